/*
 * Shows one coin package as a card and passes a press on it to the purchase callback. SetInfo has
 * to come first, since it stores the package and the callback that ChangeSkin and Buy read. For an
 * opening, SetAnimationInit shrinks and hides the card and DoAnimation brings it up;
 * SetAnimationClose fades it out. Both the first and the last call StopAnimation, so that no old
 * tween works against the new state.
 */
using Tessaro.Core.Audio;
using Tessaro.Core.Data;
using Tessaro.Core.Ui;
using Tessaro.Platform.Localization;
using static Tessaro.Core.Shortcuts;

namespace Tessaro.Meta.Shop;

/// <summary>One package's card in the coin shop. The whole card is its button.</summary>
public sealed partial class ShopItem : Component
{
    private const float StartScale = 0.4f;
    private const float OpenSeconds = 0.5f;
    private const float CloseSeconds = 0.3f;
    private const float PulseSeconds = 0.4f;

    private static readonly Vector3 PulseScale = new(1.2f, 1.2f, 1);

    private Action<IapPackageInfo> _iapPurchase = null!;
    private Image imgBuy = null!;
    private Image imgCoin = null!;
    private Image imgPackageName = null!;
    private Image imgNotice = null!;
    private Image imgVideo = null!;
    private Image iconVideo = null!;
    private Label txtPrice = null!;
    private CanvasGroup canvasGroup = null!;
    private SceneObject effecTransform = null!;

    public IapPackageInfo IapPackageInfo { get; private set; } = null!;

    public Button BtnBuy { get; private set; } = null!;

    public Label TxtCoinCenter { get; private set; } = null!;

    /// <summary>A line over the amount, which a video's card does not show.</summary>
    public Label TxtCoinTop { get; private set; } = null!;

    /// <summary>A line under the amount, which a video's card does not show.</summary>
    public Label TxtBonus { get; private set; } = null!;

    public Label TxtPackageName { get; private set; } = null!;

    /// <param name="yPos">Where the card's top edge lies in the list.</param>
    public void SetInfo(float yPos, IapPackageInfo info, Action<IapPackageInfo> iapPurchase)
    {
        // The list gives the top edge but the card is placed by its middle, so half the height
        // comes off: a yPos of -400 puts the middle at -400 - 174 = -574.
        Object.AnchoredPosition = Object.AnchoredPosition with { Y = yPos - (Height / 2) };
        IapPackageInfo = info;
        _iapPurchase = iapPurchase;
        imgBuy.Sprite = Sprite.Load(info.background);
        imgCoin.Sprite = Sprite.Load(info.spCoin);
        imgPackageName.Object.Active = info.PackageName != IapPackageName.Normal;
        EnableObject();
        // Has to follow EnableObject, which turns both lines on for every package; a video's card
        // then loses them again.
        TxtCoinTop.Enabled = TxtBonus.Enabled = info.PackageId != IapPackageId.Video;
        TxtCoinCenter.Localize(() => Texts.Format("B_PU_Shop_P1", info.Coin));
        ChangeSkin();
    }

    public void EnableObject() =>
        TxtCoinTop.Enabled = TxtCoinCenter.Enabled = TxtBonus.Enabled = imgNotice.Enabled = imgVideo.Enabled = true;

    public void SetEnableBtnBuy() => BtnBuy.Interactable = imgNotice.Enabled = true;

    /// <summary>
    /// Call it after SetInfo, whose EnableObject turns the notice on whatever the button's state.
    /// </summary>
    public void SetDisableBtnBuy() => BtnBuy.Interactable = imgNotice.Enabled = false;

    /// <summary>
    /// Leaves the card invisible at 0.4 of its size until DoAnimation runs.
    /// </summary>
    public void SetAnimationInit()
    {
        StopAnimation();
        Object.Scaled(StartScale);
        canvasGroup.Alpha = 0;
    }

    public void DoAnimation(float delay)
    {
        // OutBack runs a little past its target before it settles, so the card briefly grows
        // beyond full size.
        Object.ScaleTo(1, OpenSeconds).Delayed(delay).Eased(Ease.OutBack);
        canvasGroup.FadeTo(1, OpenSeconds).Delayed(delay).Eased(Ease.OutBack);
        // Not delayed: the notice already pulses while the card is still waiting to appear.
        ScaleNoticeImage();
    }

    /// <summary>
    /// Also brings the glow back after StopAnimation has switched it off.
    /// </summary>
    public void DoScaleEffect(float scale) => effecTransform.Scaled(scale).Active = true;

    public void SetAnimationClose()
    {
        // Stops an opening that is still under way, so the fade starts from the alpha reached so
        // far.
        StopAnimation();
        canvasGroup.FadeTo(0, CloseSeconds);
    }

    public void ScaleNoticeImage() => imgNotice.Object.Scaled(1).ScaleTo(PulseScale, PulseSeconds).Swinging();

    /// <summary>Sets the card's lines in the typeface of the player's language.</summary>
    public void SetFont() => LanguageFont.Apply(TxtCoinTop, TxtCoinCenter, TxtBonus);

    public void OnLocalize() => SetFont();

    /// <summary>
    /// The colours belong to the package, not to the skin, so a package must have been set before
    /// this is called.
    /// </summary>
    public void ChangeSkin()
    {
        imgVideo.Color = IapPackageInfo.BgPriceColor;
        iconVideo.Color = txtPrice.Color = IapPackageInfo.priceColor;
        TxtBonus.Color = imgPackageName.Color = IapPackageInfo.bonusColor;
    }

    protected override void OnStart()
    {
        SetFont();
        Texts.OnLanguageChange(this, OnLocalize);
    }

    private void Buy()
    {
        Sound.PlayOneShot(SoundType.SO_Press);
        _iapPurchase(IapPackageInfo);
    }

    private void StopAnimation()
    {
        // Tweens are stopped on the object that carries them: the card for its scale, the group
        // for its alpha and the notice for its pulse. A tween added on another object needs its
        // own line here.
        Object.KillTweens();
        canvasGroup.KillTweens();
        imgNotice.Object.KillTweens();
        effecTransform.Active = false;
    }
}
