namespace Tessaro.Games.Lines.Format;

/// <summary>A colour as a level line holds it: the cells of its path, from one dot to the other.</summary>
internal readonly record struct dotArr(dotPosition[]? v);
