using Tessaro.Platform.Audio;
using static Tessaro.Core.Shortcuts;

namespace Tessaro.Games.RollBall;

/// <summary>The game's own sound player. The first one stays for the whole run. Only the star has a sound here.</summary>
public sealed class SoundManager : Component
{
    private static readonly RunSlot<SoundManager?> First = new();

    public static SoundManager? instance => First.Value.Exists() ? First.Value : null;

    public AudioSource? moveTileSound { get; set; }

    public AudioSource? star1Sound { get; set; }

    public AudioSource? star2Sound { get; set; }

    public AudioSource? star3Sound { get; set; }

    public AudioSource? pathCompletedSound { get; set; }

    public AudioSource? hintSound { get; set; }

    public AudioSource? scoreSound { get; set; }

    public AudioSource? goalSound { get; set; }

    public AudioSource? music { get; set; }

    public static SoundManager Build(SceneObject parent) => parent.Build<SoundManager>("SoundManager", (root, player) =>
        player.scoreSound = root.Add(new AudioSource { Clip = AudioClip.Find("effects/star") }));

    /// <summary>Silent if either the game's own setting or the player's sound switch is off.</summary>
    public void PlaySound(AudioSource? source)
    {
        if (Prefs.soundEnabled && Profile.IsSoundOn)
        {
            source?.Play();
        }
    }

    protected override void OnCreate()
    {
        if (instance is null)
        {
            First.Value = this;
            Object.MakePersistent();
        }
        else
        {
            Object.Destroy();
        }
    }
}
