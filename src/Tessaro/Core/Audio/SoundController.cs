using Tessaro.Framework;
using Tessaro.Platform.Audio;
using static Tessaro.Core.Shortcuts;

namespace Tessaro.Core.Audio;

/// <summary>Plays all effects on one source and the music on another. A switch is on while its source is enabled.</summary>
[Singleton("SoundController", isDontDestroy: true)]
public sealed class SoundController : Singleton<SoundController>
{
    private const float FadeSeconds = 1;
    private const float VolumeBetweenTracks = 0.2f;

    private AudioSource soundSource = null!;
    private AudioSource musicSource = null!;
    private SoundData? soundConfig;

    public SoundData? EffectSoundData { get; private set; }

    /// <summary>The track that is playing, if any.</summary>
    public AudioClip? PlayingMusic => musicSource.IsPlaying ? musicSource.Clip : null;

    public float MusicVolume => musicSource.Volume;

    public static SoundController Build(SceneObject parent) => parent.Build<SoundController>("SoundController", (root, sound) =>
    {
        sound.soundSource = root.Add<AudioSource>();
        sound.musicSource = root.Add<AudioSource>();
        sound.EffectSoundData = SoundData.LoadEffects();
    });

    /// <summary>Loads the music table and applies the player's switches.</summary>
    public void Init()
    {
        soundConfig = SoundData.LoadMusic();
        SetSoundOn(Profile.IsSoundOn);
        SetMusicOn(Profile.IsMusicOn);
        musicSource.Volume = Profile.musicVolume;
    }

    public void SetSoundOn(bool isOn) => soundSource.Enabled = isOn;

    /// <summary>Off stops the track. On plays nothing until the next change of music.</summary>
    public void SetMusicOn(bool isOn) => musicSource.Enabled = isOn;

    public void SetMusicOn(float volume) => musicSource.Volume = volume;

    public void PlayOneShot(SoundType soundType, float volumeScale = 1) =>
        PlayOneShot(EffectSoundData?.GetSound(soundType), volumeScale);

    public void PlayOneShot(AudioClip? clip, float volumeScale = 1)
    {
        if (clip is not null)
        {
            soundSource.PlayOneShot(clip, volumeScale);
        }
    }

    /// <summary>Fades the music down, starts the track from its beginning even if it was playing, and fades it up.</summary>
    public void ChangeBackgroundMusic(SoundType soundType, bool isLoop) =>
        ChangeBackgroundMusic(soundConfig?.GetSound(soundType), isLoop);

    /// <inheritdoc cref="ChangeBackgroundMusic(SoundType, bool)"/>
    public void ChangeBackgroundMusic(AudioClip? clip, bool isLoop)
    {
        if (!musicSource.Enabled)
        {
            return;
        }

        musicSource.Loop = isLoop;
        if (clip is not null)
        {
            clip.LoadAudioData();
            StartRoutine(FadeOverWhenLoaded(clip));
        }
    }

    public void StopMusic() => musicSource.Stop();

    /// <summary>Plays a track once, at once, and calls back when the music has stopped.</summary>
    public void PlayMusic(SoundType soundType, Action? finishedAction) =>
        PlayMusic(soundConfig?.GetSound(soundType), finishedAction);

    /// <inheritdoc cref="PlayMusic(SoundType, Action?)"/>
    public void PlayMusic(AudioClip? clip, Action? finishedAction)
    {
        if (!musicSource.Enabled || clip is null)
        {
            return;
        }

        musicSource.Loop = false;
        StartTrack(clip);
        if (finishedAction is not null)
        {
            After(Wait.Until(() => !musicSource.IsPlaying), finishedAction);
        }
    }

    private IEnumerator<Wait> FadeOverWhenLoaded(AudioClip clip)
    {
        while (clip.LoadState != AudioLoadState.Loaded)
        {
            yield return Wait.NextFrame;
        }

        // A change of scene kills all other tweens; this one must finish, or the music would stay faint or never change.
        // It is made whole now, with the track's voice, so that the change of track makes no garbage.
        musicSource.Loop = true;
        var track = musicSource.Prepare(clip);
        Tweens.Sequence(musicSource)
            .Then(musicSource.FadeTo(VolumeBetweenTracks, FadeSeconds))
            .Then(() => musicSource.Play(track))
            .Then(musicSource.FadeTo(1, FadeSeconds))
            .Protected();
    }

    private void StartTrack(AudioClip clip)
    {
        musicSource.Clip = clip;
        musicSource.Play();
    }
}
