using Tessaro.Core;
using Tessaro.Games;
using Tessaro.Tools.Headless;

namespace Tessaro.Tools.Autoplay;

/// <summary>Plays one game in its real scene, by pointer alone. A subclass is all it takes to add a game.</summary>
internal abstract class Robot
{
    public static IReadOnlyList<Robot> All { get; } = Implementations.Of<Robot>();

    public abstract EnumGamePlay Game { get; }

    public static Robot For(EnumGamePlay game) => All.Single(robot => robot.Game == game);

    /// <summary>Solves the level on the screen from its start, and waits until the win is recorded.</summary>
    /// <exception cref="PlayException">The level was not won.</exception>
    public void Win(HeadlessGame game)
    {
        game.WaitUntil(() => game.Scene.IsReadyForInput || game.Scene.Phase != LevelPhase.Playing);
        if (game.Scene.Phase == LevelPhase.Empty)
        {
            throw new PlayException(string.Join('\n', game.TakeErrors()));
        }

        if (game.Scene.Phase == LevelPhase.Playing)
        {
            Solve(game);
        }

        game.WaitUntil(() => game.Scene.Phase == LevelPhase.Won);
    }

    /// <summary>Makes the winning moves. It may read the level and where things are, but acts only through the pointer.</summary>
    protected abstract void Solve(HeadlessGame game);

    protected static PlayException NoSolution() => new("The solver found no solution.");
}
