using Tessaro.Core;
using Tessaro.Core.Audio;
using Tessaro.Core.Player;
using Tessaro.Framework;
using Tessaro.Platform.Localization;
using Tessaro.Platform.Scenes;
using Tessaro.Tools.Headless;

namespace Tessaro.Tests.Support;

/// <summary>The game manager without any screen, in frames of one second, so that times come out exactly.</summary>
internal sealed class ProfileRun : HeadlessHost
{
    public ProfileRun(string timeOfDay = "12:00", Language systemLanguage = Language.English)
        : base(new HeadlessOptions
        {
            Scenes = [new SceneDefinition("Core", Layout)],
            StartTime = new DateTime(2026, 6, 1) + TimeSpan.Parse(timeOfDay),
            Language = systemLanguage,
        })
    {
        Settle();
    }

    public PlayerProfile Profile => GameManager.Instance.PlayerProfile;

    /// <summary>What this run's events of a class carried, from now on.</summary>
    public static List<T> Listen<TEvent, T>(Func<TEvent, T> read)
        where TEvent : GameEvent
    {
        var heard = new List<T>();
        EventManager.Instance.AddListener<TEvent>(e => heard.Add(read(e)));
        return heard;
    }

    public override void Restart(Action? whileClosed = null)
    {
        base.Restart(whileClosed);
        Settle();
    }

    public void Restart(TimeSpan after) => Restart(() => Skip(after));

    public void Minimise(TimeSpan duration)
    {
        Pause();
        Skip(duration);
        Resume();
        Settle();
    }

    /// <summary>Plays a frame that takes no time.</summary>
    public void Settle()
    {
        FrameSeconds = 0;
        Step();
        FrameSeconds = 1;
    }

    private static void Layout(SceneObject root)
    {
        SoundController.Build(root);
        GameManager.Build(root);
    }
}
