namespace Tessaro.Platform.Audio;

/// <summary>Gives a voice its samples a stretch at a time.</summary>
internal interface ISampleReader
{
    /// <summary>The samples from a place on: two or more, unless the end is nearer.</summary>
    ReadOnlyMemory<short> From(int start);
}
