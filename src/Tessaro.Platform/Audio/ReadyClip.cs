namespace Tessaro.Platform.Audio;

/// <summary>
/// A clip made ready ahead to play once on one source: its voice and first stretch of samples are in hand, so that
/// starting it, say at the end of a fade, makes no garbage.
/// </summary>
public sealed class ReadyClip
{
    internal ReadyClip(AudioClip clip, Voice? voice)
    {
        Clip = clip;
        Voice = voice;
    }

    public AudioClip Clip { get; }

    /// <summary>None without a device, or once it has played.</summary>
    internal Voice? Voice { get; set; }
}
