namespace Tessaro.Games.Shikaku;

/// <summary>A board and its regions. Region i has the number i + 1, and y grows upward.</summary>
public sealed record ShikakuLevel(int Width, int Height, IReadOnlyList<ShikakuRegion> Regions)
{
    /// <summary>As many as the palette has colours.</summary>
    public const int MaxRegions = 13;

    public const int MaxSide = 64;
}
