using Tessaro.Core.Audio;
using Tessaro.Core.Events;
using Tessaro.Core.Ui;
using Tessaro.Framework;

namespace Tessaro.Core.Skins;

/// <summary>The theme picker. It stays open, so that the player can compare.</summary>
public sealed partial class ChangeSkin : BaseUI
{
    private readonly ChangeSkinEvent changeSkinEvent = new();
    private Image bgCommingSoon = null!;
    private Image bgPopup = null!;
    private Label txtCommingSon = null!;
    private Image shadowLight = null!;
    private Image shadowDark = null!;

    public void OnChangeSkinDefault() => Choose(SkinEnum.Dark);

    public void OnChangeSkinLight() => Choose(SkinEnum.Light);

    public void OnClose()
    {
        SoundController.Instance.PlayOneShot(SoundType.SO_Press);
        UiElement.Hide(instant: false);
    }

    public void OnChangeSkin()
    {
        var (skin, chosen) = (GameManager.Instance.SpriteCollection, (SkinEnum)GameManager.Instance.PlayerProfile.SetSkin);
        bgPopup.Sprite = skin.BackgroundPopup;
        bgCommingSoon.Color = skin.ColorUI[ColorMain.Color_Background_CommingSoon];
        txtCommingSon.Color = skin.ColorUI[ColorMain.Color_Text_CommingSoon];
        shadowLight.Object.Active = chosen == SkinEnum.Light;
        shadowDark.Object.Active = chosen == SkinEnum.Dark;
    }

    protected override void OnStart() => OnChangeSkin();

    private void Choose(SkinEnum skin)
    {
        var game = GameManager.Instance;
        changeSkinEvent.IntSkinId = (int)skin;
        game.PlayerProfile.SetSkin = (int)skin;
        game.SpriteCollection = game.SkinData.SkinInfos[(int)skin].Skin;
        EventManager.Instance.Raise(changeSkinEvent);
        SoundController.Instance.PlayOneShot(SoundType.SO_Press);
        OnChangeSkin();
    }
}
