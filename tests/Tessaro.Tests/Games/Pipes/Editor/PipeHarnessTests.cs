/*
 * Runs the pipe harness headlessly and expects it to solve hard levels one after another by
 * itself, without the game counting a win.
 */
using Tessaro.Games.Pipes;
using Tessaro.Tools.Headless;

namespace Tessaro.Tests.Games.Pipes.Editor;

public sealed class PipeHarnessTests
{
    [Fact]
    public void The_harness_shows_level_after_level_solved_and_records_no_win()
    {
        using var game = HeadlessGame.Launch(new HeadlessOptions { DevTool = DevTools.PipesHarness });
        var scene = PipeController.Instance;

        game.Tap("Easy");
        game.Tap("Hard");
        for (var level = 1; level <= 3; level++)
        {
            // The resources awaited are numbers 2, 3 and 4, with at most 1.5 seconds allowed for
            // each.
            game.WaitUntil(() => scene.dataAsset.Resource == $"levels/pipes/hard/{level + 1}", seconds: 1.5f);
            Assert.True(scene.Board.CheckWin() && scene.Board.IsFilled);
            Assert.True(scene.levelInfo.WantsMixedColor);
        }

        Assert.Equal((false, 1), (scene.isWin, game.Manager.currentLevel));
    }
}
