/*
 * Adds to the usual pictures one of a half-solved board with a piece in the hand.
 */
using Tessaro.Core;
using Tessaro.Games.Blocks;
using Tessaro.Tools.Autoplay;
using Tessaro.Tools.Headless;

namespace Tessaro.Tools.Tour;

internal sealed class BlocksStop() : GameStop(EnumGamePlay.Block)
{
    public override void Visit(HeadlessGame game, Action<string> shoot)
    {
        base.Visit(game, shoot);

        game.Reopen(EnumGamePlay.Block, level: 20, EnumDifficulty.Medium);
        var pieces = BlocksController.Instance.createGrid.gridContainerItem;
        foreach (var piece in pieces.Take(2))
        {
            BlocksRobot.Put(game, piece, piece.rootHint);
        }

        // Two pieces are already placed, so the level needs at least three. The offset below keeps
        // this one visibly off its solution.
        var held = pieces[2];
        game.DownWorld(BlocksRobot.HandleOf(held));
        game.MoveWorld(BlocksRobot.PlaceOf(held.Shape.SolutionCells.First()) + new Vector2(0.35f));
        game.Settle();
        shoot("blocks-dragging");
        game.Up();
    }
}
