using Tessaro.Core;
using Tessaro.Core.Player;
using Tessaro.Desktop.Remote;
using Tessaro.Platform;
using Tessaro.Platform.Scenes;
using Tessaro.Tools.Headless;
using Tessaro.Tools.Levels;
using Tessaro.Tools.Soak;

namespace Tessaro.Tools.Remote;

/// <summary>A headless game that the robots can read and play, and the real window following it frame by frame.</summary>
internal sealed class Twins : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("tessaro-bench-");

    public Twins()
    {
        Window = new RemoteWindow(Prepare(WindowFolder));
        Game = HeadlessGame.Launch(RemoteWindow.TwinOptions(Prepare(Path.Combine(folder.FullName, "headless"))));
        Window.Follow(Game);
        Navigator = new Navigator(Game, note: _ => { });
    }

    public RemoteWindow Window { get; }

    public HeadlessGame Game { get; }

    public Navigator Navigator { get; }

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

    /// <summary>From the main menu to a board with nothing over it.</summary>
    public void Open(EnumGamePlay id, EnumDifficulty difficulty, int level)
    {
        Navigator.TapTile(id);
        Navigator.TapWhenLive(name => name == $"{difficulty}");
        Navigator.TapWhenLive(name => name == $"Level{level}");
        Game.Settle();
        Navigator.UncoverBoard();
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
