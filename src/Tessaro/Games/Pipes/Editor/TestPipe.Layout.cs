/*
 * Sets up the replay harness: the Pipes scene at level 1 of Easy, and over it a canvas with a
 * title, a level caption and a row of replay buttons. BuildScene sets the shared Game state before
 * PipeController builds its scene, then Lay fills the sheet. Lay also assigns the caption that
 * CoPlayTest writes to, so it must run before a replay starts.
 */
using Tessaro.Core;
using Tessaro.Core.Ui;
using static Tessaro.Core.Shortcuts;

namespace Tessaro.Games.Pipes.Editor;

public sealed partial class TestPipe
{
    private const float ButtonWidth = 196;
    /// <summary>
    /// Wider than a button by 12, which is the gap left between neighbours.
    /// </summary>
    private const float ButtonPitch = 208;

    /// <summary>The game's own scene under a cover, so that nothing can be won or spent in it.</summary>
    public static void BuildScene(SceneObject root)
    {
        Game.currentScene = SceneIndex.Of(EnumGamePlay.Pipes);
        Game.currentGameId = (int)EnumGamePlay.Pipes;
        Game.currentDifficulty = (int)EnumDifficulty.Easy;
        Game.currentLevel = 1;
        PipeController.BuildScene(root);

        var canvas = ScreenCanvas.Create(root, "HarnessCanvas", Layers.Pages);
        canvas.Cover();
        canvas.Build<TestPipe>("Harness", (sheet, harness) => harness.Lay(sheet.Fill()));
    }

    private void Lay(SceneObject sheet)
    {
        var top = Bar(sheet, Anchor.Top, -Metrics.GameTopBarHeight / 2, Metrics.GameTopBarHeight);
        top.Label("Title", Metrics.TitleSize).Localize("T_Game_Pipes").Place(0, 36, 900, 90).Colored(colors => colors.Text);
        caption = top.Prose("Level").Place(0, -52, 900, 60).Colored(colors => colors.Muted);

        var bottom = Bar(sheet, Anchor.Bottom, Metrics.BannerHeight + (Metrics.BottomBarHeight / 2), Metrics.BottomBarHeight);
        // The order must follow EnumDifficulty, because the index also picks the button's name,
        // colour and caption key.
        Action[] replays = [PlayTestEasy, PlayTestMedium, PlayTestAdvanced, PlayTestHard, PlayTestExpert];
        foreach (var (index, replay) in replays.Index())
        {
            var name = $"{(EnumDifficulty)index}";
            // Integer division makes the third of five the middle one, so the centres fall at
            // -416, -208, 0, 208 and 416.
            var x = (index - (replays.Length / 2)) * ButtonPitch;
            var button = bottom.Button(name, replay).Place(x, 0, ButtonWidth, Metrics.KeySize.Y);
            button.Object.Get<Image>().Colored(colors => colors.Difficulties[index]);
            button.Face.Label("Caption", Metrics.SmallSize).Localize($"T_Difficulty_{name}").Object.Fill(left: 12, right: 12);
        }
    }

    /// <summary>Takes the place of one of the game's bars.</summary>
    private static SceneObject Bar(SceneObject sheet, Anchor edge, float y, float height) =>
        sheet.Image("Bar", Sprite.Solid).Place(edge, 0, y, Screen.Width, height).Colored(colors => colors.Bar).Object;
}
