/*
 * Wins a level by dragging through the slides that MoveBlockSolver finds, in their order, from
 * cell middle to cell middle.
 */
using Tessaro.Core;
using Tessaro.Games;
using Tessaro.Games.MoveBlock;
using Tessaro.Tools.Headless;
using Tessaro.Tools.Levels.MoveBlock;
using Tessaro.Tools.Levels.Sliding;

namespace Tessaro.Tools.Autoplay;

internal sealed class MoveBlockRobot : Robot
{
    public override EnumGamePlay Game => EnumGamePlay.MoveBlock;

    public static Vector2 PlaceOf(Cell cell) => MoveBlockGameData.getInstance().Layout.MiddleOf(cell);

    protected override void Solve(HeadlessGame game)
    {
        var level = MoveBlockMainScript.Instance.BlockOut.levelData;
        // Null means that there is no solution and throws, while an empty list means the level is
        // solved already and leads to the single drag below.
        var slides = new MoveBlockSolver(level).Solve()?.Slides ?? throw NoSolution();

        // A target block that starts on its goal still has to be touched.
        foreach (var (from, to) in slides.DefaultIfEmpty(new Slide(level.Goal, level.Goal)))
        {
            game.DragWorld(PlaceOf(from), PlaceOf(to));
        }
    }
}
