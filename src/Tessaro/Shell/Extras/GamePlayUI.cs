/*
 * Shows a strip above the bottom bar with the game, difficulty and level on the left and a menu
 * button on the right. Build creates the parts and wires the button to GoToMainUI, and OnStart
 * fills in the caption once.
 */
using Tessaro.Core;
using Tessaro.Core.Skins;
using Tessaro.Core.Ui;
using static Tessaro.Core.Shortcuts;

namespace Tessaro.Shell.Extras;

/// <summary>A plain caption of the level that the scene started with, and a short way back to the menu.</summary>
public sealed class GamePlayUI : BaseUI
{
    private const float Height = 76;
    private const float ButtonWidth = 160;
    private const float AboveBottomBar = Metrics.FootHeight + Height;

    private static readonly UIAnimations Fade = UIAnimations.Fading(0.2f);

    private Label sceneName = null!;

    public static GamePlayUI Build(SceneObject parent) =>
        Panel.Create<GamePlayUI>(parent, Layers.Bars, Fade, Fade, (root, panel) =>
        {
            panel.UiElement.startHidden = false;
            // The strip stretches along the bottom, so its width is relative to the parent: minus
            // two margins leaves one margin free on each side.
            root.Place(Anchor.AlongBottom, 0, AboveBottomBar, -2 * Metrics.Margin, Height);
            panel.sceneName = root.Label("Caption", Metrics.SmallSize, TextAlign.Left).Colored(colors => colors.Muted);
            // Half the width, 80, to the left of the right anchor puts the button's right edge on
            // the strip's edge.
            root.Child("Cell").Place(Anchor.Right, -ButtonWidth / 2, 0, ButtonWidth, Height)
                .PlainButton("DevMenu", "Menu", Palette.Badge, panel.GoToMainUI);
        });

    public void GoToMainUI()
    {
        UiElement.Hide(instant: false);
        Panels.GoToMainMenu();
    }

    protected override void OnStart()
    {
        sceneName.Text = $"{Game.CurrentGame.SceneName} - {(EnumDifficulty)Game.currentDifficulty} : Level {Game.currentLevel}";
    }
}
