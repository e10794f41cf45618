namespace Tessaro.Games.Pipes;

/// <summary>Where each kind of piece is open.</summary>
public static class PipeOpenings
{
    public const int QuarterTurn = 90;
    public const int SideCount = 4;

    /// <summary>The four sides, each with the step that crosses it.</summary>
    public static IReadOnlyList<(PipeSides Side, Cell Step)> Sides { get; } =
        [.. Cell.Steps.Select((step, index) => ((PipeSides)(1 << index), step))];

    /// <summary>The open sides of a piece that lies at a rotation in degrees.</summary>
    public static PipeSides Of(PipeType type, int rotation = 0) => AtRest(type).Turned(rotation / QuarterTurn);

    /// <summary>Each of some sides, with the step that crosses it.</summary>
    public static IEnumerable<(PipeSides Side, Cell Step)> Ways(PipeSides sides) => Sides.Where(way => sides.HasFlag(way.Side));

    /// <summary>The sides after some quarter turns counter-clockwise; a negative number turns the other way.</summary>
    public static PipeSides Turned(this PipeSides sides, int turns)
    {
        var shifted = (int)sides << (turns & (SideCount - 1));
        return (PipeSides)(shifted | (shifted >> SideCount)) & PipeSides.All;
    }

    public static PipeSides Opposite(this PipeSides sides) => sides.Turned(SideCount / 2);

    private static PipeSides AtRest(PipeType type) => type switch
    {
        PipeType.Start or PipeType.End => PipeSides.Right,
        PipeType.Straight => PipeSides.Right | PipeSides.Left,
        PipeType.Curve => PipeSides.Right | PipeSides.Top,
        PipeType.TriStraight => PipeSides.Right | PipeSides.Top | PipeSides.Left,
        _ => PipeSides.None,
    };
}
