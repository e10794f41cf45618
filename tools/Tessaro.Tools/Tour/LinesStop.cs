/*
 * Adds to the usual pictures a level with many colours and one caught in the middle of drawing.
 * The latter needs a level with at least three paths.
 */
using Tessaro.Core;
using Tessaro.Games.Lines;
using Tessaro.Tools.Autoplay;
using Tessaro.Tools.Headless;

namespace Tessaro.Tools.Tour;

internal sealed class LinesStop() : GameStop(EnumGamePlay.Line)
{
    private const int LevelWithEveryColor = 32;

    public override void Visit(HeadlessGame game, Action<string> shoot)
    {
        base.Visit(game, shoot);

        game.Reopen(EnumGamePlay.Line, LevelWithEveryColor, EnumDifficulty.Expert);
        shoot("lines-every-colour");

        game.Reopen(EnumGamePlay.Line, level: 10);
        var paths = DravelGameData.getInstance().dotPoses;
        game.DragWorld(paths[1].Select(LinesRobot.PlaceOf));
        game.Settle();
        game.DragWorld(paths[2].Select(LinesRobot.PlaceOf));
        game.DownWorld(LinesRobot.PlaceOf(paths[0][0]));
        // Stops two cells short with the pointer still down, so the line stays unfinished: of five
        // cells it visits three.
        foreach (var cell in paths[0].SkipLast(2))
        {
            game.MoveWorld(LinesRobot.PlaceOf(cell));
        }

        shoot("lines-drawing");
    }
}
