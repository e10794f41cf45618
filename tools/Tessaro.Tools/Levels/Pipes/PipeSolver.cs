using Tessaro.Games;
using Tessaro.Games.Pipes;
using Tessaro.Games.Pipes.Format;

namespace Tessaro.Tools.Levels.Pipes;

internal static class PipeSolver
{
    /// <summary>
    /// The cells to tap, once for each quarter turn, or null if no win is found. A win needs no closed pipes,
    /// so it may come before the last tap.
    /// </summary>
    public static IReadOnlyList<Cell>? Solve(PipeLevelData level)
    {
        var hinted = PipeLayout.HintedTurns(level);
        var turns = new PipeLayout(level, hinted).IsWon() ? hinted : new PipeSearch(level, limit: 1).Solutions.FirstOrDefault();
        if (turns is null)
        {
            return null;
        }

        // The game looks for a win only after a turn, so a level that starts solved takes a full circle.
        var taps = turns.SelectMany(cell => Enumerable.Repeat(cell.Key, cell.Value)).ToList();
        return taps.Count > 0 ? taps : [.. Enumerable.Repeat(level.pipes[0].Cell, PipeOpenings.SideCount)];
    }
}
