using Tessaro.Core;
using Tessaro.Games.Tangram;
using Tessaro.Games.Trays;
using Tessaro.Platform.Input;
using Tessaro.Platform.Rendering;
using Tessaro.Tools.Headless;

namespace Tessaro.Tools.Autoplay;

internal sealed class TangramRobot : Robot
{
    public override EnumGamePlay Game => EnumGamePlay.Tangram;

    private static GameDataTangram Data => GameDataTangram.instance;

    private static Tangram Board => TangramController.Instance.GetTangram;

    /// <summary>A point of the screen that is well inside a piece, wherever it lies.</summary>
    public static Vector2 GripOf(int id)
    {
        var (a, b, c) = Data.Level.Pieces[id].Triangles.MaxBy(triangle => triangle.Area);
        return Camera.WorldToScreen(Board.polygons[id].Object.ToWorld((a + b + c) / 3 * Data.CellSize));
    }

    /// <summary>Picks a piece up and holds its origin over a place on the board, which is given in cells.</summary>
    public static void Carry(HeadlessGame game, int id, Vector2 place)
    {
        game.Down(GripOf(id));
        var way = Board.CornerOf(place) - Board.polygons[id].Object.Position.AsVector2();
        game.MoveWorld(Pointer.WorldPosition + way);
    }

    protected override void Solve(HeadlessGame game)
    {
        foreach (var (id, cell) in Data.tangramPositions.Index())
        {
            Carry(game, id, cell);
            game.Up();
        }

        game.Wait(GlidingPicture.Seconds);
    }
}
