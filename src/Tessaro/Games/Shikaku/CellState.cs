namespace Tessaro.Games.Shikaku;

/// <summary>The values of a board's cells: 0 when empty, k when painted by region k, 100 + k at the clue of region k.</summary>
public static class CellState
{
    public const int Empty = 0;

    private const int ClueOffset = 100;

    public static int ClueOf(int region) => ClueOffset + region;

    public static bool IsClue(int state) => state >= ClueOffset;

    /// <summary>The number of the region that holds the cell, or 0.</summary>
    public static int RegionOf(int state) => IsClue(state) ? state - ClueOffset : state;
}
