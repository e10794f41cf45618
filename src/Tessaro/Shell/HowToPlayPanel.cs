using Tessaro.Core;
using Tessaro.Core.Audio;
using Tessaro.Core.Ui;
using Tessaro.Platform.Localization;

namespace Tessaro.Shell;

/// <summary>The rules of the current game.</summary>
public sealed partial class HowToPlayPanel : SkinnedUI
{
    private Image backgroundPupup = null!;
    private Image example = null!;
    private Label txtContent = null!;
    private ChangeImageButtonClick btnOk = null!;

    public void SetTextContent()
    {
        UiElement.ShowUiElement();
        SetText();
    }

    public void SetText()
    {
        var game = GameManager.Instance;
        var lines = game.gameMasterConfig.howToPlayContentDict[(EnumGamePlay)game.currentGameId];
        txtContent.Localize(() => string.Concat(lines.Select(key => $"* {Texts.Get(key)}\n")));
        Illustrate((EnumGamePlay)game.currentGameId);
    }

    public void BtnOkClick()
    {
        SoundController.Instance.PlayOneShot(SoundType.SO_Press);
        UiElement.Hide(instant: false);
    }

    public override void ChangeSkin()
    {
        backgroundPupup.Sprite = Skin.BackgroundPopup;
        txtContent.Color = Skin.ColorUI[ColorMain.Color_Text_How_To_Play];
        btnOk.Wear(ButtonEnum.Button_3);
    }

    protected override void OnInAnimationStart() => SoundController.Instance.PlayOneShot(SoundType.SO_Popup);
}
