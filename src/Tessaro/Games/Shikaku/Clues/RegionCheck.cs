namespace Tessaro.Games.Shikaku.Clues;

/// <summary>Decides whether a region satisfies its clue. It runs at every painted step, so it reuses its buffers.</summary>
public sealed class RegionCheck
{
    private const int Capacity = 200;

    private readonly Pattern painted = new(Capacity);
    private readonly PatternNormalizer normalizer = new(Capacity);
    private readonly FloodFill floodFill = new(Capacity);

    /// <summary>Checks the region with the number <paramref name="checkColor"/> on a board of <see cref="CellState"/>s.</summary>
    public bool checkCorrect(int[,] gridStates, int checkColor, ShikakuRegion region)
    {
        var (min, max) = BoundsOf(gridStates, checkColor, region.ClueCell);
        painted.Reset(max.X - min.X + 1, max.Y - min.Y + 1);
        for (var y = 0; y < painted.Height; y++)
        {
            for (var x = 0; x < painted.Width; x++)
            {
                painted[x, y] = CellState.RegionOf(gridStates[min.X + x, min.Y + y]) == checkColor;
            }
        }

        return Satisfies(region.Clue, painted, region.ClueCell - min);
    }

    /// <summary>Checks a region that is cut out along its bounding box, with the clue at <paramref name="clueCell"/>.</summary>
    public bool Satisfies(Clue clue, Pattern region, Cell clueCell) => clue switch
    {
        NumberClue number => floodFill.checkContinuous(region) == number.Size,
        ShapeClue shape => shape.Ask.AcceptsPlace(region, clueCell) && HasShape(region, shape.Ask),
        _ => throw new ArgumentOutOfRangeException(nameof(clue)),
    };

    private static (Cell Min, Cell Max) BoundsOf(int[,] gridStates, int checkColor, Cell clueCell)
    {
        var (min, max) = (clueCell, clueCell);
        for (var x = 0; x < gridStates.GetLength(0); x++)
        {
            for (var y = 0; y < gridStates.GetLength(1); y++)
            {
                if (CellState.RegionOf(gridStates[x, y]) == checkColor)
                {
                    min = new Cell(Math.Min(min.X, x), Math.Min(min.Y, y));
                    max = new Cell(Math.Max(max.X, x), Math.Max(max.Y, y));
                }
            }
        }

        return (min, max);
    }

    private bool HasShape(Pattern region, SpecialAsk ask)
    {
        var normalized = normalizer.Normalize(region, ignoreZero: false);
        return ask.Accepts(normalized) && floodFill.checkContinuous(normalized) != FloodFill.Disconnected;
    }
}
