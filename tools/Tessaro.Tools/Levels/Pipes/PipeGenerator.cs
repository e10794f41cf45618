using Tessaro.Games.Pipes;
using Tessaro.Games.Pipes.Format;

namespace Tessaro.Tools.Levels.Pipes;

/// <summary>Grows networks, gives each a colour of its own and turns the cells out of place.</summary>
internal sealed class PipeGenerator(PipeTier tier, Random random)
{
    private const int MinPipesPerNetwork = 4;
    private const int MinLeavesOfAMix = 3;
    private const int FullTurn = PipeOpenings.SideCount * PipeOpenings.QuarterTurn;

    /// <summary>Starts and ends do not turn, so a board crowded with them is dull.</summary>
    private const double MaxLeafShare = 0.34;

    /// <summary>A few cells start in place, so that "everything is wrong" is no clue.</summary>
    private const double InPlaceChance = 0.15;

    private static readonly PipeColorType[] Primaries = [PipeColorType.Red, PipeColorType.Yellow, PipeColorType.Blue];
    private static readonly PipeColorType[] Mixes = [PipeColorType.Cyan, PipeColorType.Purple, PipeColorType.Green];

    /// <summary>Null when this attempt finds no level fit for the tier.</summary>
    public PipeLevelData? Generate()
    {
        var board = random.Pick(tier.Boards);
        var count = random.Within(board.Colors);
        var mixCount = Math.Max(random.Within(tier.Mixes), count - Primaries.Length);
        var colors = random.Shuffled(Mixes).Take(mixCount).Concat(random.Shuffled(Primaries)).Take(count).ToList();
        var networks = new NetworkGrower(board.Width, board.Height, random.Within(tier.Doubles), random).Grow(count)
            .OrderByDescending(Leaves)
            .ToList();
        if (networks.Any(network => network.Count - Leaves(network) < MinPipesPerNetwork)
            || networks.Take(mixCount).Any(network => Leaves(network) < MinLeavesOfAMix)
            || networks.Sum(Leaves) > board.Width * board.Height * MaxLeafShare)
        {
            return null;
        }

        var points = networks.Zip(colors).SelectMany(pair => EndPoints(pair.First, pair.Second)).ToLookup(point => point.type);
        var pipes = networks.SelectMany(network => network)
            .Where(segment => !segment.IsLeaf)
            .OrderBy(segment => (segment.Cell.Y, segment.Cell.X))
            .GroupBy(segment => segment.Cell)
            .SelectMany(Scramble);
        return new PipeLevelData(board.Width, board.Height, [.. points[PipeType.Start]], [.. points[PipeType.End]], [.. pipes]);
    }

    private static int Leaves(List<Segment> network) => network.Count(segment => segment.IsLeaf);

    private static StartEndPipeData EndPoint(Segment leaf, PipeType type, PipeColorType color)
    {
        var flags = new PipeCellColor(
            color.HasFlag(PipeColorType.Blue), color.HasFlag(PipeColorType.Yellow), color.HasFlag(PipeColorType.Red), a: true);
        return new StartEndPipeData(leaf.Cell.X, leaf.Cell.Y, type, leaf.Fit(type).Rotation, flags);
    }

    /// <summary>One start for each primary of the colour; the other leaves want the whole.</summary>
    private IEnumerable<StartEndPipeData> EndPoints(List<Segment> network, PipeColorType color)
    {
        var sources = Array.FindAll(Primaries, primary => color.HasFlag(primary));
        return random.Shuffled(network.Where(segment => segment.IsLeaf)).Select((leaf, index) =>
            index < sources.Length ? EndPoint(leaf, PipeType.Start, sources[index]) : EndPoint(leaf, PipeType.End, color));
    }

    /// <summary>The pieces of a cell turn together, and a hint never takes them further round than they need to go.</summary>
    private IEnumerable<PipeData> Scramble(IEnumerable<Segment> cell)
    {
        var solved = cell.Select(segment =>
        {
            var (type, rotation) = segment.Fit(PipeType.Straight, PipeType.Curve, PipeType.TriStraight);
            return new PipeData(segment.Cell.X, segment.Cell.Y, type, rotation, rotation);
        }).ToList();
        var poses = Pose.AllOf(solved).Length;
        var turns = poses == 1 || random.NextDouble() < InPlaceChance ? 0 : random.Next(1, poses);
        var offset = FullTurn - (turns * PipeOpenings.QuarterTurn);
        return solved.Select(pipe => pipe with { rotate = (pipe.rotate + offset) % FullTurn });
    }
}
