/*
 * Wins a level by dragging along each path stored in its dotPoses, through the positions of the
 * squares on the board. No solver is needed, since the level carries its solution.
 */
using Tessaro.Core;
using Tessaro.Games;
using Tessaro.Games.Lines;
using Tessaro.Tools.Headless;

namespace Tessaro.Tools.Autoplay;

internal sealed class LinesRobot : Robot
{
    public override EnumGamePlay Game => EnumGamePlay.Line;

    public static Vector2 PlaceOf(Cell cell) =>
        DravelMainScript.Instance.DravelPro.Pieces.SquareOf(cell).Object.Position.AsVector2();

    protected override void Solve(HeadlessGame game)
    {
        foreach (var path in DravelGameData.getInstance().dotPoses)
        {
            game.DragWorld(path.Select(PlaceOf));
        }
    }
}
