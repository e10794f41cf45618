/*
 * Wins a level by tapping cells as PipeSolver says, leaving out hint cells and stopping as soon as
 * the scene is won.
 */
using Tessaro.Core;
using Tessaro.Games;
using Tessaro.Games.Pipes;
using Tessaro.Tools.Headless;
using Tessaro.Tools.Levels.Pipes;

namespace Tessaro.Tools.Autoplay;

internal sealed class PipesRobot : Robot
{
    public override EnumGamePlay Game => EnumGamePlay.Pipes;

    public static void Tap(HeadlessGame game, Cell cell) =>
        game.TapWorld(PipeController.Instance.Board[cell].Object.Position.AsVector2());

    /// <summary>Goes round the board once for each quarter turn, so that it seldom waits for a turning cell.</summary>
    protected override void Solve(HeadlessGame game)
    {
        var scene = PipeController.Instance;
        var taps = PipeSolver.Solve(scene.levelInfo)?.Where(cell => !scene.Board[cell].isHint) ?? throw NoSolution();
        // Numbers the taps within each cell and sorts by that number, so A, A, B becomes A, B, A.
        foreach (var (_, cell) in taps.GroupBy(cell => cell).SelectMany(turns => turns.Index()).OrderBy(tap => tap.Index))
        {
            game.WaitUntil(() => scene.Board[cell].TakesTaps);
            if (scene.isWin)
            {
                return;
            }

            Tap(game, cell);
        }
    }
}
