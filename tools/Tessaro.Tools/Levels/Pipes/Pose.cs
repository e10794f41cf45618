using Tessaro.Games.Pipes;
using Tessaro.Games.Pipes.Format;

namespace Tessaro.Tools.Levels.Pipes;

/// <summary>One way in which a cell can lie.</summary>
/// <param name="Turns">The fewest quarter turns that bring it there.</param>
/// <param name="Open">The openings of all its pieces together.</param>
/// <param name="Look">Tells poses apart that open the same sides but join them differently.</param>
internal readonly record struct Pose(int Turns, PipeSides Open, string Look)
{
    public static Pose Of(IEnumerable<BasePipeData> pieces, int turns)
    {
        var openings = pieces.Select(piece => PipeOpenings.Of(piece.type, piece.rotate).Turned(turns)).Order().ToList();
        return new Pose(turns, openings.Aggregate(PipeSides.None, (all, sides) => all | sides), string.Join('+', openings));
    }

    /// <summary>The poses of a cell that differ. A start, an end or an empty cell has only one.</summary>
    public static Pose[] AllOf(IEnumerable<BasePipeData> pieces) =>
    [
        .. Enumerable.Range(0, pieces.Any(piece => piece is PipeData) ? PipeOpenings.SideCount : 1)
            .Select(turns => Of(pieces, turns))
            .DistinctBy(pose => pose.Look),
    ];
}
