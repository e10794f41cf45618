namespace Tessaro.Platform.Audio;

/// <summary>Mono 16-bit samples, held in memory or read from their file as they are played.</summary>
internal interface ISampleSource
{
    int Count { get; }

    int SampleRate { get; }

    /// <summary>A reader for one voice, which may be at another place than the others.</summary>
    ISampleReader OpenReader();
}
