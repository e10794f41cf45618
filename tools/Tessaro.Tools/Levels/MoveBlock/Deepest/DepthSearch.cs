using System.Collections.Concurrent;
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Tessaro.Tools.Levels.MoveBlock.Deepest;

/// <summary>
/// Measures every group of positions of the 6 by 6 board with the exit on the right of <see cref="ExitRow"/>: every
/// choice of blocks of two and three cells in each lane, and every way that the choice can be won. Its mirror image, the
/// exit a row lower, holds the same puzzles upside down, so one exit row covers both. The fills of the rows split the
/// work into independent parts; those of the columns are chosen inside each part, and a column is given a fill only
/// while some won position still has room for it, and while the columns after it can still cover enough cells for the
/// board to be as full as the caller asks.
/// </summary>
internal static class DepthSearch
{
    public const int ExitRow = 3;

    private const int Side = LaneFill.Side;
    private const int ProgressSteps = 20;

    private static readonly ulong[,] ColumnCells = ColumnCellTable();

    /// <summary>The most cells that a column's blocks can cover beside those that rows cover in it, by that mask.</summary>
    private static readonly int[] MostCellsBeside =
    [
        .. Enumerable.Range(0, 1 << Side).Select(crossed =>
            LaneFill.Plain.Where(fill => fill.Masks.Any(mask => (mask & crossed) == 0)).Max(fill => fill.Cells)),
    ];

    /// <summary>How many ways the rows can be filled: the exit row's fills times the others' for the other five.</summary>
    public static int RowChoices { get; } = LaneFill.ExitRow.Count * (int)Math.Pow(LaneFill.Plain.Count, Side - 1);

    /// <summary>Walks every group, or those whose rows pass <paramref name="rowsSearched"/>, on every core.</summary>
    /// <param name="keepFrom">The least depth of a group whose hardest position is kept.</param>
    /// <param name="mostEmpty">The most cells that a board of the search leaves empty.</param>
    public static DepthSurvey Run(
        int keepFrom, int mostEmpty = Side * Side, Func<int, bool>? rowsSearched = null, TextWriter? progress = null)
    {
        var clock = Stopwatch.StartNew();
        var threads = Environment.ProcessorCount;
        var total = new DepthTally(keepFrom);
        var done = 0;
        var rows = Enumerable.Range(0, RowChoices).Where(rowsSearched ?? (_ => true)).ToList();
        Parallel.ForEach(
            Partitioner.Create(rows, EnumerablePartitionerOptions.NoBuffering),
            new ParallelOptions { MaxDegreeOfParallelism = threads },
            () => new Part(keepFrom, Side * Side - mostEmpty),
            (row, _, part) =>
            {
                part.Search(row);
                var finished = Interlocked.Increment(ref done);
                if (finished * ProgressSteps / rows.Count != (finished - 1) * ProgressSteps / rows.Count)
                {
                    progress?.WriteLine($"{finished * 100 / rows.Count}% of the rows' fills after {clock.Elapsed:h\\:mm\\:ss}");
                }

                return part;
            },
            part =>
            {
                lock (total)
                {
                    total.Add(part.Tally);
                }
            });

        var deepest = total.Kept.OrderByDescending(group => group.Depth).ThenBy(group => group.Key, StringComparer.Ordinal);
        return new DepthSurvey(total.GroupsByDepth, [.. deepest], clock.Elapsed, threads);
    }

    /// <summary>The cells of a column that a board mask covers, a bit for each row.</summary>
    private static int ColumnOf(ulong cells, int column)
    {
        var bits = 0;
        for (var row = 0; row < Side; row++)
        {
            bits |= (int)((cells >> ((row * Side) + column)) & 1) << row;
        }

        return bits;
    }

    private static ulong[,] ColumnCellTable()
    {
        var cells = new ulong[Side, 1 << Side];
        for (var column = 0; column < Side; column++)
        {
            for (var mask = 0; mask < 1 << Side; mask++)
            {
                cells[column, mask] = GroupWalk.Crossing(column, mask);
            }
        }

        return cells;
    }

