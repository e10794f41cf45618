namespace Tessaro.Tools.Levels.Tiling;

/// <summary>What the levels of one difficulty are like.</summary>
/// <param name="Side">The width and height of a board, in cells.</param>
/// <param name="Effort">The range of <see cref="Packing.Effort"/>. It starts where that of the tier before ends.</param>
internal sealed record Tier(Bounds Pieces, Bounds Side, Bounds Effort);
