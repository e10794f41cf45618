/*
 * Switches between the two skins and repaints the open popup to match. A press goes through
 * Choose, which stores the choice, makes its sprites active, tells the listeners and then calls
 * OnChangeSkin; OnStart calls that same method for the first display.
 */
using Tessaro.Core.Audio;
using Tessaro.Core.Events;
using Tessaro.Core.Ui;
using Tessaro.Framework;
using static Tessaro.Core.Shortcuts;

namespace Tessaro.Core.Skins;

/// <summary>The theme picker. It stays open, so that the player can compare.</summary>
public sealed partial class ChangeSkin : BaseUI
{
    /// <summary>
    /// One instance serves every press, so a listener that kept it would see the id change with the
    /// next choice.
    /// </summary>
    private readonly ChangeSkinEvent changeSkinEvent = new();
    private Image bgCommingSoon = null!;
    private Image bgPopup = null!;
    private Label txtCommingSon = null!;
    private Image shadowLight = null!;
    private Image shadowDark = null!;

    public void OnChangeSkinDefault() => Choose(SkinEnum.Dark);

    public void OnChangeSkinLight() => Choose(SkinEnum.Light);

    public void OnClose() => Dismiss();

    public void OnChangeSkin()
    {
        var chosen = (SkinEnum)Profile.SetSkin;
        bgPopup.Sprite = Skin.BackgroundPopup;
        bgCommingSoon.Color = Skin.ColorUI[ColorMain.Color_Background_CommingSoon];
        txtCommingSon.Color = Skin.ColorUI[ColorMain.Color_Text_CommingSoon];
        shadowLight.Object.Active = chosen == SkinEnum.Light;
        shadowDark.Object.Active = chosen == SkinEnum.Dark;
    }

    protected override void OnStart() => OnChangeSkin();

    private void Choose(SkinEnum skin)
    {
        changeSkinEvent.IntSkinId = (int)skin;
        Profile.SetSkin = (int)skin;
        // Must come before the event: SkinBinding answers it by reading Skin, which returns this
        // collection, and would otherwise apply the old one.
        Game.SpriteCollection = Game.SkinData.SkinInfos[(int)skin].Skin;
        EventManager.Instance.Raise(changeSkinEvent);
        Sound.PlayOneShot(SoundType.SO_Press);
        OnChangeSkin();
    }
}
