/*
 * Wins a level by dragging each stroke that ShikakuSolver returns for the current level data, cell
 * by cell through the positions of the slots. It throws when the solver finds no solution.
 */
using Tessaro.Core;
using Tessaro.Games;
using Tessaro.Games.Shikaku;
using Tessaro.Tools.Headless;
using Tessaro.Tools.Levels.Shikaku;

namespace Tessaro.Tools.Autoplay;

internal sealed class ShikakuRobot : Robot
{
    public override EnumGamePlay Game => EnumGamePlay.Shikaku;

    public static Vector2 PlaceOf(Cell cell) =>
        ShikakuUIController.Instance.game.Slots[cell.X, cell.Y].Object.Position.AsVector2();

    protected override void Solve(HeadlessGame game)
    {
        foreach (var stroke in ShikakuSolver.Solve(GameData.getInstance().levelData) ?? throw NoSolution())
        {
            game.DragWorld(stroke.Select(PlaceOf));
        }
    }
}
