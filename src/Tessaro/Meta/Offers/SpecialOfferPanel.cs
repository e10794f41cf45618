/*
 * Shows the last offer of the game's list with the seconds that SpecialOfferTimeChangeEvent
 * reports. ShowUiElement fills in the texts before it opens the popup, and the opening animation's
 * start writes the time and sets the sale badge pulsing. The countdown itself runs in
 * SpecialOfferProfile.
 */
using Tessaro.Core.Audio;
using Tessaro.Core.Data;
using Tessaro.Core.Skins;
using Tessaro.Core.Ui;
using Tessaro.Framework;
using Tessaro.Platform.Localization;
using Tessaro.Services.Analytics;
using static Tessaro.Core.Shortcuts;

namespace Tessaro.Meta.Offers;

/// <summary>Presents the running offer and its time left. Nothing is sold, so its button only closes it.</summary>
public sealed partial class SpecialOfferPanel : SkinnedUI
{
    private const float PulseScale = 1.2f;
    private const float PulseSeconds = 0.4f;

    private SceneObject bonusTrans = null!;
    private Label txtCoin = null!;
    private Label txtTime = null!;
    private Label txtBonus = null!;
    private Image backgroundPopup = null!;
    private ChangeImageButtonClick buttonClick = null!;
    /// <summary>
    /// The last time reported, stored even while the popup is hidden, so that an opening can show
    /// it without waiting for the next event. Zero until the first one.
    /// </summary>
    private int secondsLeft;

    /// <summary>
    /// The way to open this panel: opening UiElement directly would skip the fonts, the tracking
    /// and the refresh of the offer.
    /// </summary>
    public void ShowUiElement()
    {
        LanguageFont.Apply(txtBonus, txtCoin);
        TrackingManager.TrackEvent(TrackEvent.Open_Special);
        ShowLastOffer();
        UiElement.ShowUiElement();
    }

    public void BtnCloseClick() => Dismiss();

    /// <summary>Does nothing: the popup takes its fonts each time it opens, and its texts follow by their keys.</summary>
    public void OnLocalize()
    {
    }

    public void SetInfo(SpecialOfferInfo offer)
    {
        // Passed as a function, so the text can be formed again in another language with the same
        // offer.
        txtCoin.Localize(() => Texts.Format("B_PU_Shop_P2", offer.Coin));
        txtBonus.Localize(() => Texts.Format("T_PU_SO_Off", offer.SaleOff));
    }

    public override void ChangeSkin()
    {
        backgroundPopup.Sprite = Skin.BackgroundPopup;
        buttonClick.Wear(ButtonEnum.Button_4);
    }

    protected override void OnStart()
    {
        Listen<SpecialOfferTimeChangeEvent>(OnSpecialOfferTimeChangeCallback);
        ShowLastOffer();
        base.OnStart();
    }

    protected override void OnInAnimationStart()
    {
        Sound.PlayOneShot(SoundType.SO_Popup);
        ShowTime();
        // Ends a pulse left from an earlier opening, so that two never pull at the same scale.
        bonusTrans.KillTweens();
        bonusTrans.Scaled(1).ScaleTo(new Vector3(PulseScale, PulseScale, 1), PulseSeconds).Swinging().Protected();
    }

    protected override void OnOutAnimationFinish() => bonusTrans.KillTweens();

    private void ShowLastOffer()
    {
        // Matches a list with at least one entry and takes its last. When the list is empty or
        // null, the texts stay as they were.
        if (Game.SpecialOfferInfoData.specialOfferInfos is [.., var offer])
        {
            SetInfo(offer);
        }
    }

    private void ShowTime() => txtTime.Text = TimeUtils.FormatTime(secondsLeft);

    private void OnSpecialOfferTimeChangeCallback(SpecialOfferTimeChangeEvent e)
    {
        secondsLeft = e.TimeCurrent;
        if (UiElement.isVisible)
        {
            ShowTime();
        }
    }
}
