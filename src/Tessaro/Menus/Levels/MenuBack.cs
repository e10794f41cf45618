/*
 * Builds the bottom bar and sends its back button to the controller, which pops and runs the
 * latest step on its stack.
 */
using Tessaro.Core.Audio;
using Tessaro.Core.Skins;
using Tessaro.Core.Ui;
using static Tessaro.Core.Shortcuts;

namespace Tessaro.Menus.Levels;

/// <summary>The level selection's bottom bar, with its back button.</summary>
public sealed class MenuBack : SkinnedUI
{
    private ChangeImageButtonClick IconBack = null!;
    private Image bottomImage = null!;
    private Image bgBack = null!;

    public static MenuBack Build(SceneObject parent) => Panel.BottomBar<MenuBack>(parent, (root, bar) =>
    {
        // Positions are centres, so half a key is added to keep the key's left edge on the margin.
        // The socket is 16 larger and shows 8 on each side.
        var x = Metrics.Margin + (Metrics.KeySize.X / 2);
        var size = Metrics.KeySize;
        bar.bottomImage = root.BottomPlate();
        bar.bgBack = root.Image("Socket", Shapes.Rounded(48)).Place(Anchor.Left, x, 0, size.X + 16, size.Y + 16);
        bar.IconBack = root.Key("Back", Icons.Back, bar.GoBack, Anchor.Left, x);
    });

    public void GoBack()
    {
        Sound.PlayOneShot(SoundType.SO_Press);
        LevelUIController.Instance.ShowQueue();
        // Comes last, so that input is open after the press even if the popped step turned the
        // blocker on.
        LevelUIController.Instance.Locked.Active = false;
    }

    public override void ChangeSkin()
    {
        bottomImage.Color = Skin.ColorUI[ColorMain.Background_Bottom];
        IconBack.Wear(Skin.BackIcon);
        bgBack.Color = Skin.BackgroundBack;
    }
}