    /// <summary>One thread's share: the won positions found so far, level by level of the lanes filled.</summary>
    /// <param name="fewestCovered">The fewest cells that the blocks of a board of the search cover.</param>
    private sealed class Part(int keepFrom, int fewestCovered)
    {
        private readonly GroupWalk walk = new();
        private readonly LaneFill[] fills = new LaneFill[GroupWalk.Lanes];
        private readonly List<ulong>[] positions = [.. Enumerable.Range(0, Side + 1).Select(_ => new List<ulong>())];
        private readonly List<ulong>[] covered = [.. Enumerable.Range(0, Side + 1).Select(_ => new List<ulong>())];

        /// <summary>The most cells that the columns from each one on can cover.</summary>
        private readonly int[] roomAfter = new int[Side + 1];

        public DepthTally Tally { get; } = new(keepFrom);

        public void Search(int rowChoice)
        {
            positions[0].Clear();
            covered[0].Clear();
            positions[0].Add(0);
            covered[0].Add(0);
            for (var row = 0; row < Side; row++)
            {
                var choices = row == ExitRow ? LaneFill.ExitRow : LaneFill.Plain;
                (rowChoice, var choice) = Math.DivRem(rowChoice, choices.Count);
                fills[row] = choices[choice];
                AddRow(row);
            }

            for (var column = Side - 1; column >= 0; column--)
            {
                var room = 0;
                foreach (var cells in covered[0])
                {
                    room = Math.Max(room, MostCellsBeside[ColumnOf(cells, column)]);
                }

                roomAfter[column] = roomAfter[column + 1] + room;
            }

            FillColumn(0, fills[..Side].Sum(fill => fill.Cells));
        }

        /// <summary>Rows never overlap one another, so each of a row's places goes with every position so far.</summary>
        private void AddRow(int row)
        {
            var (before, beforeCells) = (positions[0].ToArray(), covered[0].ToArray());
            positions[0].Clear();
            covered[0].Clear();
            var fill = fills[row];
            for (var place = 0; place < fill.Places; place++)
            {
                if (row != ExitRow || fill.Won[place])
                {
                    for (var index = 0; index < before.Length; index++)
                    {
                        positions[0].Add(before[index] | ((ulong)place << (row * GroupWalk.BitsPerLane)));
                        covered[0].Add(beforeCells[index] | ((ulong)fill.Masks[place] << (row * Side)));
                    }
                }
            }
        }

        private void FillColumn(int column, int cellsCovered)
        {
            if (column == Side)
            {
                walk.Walk(fills, CollectionsMarshal.AsSpan(positions[Side]), Tally);
                return;
            }

            var lane = Side + column;
            var shift = lane * GroupWalk.BitsPerLane;
            var from = CollectionsMarshal.AsSpan(positions[column]);
            var fromCells = CollectionsMarshal.AsSpan(covered[column]);
            var (to, toCells) = (positions[column + 1], covered[column + 1]);
            foreach (var fill in LaneFill.Plain)
            {
                if (cellsCovered + fill.Cells + roomAfter[column + 1] < fewestCovered)
                {
                    continue;
                }

                to.Clear();
                toCells.Clear();
                fills[lane] = fill;
                for (var place = 0; place < fill.Places; place++)
                {
                    var cells = ColumnCells[column, fill.Masks[place]];
                    for (var index = 0; index < from.Length; index++)
                    {
                        if ((fromCells[index] & cells) == 0)
                        {
                            to.Add(from[index] | ((ulong)place << shift));
                            toCells.Add(fromCells[index] | cells);
                        }
                    }
                }

                if (to.Count > 0)
                {
                    FillColumn(column + 1, cellsCovered + fill.Cells);
                }
            }
        }
    }
}
