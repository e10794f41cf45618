using Tessaro.Games;
using Tessaro.Games.Pipes;

namespace Tessaro.Tools.Levels.Pipes;

/// <summary>A piece of a growing network, whose type is not known until it has all its openings.</summary>
internal sealed class Segment(Cell cell)
{
    private const int Quarter = PipeOpenings.QuarterTurn;

    public Cell Cell => cell;

    public PipeSides Sides { get; set; }

    public int Openings => BitOperations.PopCount((uint)Sides);

    public bool IsLeaf => Openings <= 1;

    /// <summary>The first of <paramref name="types"/> that can have these openings, and its rotation when it does.</summary>
    public (PipeType Type, int Rotation) Fit(params PipeType[] types) => types
        .SelectMany(_ => Enumerable.Range(0, PipeOpenings.SideCount), (type, turns) => (type, rotation: turns * Quarter))
        .First(fit => PipeOpenings.Of(fit.type, fit.rotation) == Sides);
}
