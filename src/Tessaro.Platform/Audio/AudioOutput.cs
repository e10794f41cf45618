namespace Tessaro.Platform.Audio;

/// <summary>Where the run's sources play to. Without a device they keep time all the same, and mix nothing.</summary>
public static class AudioOutput
{
    private static readonly RunSlot<float> Volume = new(() => 1);
    private static readonly RunSlot<Action<AudioClip>?> Listeners = new();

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

    internal static void Start(AudioClip clip, Channel channel, float volumeScale, bool isOneShot)
    {
        if (Mixer is { } mixer && clip.WaitForData() is { } wave)
        {
            mixer.Start(new Voice(wave, channel, volumeScale, isOneShot));
        }

        Listeners.Value?.Invoke(clip);
    }
}
