/*
 * Runs a difficulty's levels through the live PipeController. Each PlayTest method hands a lazy
 * sequence of level texts to Play, which keeps one CoPlayTest routine going. BuildScene must come
 * first, as the routine relies on the controller's instance and on the caption.
 */
using Tessaro.Core;
using static Tessaro.Core.Shortcuts;

namespace Tessaro.Games.Pipes.Editor;

/// <summary>Builds and solves every level of a difficulty, one after another, for a developer to watch.</summary>
public sealed partial class TestPipe : Component
{
    private Label caption = null!;

    private static IEnumerable<LevelText> easyDatas => LevelsOf(EnumDifficulty.Easy);

    private static IEnumerable<LevelText> mediumDatas => LevelsOf(EnumDifficulty.Medium);

    private static IEnumerable<LevelText> advancedDatas => LevelsOf(EnumDifficulty.Advanced);

    private static IEnumerable<LevelText> hardDatas => LevelsOf(EnumDifficulty.Hard);

    private static IEnumerable<LevelText> expertDatas => LevelsOf(EnumDifficulty.Expert);

    public void PlayTestEasy() => Play(easyDatas);

    public void PlayTestMedium() => Play(mediumDatas);

    public void PlayTestAdvanced() => Play(advancedDatas);

    public void PlayTestHard() => Play(hardDatas);

    public void PlayTestExpert() => Play(expertDatas);

    /// <summary>
    /// Levels count from 1, and each text is requested only when the loop reaches it. The count
    /// comes from Game.CurrentGame but the files from Pipes, so the two must agree.
    /// </summary>
    private static IEnumerable<LevelText> LevelsOf(EnumDifficulty difficulty) => Enumerable
        .Range(1, Game.CurrentGame.LevelCount((int)difficulty))
        .Select(level => LevelSource.File((int)EnumGamePlay.Pipes, (int)difficulty, level));

    /// <summary>There is one board, so a replay ends the one before it.</summary>
    private void Play(IEnumerable<LevelText> datas)
    {
        StopRoutines();
        StartRoutine(CoPlayTest(datas));
    }

    private IEnumerator<Wait> CoPlayTest(IEnumerable<LevelText> datas)
    {
        var controller = PipeController.Instance;
        foreach (var data in datas)
        {
            // CoTestLevel takes no argument, so the level is handed over here first.
            controller.dataAsset = data;
            caption.Text = data.Resource;
            yield return Wait.For(controller.CoTestLevel());
            yield return WaitUtils.Wait0p2Sec;
            // The hint waits until CoTestLevel has finished, and the pause after it keeps the
            // result in view before the next level.
            controller.PlayHint();
            yield return WaitUtils.Wait0p7Sec;
        }
    }
}
