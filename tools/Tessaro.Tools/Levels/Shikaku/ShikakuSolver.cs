using Tessaro.Games;
using Tessaro.Games.Shikaku;
using Tessaro.Games.Shikaku.Clues;

namespace Tessaro.Tools.Levels.Shikaku;

internal static class ShikakuSolver
{
    /// <summary>Beyond this a number has too many regions to list.</summary>
    private const int MaxSearchedNumber = 12;

    private const int Patience = 1_000_000;

    /// <summary>The drags that win a level, or null if none are found. Each starts on a clue and skips no cell.</summary>
    public static IReadOnlyList<IReadOnlyList<Cell>>? Solve(ShikakuLevel level) =>
        (IsWonByItsAnswers(level) ? level.Regions : Search(level))?.Select(Stroke).Where(stroke => stroke.Count > 1).ToList();

    /// <summary>Whether the answers fill the board and pass the game's own check, so that hints alone can win.</summary>
    public static bool IsWonByItsAnswers(ShikakuLevel level)
    {
        var states = new int[level.Width, level.Height];
        foreach (var (index, region) in level.Regions.Index())
        {
            foreach (var cell in region.Answer)
            {
                states[cell.X, cell.Y] = cell == region.ClueCell ? CellState.ClueOf(index + 1) : index + 1;
            }
        }

        var check = new RegionCheck();
        return !states.Cast<int>().Contains(CellState.Empty)
            && level.Regions.Index().All(region => check.checkCorrect(states, region.Index + 1, region.Item));
    }

    private static List<ShikakuRegion>? Search(ShikakuLevel level)
    {
        if (level.Width * level.Height > BitBoard.MaxCells
            || level.Regions.Any(region => region.Clue is NumberClue { Size: > MaxSearchedNumber }))
        {
            return null;
        }

        var board = new BitBoard(level.Width, level.Height);
        return new ShikakuSearch(new Placements(board), level.Regions, limit: 1, Patience).Solutions is [var solution]
            ? [.. level.Regions.Zip(solution, (region, cells) => region with { Answer = board.CellsOf(cells) })]
            : null;
    }

    /// <summary>Walks a region depth first, backing out of each dead end over its own paint.</summary>
    private static List<Cell> Stroke(ShikakuRegion region)
    {
        var unpainted = region.Answer.Where(cell => cell != region.ClueCell).ToHashSet();
        List<Cell> stroke = [region.ClueCell];
        Visit(region.ClueCell);
        return stroke;

        void Visit(Cell cell)
        {
            foreach (var next in cell.Neighbours.Where(unpainted.Remove))
            {
                stroke.Add(next);
                Visit(next);
                if (unpainted.Count > 0)
                {
                    stroke.Add(cell);
                }
            }
        }
    }
}
