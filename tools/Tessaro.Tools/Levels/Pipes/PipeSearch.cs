using Tessaro.Games;
using Tessaro.Games.Pipes;
using Tessaro.Games.Pipes.Format;

namespace Tessaro.Tools.Levels.Pipes;

/// <summary>Finds wins that leave no pipe open, without the hints: by rounds of deduction, then by guesses.</summary>
internal sealed class PipeSearch
{
    /// <summary>Bounds the time spent on a level that was not made to be deduced.</summary>
    private const int MaxGuesses = 5_000;

    private readonly List<Dictionary<Cell, int>> solutions = [];
    private readonly PipeLevelData level;
    private readonly int limit;

    /// <param name="limit">The search stops at this many solutions.</param>
    public PipeSearch(PipeLevelData level, int limit)
    {
        this.level = level;
        this.limit = limit;
        var pieces = level.Pieces.ToLookup(piece => piece.Cell);
        Search(Cell.Grid(level.width, level.height).ToDictionary(cell => cell, cell => Pose.AllOf(pieces[cell])));
    }

    /// <summary>Each solution gives the fewest quarter turns for every cell.</summary>
    public IReadOnlyList<Dictionary<Cell, int>> Solutions => solutions;

    /// <summary>How often the openings alone did not decide, so that colours had to be followed.</summary>
    public int Guesses { get; private set; }

    /// <summary>The cells still undecided, summed over the rounds before the first guess.</summary>
    public int Doubt { get; private set; }

    private static bool CanMeet(Dictionary<Cell, Pose[]> poses, Cell cell, Pose pose) => PipeOpenings.Sides.All(way =>
        poses.TryGetValue(cell + way.Step, out var others)
            ? others.Any(other => other.Open.HasFlag(way.Side.Opposite()) == pose.Open.HasFlag(way.Side))
            : !pose.Open.HasFlag(way.Side));

    private void Search(Dictionary<Cell, Pose[]> options)
    {
        if (Deduce(options) is not { } poses)
        {
            return;
        }

        if (poses.FirstOrDefault(cell => cell.Value.Length > 1) is (var undecided, { } choices))
        {
            Guesses++;
            foreach (var guess in choices.TakeWhile(_ => solutions.Count < limit && Guesses < MaxGuesses))
            {
                Search(new(poses) { [undecided] = [guess] });
            }

            return;
        }

        var turns = poses.ToDictionary(cell => cell.Key, cell => cell.Value[0].Turns);
        if (new PipeLayout(level, turns).IsWon())
        {
            solutions.Add(turns);
        }
    }

    /// <summary>Drops the poses that no pose of a neighbour can meet. Null when a cell has none left.</summary>
    private Dictionary<Cell, Pose[]>? Deduce(Dictionary<Cell, Pose[]> poses)
    {
        while (poses.Values.All(choices => choices.Length > 0))
        {
            Doubt += Guesses == 0 ? poses.Values.Count(choices => choices.Length > 1) : 0;
            var left = poses.ToDictionary(
                cell => cell.Key, cell => Array.FindAll(cell.Value, pose => CanMeet(poses, cell.Key, pose)));
            if (left.All(cell => cell.Value.Length == poses[cell.Key].Length))
            {
                return poses;
            }

            poses = left;
        }

        return null;
    }
}
