/*
 * Runs the shared GameStop visit for Pipes, then reopens level 10 for its help and a pipe caught
 * in mid-turn.
 */
using Tessaro.Core;
using Tessaro.Games.Pipes;
using Tessaro.Tools.Autoplay;
using Tessaro.Tools.Headless;

namespace Tessaro.Tools.Tour;

internal sealed class PipesStop() : GameStop(EnumGamePlay.Pipes)
{
    public override void Visit(HeadlessGame game, Action<string> shoot)
    {
        base.Visit(game, shoot);

        game.Reopen(EnumGamePlay.Pipes, level: 10, EnumDifficulty.Advanced).Settle();
        shoot("pipes-help");

        game.Tap("MixHelp");
        game.Settle();
        PipesRobot.Tap(game, PipeController.Instance.levelInfo.pipes[0].Cell);
        // Settle would let the turn finish, so only 0.08 seconds pass.
        game.Wait(0.08f);
        shoot("pipes-turning");
    }
}
