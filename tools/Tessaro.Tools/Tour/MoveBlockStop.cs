/*
 * Adds to the usual pictures one of a block being slid.
 */
using Tessaro.Core;
using Tessaro.Games;
using Tessaro.Platform.Rendering;
using Tessaro.Tools.Autoplay;
using Tessaro.Tools.Headless;

namespace Tessaro.Tools.Tour;

internal sealed class MoveBlockStop() : GameStop(EnumGamePlay.MoveBlock)
{
    public override void Visit(HeadlessGame game, Action<string> shoot)
    {
        base.Visit(game, shoot);

        game.Reopen(EnumGamePlay.MoveBlock);
        game.DownWorld(MoveBlockRobot.PlaceOf(new Cell(0, 3)));
        game.Move(Camera.WorldToScreen(MoveBlockRobot.PlaceOf(new Cell(2, 3))) + new Vector2(60, 0));
        // Taken without settling and before the release, with the pointer 60 to the right of the
        // cell's place on screen.
        shoot("moveblock-sliding");
        game.Up();
    }
}
