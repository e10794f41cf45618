using Tessaro.Core;
using Tessaro.Desktop.Remote;
using Tessaro.Platform;
using Tessaro.Platform.Scenes;
using Tessaro.Tools.Headless;
using Tessaro.Tools.Levels;

namespace Tessaro.Tools.Bench;

/// <summary>A headless game that the robots can read, played by pointer alone, and the real window following it frame by frame.</summary>
internal sealed class Session : IDisposable
{
    /// <summary>The buttons that send away whatever comes up unasked.</summary>
    private static readonly string[] Dismissals = ["AdClose", "Claim", "Later", "Close"];

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("tessaro-bench-");

    public Session()
    {
        Window = new RemoteWindow(Prepare(WindowFolder));
        Game = HeadlessGame.Launch(RemoteWindow.TwinOptions(Prepare(Path.Combine(folder.FullName, "headless"))));
        Window.Follow(Game);
    }

    public RemoteWindow Window { get; }

    public HeadlessGame Game { get; }

    private string WindowFolder => Path.Combine(folder.FullName, "window");

    /// <summary>Fills a data folder with a player who has every game, and stands before the last level of each.</summary>
    public static string Prepare(string dataFolder)
    {
        using var game = HeadlessGame.Start(options: RemoteWindow.TwinOptions(dataFolder));
        foreach (var id in Enum.GetValues<EnumGamePlay>())
        {
            game.Profile.SetUnLockGameId((int)id, GameAccess.Unlocked);
            game.Pass(id, EnumDifficulty.Expert, LevelPack.LevelsPerDifficulty - 1);
        }

        return dataFolder;
    }

    /// <summary>The window's frames while something is played.</summary>
    public IReadOnlyList<FrameReport> Record(Action play)
    {
        var first = Window.Frames.Count;
        play();
        return Window.Frames[^1].Scene == SceneLoader.ActiveIndex
            ? Window.Frames[first..]
            : throw new PlayException("The window is in another scene than the game that it follows.");
    }

    /// <summary>Taps buttons one after another, each as soon as it can be reached.</summary>
    public void Tap(params string[] buttons)
    {
        foreach (var button in buttons)
        {
            Reach(button);
            Game.TapWhenReady(button);
        }
    }

    public void Reach(string button)
    {
        Game.WaitUntil(() => Game.CanTap(button) || Dismissals.Any(Game.CanTap), what: $"the button {button}");
        Game.Settle();
        if (!Game.CanTap(button))
        {
            if (Dismissals.FirstOrDefault(Game.CanTap) is { } dismissal)
            {
                Game.TapWhenReady(dismissal);
            }

            Reach(button);
        }
    }

    public void GoHome()
    {
        Game.Settle();
        if (SceneLoader.ActiveIndex != SceneIndex.MainMenu)
        {
            Tap("Home");
        }

        Reach("Settings");
    }

    /// <summary>Drags the main menu's list to its end and back.</summary>
    public void ScrollMenu()
    {
        Vector2[] upwards = [.. Enumerable.Range(0, 60).Select(step => (Screen.Size / 2) - new Vector2(0, step * 10))];
        Game.Drag(upwards);
        Game.Wait(1);
        Game.Drag([.. Enumerable.Reverse(upwards)]);
        Game.Wait(1);
    }

    /// <exception cref="PlayException">The window did not win what the headless game won.</exception>
    public void Dispose()
    {
        var experience = Game.Profile.TotalExp;
        Game.Dispose();
        Window.Dispose();
        using (var saved = HeadlessGame.Launch(RemoteWindow.TwinOptions(WindowFolder)))
        {
            if (saved.Profile.TotalExp != experience)
            {
                throw new PlayException("The window did not win the same levels as the game that it followed.");
            }
        }

        folder.Delete(recursive: true);
    }
}
