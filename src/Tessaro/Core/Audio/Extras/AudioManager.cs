using Tessaro.Framework;
using Tessaro.Platform.Audio;

namespace Tessaro.Core.Audio.Extras;

/// <summary>Plays a clip from a scene object of its own, which goes when the clip's length has passed.</summary>
[Singleton("AudioManager")]
public sealed class AudioManager : Singleton<AudioManager>
{
    public AudioSource Play(AudioClip clip, SceneObject emitter, float volume = 1, float pitch = 1)
    {
        var source = Play(clip, emitter.Position, volume, pitch);
        source.Object.SetParent(emitter, keepWorldPlace: true);
        return source;
    }

    public AudioSource Play(AudioClip clip, Vector3 point, float volume = 1, float pitch = 1)
    {
        var speaker = SceneObject.Create($"Audio: {clip.Name}");
        speaker.Position = point;
        var source = speaker.Add(new AudioSource { Clip = clip, Volume = volume, Pitch = pitch });
        source.Play();
        Tweens.After(speaker, clip.Length, speaker.Destroy).Protected();
        return source;
    }
}
