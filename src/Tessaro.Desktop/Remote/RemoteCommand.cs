namespace Tessaro.Desktop.Remote;

/// <summary>What the benchmark sends to a <see cref="RemoteControl"/>: one of these as a byte, then two floats.</summary>
public enum RemoteCommand : byte
{
    PlayFrame,
    Move,
    Press,
    Release,
    Scroll,
    Quit,

    /// <summary>Answered at once with the bytes that live objects take on the managed heap, after a full collection.</summary>
    MeasureHeap,
}
