/*
 * Builds the title bar of the difficulties. Its name is set at each entrance and again on a
 * language change, while its colours come from the skin through ChangeSkin.
 */
using Tessaro.Core.Skins;
using Tessaro.Core.Ui;
using Tessaro.Platform.Localization;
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

    public void SetLocalizeText()
    {
        txtName.Localize(Game.CurrentGame.Name);
        LanguageFont.Apply(txtName);
    }

    public override void ChangeSkin()
    {
        txtName.Color = Skin.ColorUI[ColorMain.Color_Text_Level_Scene];
        topBar.Color = Skin.ColorGameItemUI[Game.indexGame];
    }

    protected override void OnStart()
    {
        // The callback renews the font along with the text, so a name in the new language is not
        // left in the old font.
        Texts.OnLanguageChange(this, SetLocalizeText);
        // Only the font is applied here; the name waits for the entrance.
        LanguageFont.Apply(txtName);
        base.OnStart();
    }

    protected override void OnInAnimationStart() => SetLocalizeText();
}
