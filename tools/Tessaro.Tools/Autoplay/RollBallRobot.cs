using Tessaro.Core;
using Tessaro.Games.RollBall;
using Tessaro.Tools.Headless;
using Tessaro.Tools.Levels.RollBall;
using Tessaro.Tools.Levels.Sliding;

namespace Tessaro.Tools.Autoplay;

internal sealed class RollBallRobot : Robot
{
    public override EnumGamePlay Game => EnumGamePlay.RollTheBall;

    private static RollTheBallGameManager Rules => RollTheBallGameManager.Instance;

    /// <summary>Drags a tile to the cell beside it, and waits until it has arrived.</summary>
    public static void Play(HeadlessGame game, Slide slide)
    {
        var moves = Rules.CountMove;
        game.DragWorld(Board.CenterOf(slide.From), Board.CenterOf(slide.To));
        game.WaitUntil(() => Rules.CountMove > moves);
    }

    /// <summary>Makes the moves of a shortest solution, after which the ball rolls.</summary>
    public static void CompleteChannel(HeadlessGame game)
    {
        foreach (var slide in new RollBallSolver(Rules.Level).Solve()?.Slides ?? throw NoSolution())
        {
            Play(game, slide);
        }
    }

    protected override void Solve(HeadlessGame game) => CompleteChannel(game);
}
