namespace Tessaro.Games.Tangram;

/// <summary>The look of a piece: a colour, which tints the texture if there is one.</summary>
public sealed record PieceMaterial(Color Color, Sprite? Texture = null);
