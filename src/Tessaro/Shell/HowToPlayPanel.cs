/*
 * Shows the rules popup for the game that is current when it is opened. SetTextContent is the way
 * in: it shows the element, then SetText looks up the game's text keys, fills the label and has
 * Illustrate fit the card around it.
 */
using Tessaro.Core;
using Tessaro.Core.Audio;
using Tessaro.Core.Skins;
using Tessaro.Core.Ui;
using Tessaro.Platform.Localization;
using static Tessaro.Core.Shortcuts;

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

    protected override void OnStart()
    {
        LanguageFont.Apply(txtContent);
        base.OnStart();
    }

    public void SetText()
    {
        var lines = Game.gameMasterConfig.howToPlayContentDict[(EnumGamePlay)Game.currentGameId];
        // Keys are translated inside the callback, not before it. Two keys give two lines, each
        // starting with an asterisk and ending in a line break.
        txtContent.Localize(() => string.Concat(lines.Select(key => $"* {Texts.Get(key)}\n")));
        // Must follow the text, because Illustrate measures the label's bounds.
        Illustrate((EnumGamePlay)Game.currentGameId);
    }

    public void BtnOkClick() => Dismiss();

    public override void ChangeSkin()
    {
        backgroundPupup.Sprite = Skin.BackgroundPopup;
        txtContent.Color = Skin.ColorUI[ColorMain.Color_Text_How_To_Play];
        btnOk.Wear(ButtonEnum.Button_3);
    }

    protected override void OnInAnimationStart() => Sound.PlayOneShot(SoundType.SO_Popup);
}
