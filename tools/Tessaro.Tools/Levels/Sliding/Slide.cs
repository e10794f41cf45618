using Tessaro.Games;

namespace Tessaro.Tools.Levels.Sliding;

/// <summary>One move: the piece on <paramref name="From"/> is dragged until that part of it lies on <paramref name="To"/>.</summary>
internal readonly record struct Slide(Cell From, Cell To);
