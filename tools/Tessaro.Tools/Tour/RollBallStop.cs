/*
 * Runs the shared visit, then lets a robot complete the channel on level 20 and shoots the ball
 * twice: on its way and after arrival.
 */
using Tessaro.Core;
using Tessaro.Games.RollBall;
using Tessaro.Tools.Autoplay;
using Tessaro.Tools.Headless;

namespace Tessaro.Tools.Tour;

internal sealed class RollBallStop() : GameStop(EnumGamePlay.RollTheBall)
{
    protected override float HintSeconds => 2;

    public override void Visit(HeadlessGame game, Action<string> shoot)
    {
        base.Visit(game, shoot);

        game.Reopen(EnumGamePlay.RollTheBall, level: 20, EnumDifficulty.Advanced);
        RollBallRobot.CompleteChannel(game);
        game.Wait(0.64f);
        shoot("rollball-rolling");

        // Arrival is polled rather than timed, so the second shot doesn't depend on the route's
        // length.
        game.WaitUntil(() => RollTheBallGameManager.Instance.ballScript.HasArrived);
        game.Wait(0.35f);
        shoot("rollball-arrived");
    }
}
