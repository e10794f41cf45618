namespace Tessaro.Platform.Audio;

/// <summary>Where the run's sources play to. Without a device they keep time all the same, and mix nothing.</summary>
public static class AudioOutput
{
    private static readonly RunSlot<float> Volume = new(() => 1);
    private static readonly RunSlot<Action<AudioClip>?> Listeners = new();

    /// <summary>
    /// Makes the slots when the class is first used, as when a track is made ready, rather than when the first clip
    /// starts, which may be in the middle of play.
    /// </summary>
    static AudioOutput()
    {
    }

    /// <summary>Raised for every clip that a source starts, with or without a device.</summary>
    public static event Action<AudioClip> ClipStarted
    {
        add => Listeners.Value += value;
        remove => Listeners.Value -= value;
    }

    public static float MasterVolume
    {
        get => Volume.Value;
        set
        {
            Volume.Value = Math.Clamp(value, 0, 1);
            Mixer?.MasterVolume = Volume.Value;
        }
    }

    internal static Mixer? Mixer => Run.Current.Options.Mixer;

    /// <param name="ready">The clip's voice, made ahead by <see cref="Open"/>; without one, a new one.</param>
    internal static void Start(AudioClip clip, Channel channel, float volumeScale, bool isOneShot, Voice? ready = null)
    {
        if (Mixer is { } mixer && (ready ?? Open(clip, channel, volumeScale, isOneShot)) is { } voice)
        {
            mixer.Start(voice);
        }

        Listeners.Value?.Invoke(clip);
    }

    /// <summary>A voice for the clip that is yet to start, or none without a device or samples.</summary>
    internal static Voice? Open(AudioClip clip, Channel channel, float volumeScale, bool isOneShot) =>
        Mixer is not null && clip.WaitForData() is { } wave ? new Voice(wave, channel, volumeScale, isOneShot) : null;
}
