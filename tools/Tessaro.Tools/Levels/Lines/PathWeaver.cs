using Tessaro.Games;
using Tessaro.Games.Lines;

namespace Tessaro.Tools.Levels.Lines;

/// <summary>
/// Keeps a board filled with paths, none alongside itself, and changes them at random. It starts with a path for every cell.
/// The end of a path grows into a neighbouring path and takes a part of it, or all of it while there are too many.
/// </summary>
internal sealed class PathWeaver
{
    /// <summary>How strongly a change that makes a short path shorter is resisted.</summary>
    private const double Evenness = 20;

    private readonly int side;
    private readonly int colors;
    private readonly Random random;
    private readonly List<List<Cell>> paths;
    private readonly List<Cell>[,] pathAt;

    public PathWeaver(int side, int colors, Random random)
    {
        this.side = side;
        this.colors = colors;
        this.random = random;
        paths = [.. Cell.Grid(side, side).Select(cell => new List<Cell> { cell })];
        pathAt = new List<Cell>[side, side];
        paths.ForEach(path => pathAt[path[0].X, path[0].Y] = path);
    }

    /// <summary>Tries so many changes. The level, or null while there are still too many paths.</summary>
    public DravelLevel? Weave(int changes)
    {
        for (var change = 0; change < changes; change++)
        {
            Grow(random.Pick(paths));
        }

        // Hints follow the order of the colours, so the first hint gives away the most.
        return paths.Count > colors
            ? null
            : new DravelLevel(side, [.. paths.OrderByDescending(path => path.Count).Select(path => path.ToArray())]);
    }

    private static double Shortness(int length) => 1.0 / (length + 1);

    private void Grow(List<Cell> path)
    {
        path.Reverse();
        var entry = path[^1] + random.Pick(Cell.Steps);
        if (!entry.IsInside(side, side) || pathAt[entry.X, entry.Y] == path)
        {
            return;
        }

        var donor = pathAt[entry.X, entry.Y];
        if (random.Next(2) == 0)
        {
            donor.Reverse();
        }

        var kept = donor.IndexOf(entry);
        if (!WouldTouch(path, donor, kept) && (paths.Count > colors || Accepts(path.Count, donor.Count, kept)))
        {
            Take(path, donor, kept);
        }
    }

    private bool WouldTouch(List<Cell> path, List<Cell> donor, int kept)
    {
        var contacts = 0;
        for (var index = kept; index < donor.Count && contacts <= 1; index++)
        {
            var (x, y) = donor[index];
            contacts += Contact(x + 1, y) + Contact(x - 1, y) + Contact(x, y + 1) + Contact(x, y - 1);
        }

        return contacts > 1;

        int Contact(int x, int y) => new Cell(x, y).IsInside(side, side) && pathAt[x, y] == path ? 1 : 0;
    }

    private bool Accepts(int length, int donorLength, int kept)
    {
        var worsening = Shortness(length + donorLength - kept) + Shortness(kept) - Shortness(length) - Shortness(donorLength);
        return kept > 0 && random.NextDouble() < Math.Exp(-Evenness * worsening);
    }

    private void Take(List<Cell> path, List<Cell> donor, int kept)
    {
        foreach (var cell in donor[kept..])
        {
            path.Add(cell);
            pathAt[cell.X, cell.Y] = path;
        }

        donor.RemoveRange(kept, donor.Count - kept);
        if (kept == 0)
        {
            paths.Remove(donor);
        }
    }
}
