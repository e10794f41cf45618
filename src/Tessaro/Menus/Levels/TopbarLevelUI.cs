using Tessaro.Core.Skins;
using Tessaro.Core.Ui;
using static Tessaro.Core.Shortcuts;

namespace Tessaro.Menus.Levels;

/// <summary>The bar over the difficulties, with the game's name on the colour of its tile.</summary>
public sealed class TopbarLevelUI : SkinnedUI
{
    private Label txtName = null!;
    private Image topBar = null!;

    public static TopbarLevelUI Build(SceneObject parent) =>
        Panel.TopBar<TopbarLevelUI>(parent, MenuKit.TitleBarHeight, (root, bar) =>
            (bar.topBar, bar.txtName) = root.TitlePlate());

    public void SetLocalizeText() => txtName.Localize(Game.CurrentGame.Name);

    public override void ChangeSkin()
    {
        txtName.Color = Skin.ColorUI[ColorMain.Color_Text_Level_Scene];
        topBar.Color = Skin.ColorGameItemUI[Game.indexGame];
    }

    protected override void OnInAnimationStart() => SetLocalizeText();
}
