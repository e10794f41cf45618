namespace Tessaro.Platform.Audio;

/// <summary>The settings that a source shares with its voices: written by the run's thread, read by the device's.</summary>
internal sealed class Channel
{
    public volatile float Volume = 1;
    public volatile float Pitch = 1;
    public volatile bool Loop;
}
