namespace Tessaro.Games.Pipes.Format;

/// <summary>A level, with each list in the order of its file.</summary>
public sealed record PipeLevelData(
    int width,
    int height,
    IReadOnlyList<StartEndPipeData> starts,
    IReadOnlyList<StartEndPipeData> ends,
    IReadOnlyList<PipeData> pipes)
{
    public const int MaxSide = 32;

    /// <summary>Whether the card that explains mixing belongs to this level.</summary>
    public bool WantsMixedColor => ends.Any(end => end.color.IsMixed);

    /// <summary>Every piece, in the order in which the board is built.</summary>
    public IEnumerable<BasePipeData> Pieces => [.. starts, .. ends, .. pipes];
}
