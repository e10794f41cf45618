/*
 * Drives the sound controller and a placed sound source through simulated time. The run supplies
 * the clock, and the list of heard sounds stands in for a device, so tests assert on names, volume
 * and playing state after each wait.
 */
using Tessaro.Core.Audio;
using Tessaro.Core.Audio.Extras;
using Tessaro.Platform.Audio;
using Tessaro.Platform.Scenes;
using Tessaro.Platform.Tweening;
using Tessaro.Tests.Support;

namespace Tessaro.Tests.Core.Audio;

public sealed class SoundControllerTests : IDisposable
{
    private readonly EmptyRun run = new();
    /// <summary>
    /// Field initialisers run in order before the constructor body, so the run exists and listening
    /// has begun when the controller is built.
    /// </summary>
    private readonly List<string> heard = Sounds.Listen();
    private readonly SoundController sound;
    private readonly AudioClip home;
    private readonly AudioClip jingle;

    public SoundControllerTests()
    {
        sound = SoundController.Build(SceneObject.Create("Root"));
        home = AudioClip.Find("music/home")!;
        jingle = AudioClip.Find("effects/win")!;
    }

    public void Dispose() => run.Dispose();

    [Fact]
    public void Every_sound_has_a_clip_of_its_own()
    {
        var music = SoundData.LoadMusic()!;
        // Each type is looked up among the effects first and then in the music, so one found in
        // neither table gives null and fails below.
        var clips = Enum.GetValues<SoundType>().Select(type => sound.EffectSoundData!.GetSound(type) ?? music.GetSound(type));

        Assert.All(clips, Assert.NotNull);
        Assert.Distinct(clips);
    }

    [Fact]
    public void Effects_asked_for_while_sound_is_off_are_dropped()
    {
        sound.SetSoundOn(false);
        sound.PlayOneShot(SoundType.SO_Press);
        sound.SetSoundOn(true);
        sound.PlayOneShot(SoundType.SO_Coin);
        sound.PlayOneShot(SoundType.M_Home);

        // The press is not queued for later, and a music type asked for as an effect makes no
        // sound, which leaves the coin alone.
        Assert.Equal(["coin"], heard);
    }

    [Fact]
    public void Music_dips_changes_and_swells_even_if_all_tweens_are_killed_meanwhile()
    {
        sound.ChangeBackgroundMusic(home, isLoop: true);
        run.Wait(0.9f);
        Tweens.KillAll();
        // At 0.9 s the old volume has dipped and the new track has not started. Killing the tweens
        // here and again 0.2 s later must not strand the change.
        Assert.Null(sound.PlayingMusic);
        Assert.InRange(sound.MusicVolume, 0.2f, 0.25f);

        run.Wait(0.2f);
        Tweens.KillAll();
        // Waiting longer than the clip proves that it loops.
        run.Wait(home.Length + 1);

        Assert.Same(home, sound.PlayingMusic);
        Assert.Equal(1, sound.MusicVolume);
    }

    [Fact]
    public void Music_switched_off_stops_and_stays_silent_until_the_next_change()
    {
        sound.PlayMusic(home, null);
        sound.SetMusicOn(false);
        sound.ChangeBackgroundMusic(home, isLoop: true);
        sound.SetMusicOn(true);
        run.Wait(3);

        Assert.Null(sound.PlayingMusic);
        // The one entry is the first PlayMusic; the change made while music was off added none,
        // even after switching on.
        Assert.Single(heard);
    }

    [Fact]
    public void A_track_played_once_reports_its_end_without_a_device()
    {
        var ends = 0;
        sound.PlayMusic(jingle, () => ends++);

        run.Wait(jingle.Length - 0.1f);
        Assert.Equal(0, ends);
        run.Wait(0.2f);
        Assert.Equal(1, ends);
    }

    [Fact]
    public void A_placed_sound_follows_its_emitter_ends_sooner_at_a_higher_pitch_and_is_cleared_away()
    {
        var emitter = SceneObject.Create("Emitter").At(3, 4);
        var source = SceneObject.Create("Audio").Add<AudioManager>().Play(jingle, emitter, pitch: 2);
        Assert.Equal((emitter, emitter.Position, true), (source.Object.Parent, source.Object.Position, source.IsPlaying));

        // At pitch 2 the clip lasts half its length, so it has ended by 0.6 and its object is gone
        // by 1.1 lengths.
        run.Wait(0.6f * jingle.Length);
        Assert.False(source.IsPlaying);
        run.Wait(0.5f * jingle.Length);
        Assert.Empty(emitter.Children);
    }
}
