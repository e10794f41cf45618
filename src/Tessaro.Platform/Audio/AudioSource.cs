using Tessaro.Platform.Scenes;
using Tessaro.Platform.Tweening;

namespace Tessaro.Platform.Audio;

/// <summary>Plays its clip, and any number of one-shots over it. Disabled, it stops them all and starts nothing.</summary>
public sealed class AudioSource : Component
{
    private readonly Channel channel = new();

    // Counted in frames rather than asked of the device, so that the game behaves alike with and without one.
    private float position;

    /// <summary>Assigning a clip stops the one that is playing.</summary>
    public AudioClip? Clip
    {
        get;
        set
        {
            StopVoices(includingOneShots: false);
            field = value;
        }
    }

    /// <summary>Whether <see cref="Clip"/> is playing. One-shots do not count.</summary>
    public bool IsPlaying { get; private set; }

    public bool Loop
    {
        get => channel.Loop;
        set => channel.Loop = value;
    }

    public float Volume
    {
        get => channel.Volume;
        set => channel.Volume = Math.Clamp(value, 0, 1);
    }

    /// <summary>The speed of playing: 2 is an octave higher and half as long.</summary>
    public float Pitch
    {
        get => channel.Pitch;
        set => channel.Pitch = Math.Max(value, 0);
    }

    /// <summary>Plays <see cref="Clip"/> from its start.</summary>
    public void Play() => Start(ready: null);

    /// <summary>Makes a clip ready to be played by <see cref="Play(ReadyClip)"/> later, so that starting it then makes no garbage.</summary>
    public ReadyClip Prepare(AudioClip clip) => new(clip, AudioOutput.Open(clip, channel, volumeScale: 1, isOneShot: false));

    /// <summary>Makes the ready clip <see cref="Clip"/>, and plays it from its start.</summary>
    public void Play(ReadyClip ready)
    {
        Clip = ready.Clip;
        var voice = ready.Voice;
        ready.Voice = null;
        Start(voice);
    }

    private void Start(Voice? ready)
    {
        StopVoices(includingOneShots: false);
        if (IsRunning && Clip is not null)
        {
            IsPlaying = true;
            position = 0;
            AudioOutput.Start(Clip, channel, volumeScale: 1, isOneShot: false, ready);
        }
    }

    public void PlayOneShot(AudioClip clip, float volumeScale = 1)
    {
        if (IsRunning)
        {
            AudioOutput.Start(clip, channel, volumeScale, isOneShot: true);
        }
    }

    public void Stop() => StopVoices(includingOneShots: true);

    public Tween FadeTo(float volume, float seconds) => Tweens.To(this, () => Volume, volume, seconds, value => Volume = value);

    protected internal override void OnUpdate()
    {
        if (IsPlaying)
        {
            position += GameTime.RealDelta * Pitch;
            IsPlaying = Loop || position < Clip!.Length;
            position %= Clip!.Length;
        }
    }

    /// <summary>Only the end of a clip that does not loop changes anything.</summary>
    protected internal override double QuietSeconds(double framework) =>
        IsPlaying && !Loop && Pitch > 0 ? Math.Max((Clip!.Length - position) / Pitch, 0) : double.PositiveInfinity;

    protected override void OnDisable() => Stop();

    private void StopVoices(bool includingOneShots)
    {
        IsPlaying = false;
        AudioOutput.Mixer?.Stop(channel, includingOneShots);
    }
}
