namespace Tessaro.Games.Pipes.Format;

/// <summary>The colour flags of a start or an end.</summary>
/// <param name="green">The yellow primary.</param>
/// <param name="a">Part of the format, with no effect.</param>
public readonly record struct PipeCellColor(bool blue, bool green, bool red, bool a)
{
    public bool IsMixed => (red && green) || (red && blue) || (green && blue);

    /// <summary>All three flags together give no colour.</summary>
    public PipeColorType GetColor() => red && green && blue
        ? PipeColorType.None
        : If(red, PipeColorType.Red) | If(green, PipeColorType.Yellow) | If(blue, PipeColorType.Blue);

    private static PipeColorType If(bool isSet, PipeColorType primary) => isSet ? primary : PipeColorType.None;
}
