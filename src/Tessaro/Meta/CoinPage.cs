/*
 * Gives full-screen pages their shared frame: background, heading with coin counter, and bottom
 * bar with back key. A derived page calls the LayOut methods while it is being built, and they
 * fill the fields that ChangeSkin later recolours. All three must therefore have run before the
 * first ChangeSkin, and an override has to call the base method to keep the frame in step with the
 * skin.
 */
using Tessaro.Core.Skins;
using Tessaro.Core.Ui;
using Tessaro.Shell.Widgets;
using static Tessaro.Core.Shortcuts;

namespace Tessaro.Meta;

/// <summary>A whole screen over the current one, with a title and the player's coins above and a way back below.</summary>
public abstract class CoinPage : SkinnedUI
{
    /// <summary>
    /// Distance from the bar's side to a key's centre. The back plate is twice this wide, which
    /// puts the back key in its middle.
    /// </summary>
    private const float KeyInset = Metrics.Margin + 68;

    private Image background = null!;
    private Image bottomBar = null!;
    private Image bgBack = null!;
    private ChangeImageButtonClick IconBack = null!;

    protected CoinPill Gold { get; private set; } = null!;

    protected Label Title { get; private set; } = null!;

    public override void ChangeSkin()
    {
        background.WearBackground();
        IconBack.Wear(Skin.BackIcon);
        bottomBar.Color = Skin.ColorUI[ColorMain.Background_Bottom];
        bgBack.Color = Skin.BackgroundBack;
        Gold.Background.Color = Skin.ColorUI[ColorMain.Color_Background_Coin_Shop_TopBar];
        Gold.Count.Color = Skin.ColorUI[ColorMain.Color_Text_Coin_Shop_TopBar];
    }

    protected void LayOutBackground(SceneObject root) => background = root.Image("Background", Sprite.Solid);

    /// <summary>Fills the first line of a top bar.</summary>
    protected void LayOutHeading(SceneObject bar, string titleKey)
    {
        const float TitleWidth = 660;
        var line = bar.Child("Heading").Place(Anchor.AlongTop, 0, -Metrics.HeadingHeight / 2, 0, Metrics.HeadingHeight);
        // The position is the label's centre, so half the width (330) is added to bring its left
        // edge to the margin.
        Title = line.Label("Title", Metrics.HeadingSize + 6, TextAlign.Left).Localize(titleKey)
            .Place(Anchor.Left, Metrics.Margin + (TitleWidth / 2), 0, TitleWidth, 90).Colored(colors => colors.Text);
        Gold = CoinPill.Build(line);
    }

    /// <summary>Returns the bar, which has room beside its back button.</summary>
    protected SceneObject LayOutBottomBar(SceneObject root, Action onBack)
    {
        const float Height = Metrics.BottomBarHeight;
        // Raised by the banner's height plus half its own, so that the bar's lower edge rests on
        // top of the banner strip.
        var bar = root.Child("BottomBar").Place(Anchor.AlongBottom, 0, Metrics.BannerHeight + (Height / 2), 0, Height);
        bottomBar = bar.BottomPlate();
        bgBack = bar.Image("BackPlate", Sprite.Solid).Place(Anchor.Left, KeyInset, 0, 2 * KeyInset, Height);
        IconBack = bar.Key("Back", Icons.Back, onBack, Anchor.Left, KeyInset);
        return bar;
    }

    protected static void AddRightKey(SceneObject bar, string name, Sprite icon, Action onClick)
    {
        var key = bar.Key(name, icon, onClick, Anchor.Right, -KeyInset);
        // No field holds this key, so it follows the skin through its own callback and not through
        // ChangeSkin.
        key.Skinned(skin => key.Wear(skin.BackIcon));
    }
}
