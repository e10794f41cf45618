using Tessaro.Core;
using Tessaro.Games.Blocks;
using Tessaro.Games.Trays;
using Tessaro.Tools.Headless;
using static Tessaro.Games.Blocks.CreateGrid;

namespace Tessaro.Tools.Autoplay;

internal sealed class BlocksRobot : Robot
{
    public override EnumGamePlay Game => EnumGamePlay.Block;

    private static CreateGrid Board => BlocksController.Instance.createGrid;

    /// <summary>The middle of a board cell, in the world.</summary>
    public static Vector2 PlaceOf(Point cell) => Board.Object.ToWorld((cell + Board.centergrid).ToVector());

    /// <summary>The middle of a piece's first block, in the world.</summary>
    public static Vector2 HandleOf(GamePiece piece) => piece.Object.ToWorld(piece.Shape.Cells[0].ToVector());

    /// <summary>Drags a piece until its origin is on a cell, and lets go.</summary>
    public static void Put(HeadlessGame game, GamePiece piece, Point offset) =>
        game.DragWorld(HandleOf(piece), PlaceOf(piece.Shape.Cells[0] + offset));

    protected override void Solve(HeadlessGame game)
    {
        foreach (var piece in Board.gridContainerItem)
        {
            Put(game, piece, piece.rootHint);
        }

        game.Wait(GlidingPicture.Seconds);
    }
}
