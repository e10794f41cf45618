/*
 * Builds the title bar of the levels once with the scene, then reads its colour and name at each
 * entrance, since the chosen difficulty can change in between.
 */
using Tessaro.Core.Ui;
using static Tessaro.Core.Shortcuts;

namespace Tessaro.Menus.Levels;

/// <summary>The bar over the levels, with the difficulty's name on the colour of its row.</summary>
public sealed class TopLevelDetails : BaseUI
{
    private Label txtName = null!;
    private Image topBar = null!;

    public static TopLevelDetails Build(SceneObject parent) =>
        Panel.TopBar<TopLevelDetails>(parent, MenuKit.TitleBarHeight, (root, bar) =>
            (bar.topBar, bar.txtName) = root.TitlePlate());

    protected override void OnStart()
    {
        LanguageFont.Apply(txtName);
        base.OnStart();
    }

    protected override void OnInAnimationStart()
    {
        // One index picks both colour and name, so the two collections must keep the same order.
        topBar.Color = Skin.ModeUI[Game.currentDifficulty];
        txtName.Localize(Game.GameDifficultyData.GameDifficulty[Game.currentDifficulty].name);
    }
}
