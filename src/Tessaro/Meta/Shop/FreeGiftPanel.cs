/*
 * Gives coins for a watched video or sends the player to the shop. A press on the video button
 * sets isWatchvideo and passes two callbacks to RewardedVideo.Show: completion pays and closes, a
 * skip only allows another press. From the start of the opening to the end of the closing,
 * AdsReadyEvent switches the video button on and off.
 */
using Tessaro.Core.Audio;
using Tessaro.Core.Skins;
using Tessaro.Core.Ui;
using Tessaro.Framework;
using Tessaro.Services.Ads;
using static Tessaro.Core.Shortcuts;

namespace Tessaro.Meta.Shop;

/// <summary>Opens in place of a hint that the player cannot pay for: coins for a video, or the way to the shop.</summary>
public sealed partial class FreeGiftPanel : SkinnedUI
{
    private Image backgroundPupup = null!;
    private Image bgCoin = null!;
    private Label txtCoin = null!;
    private Label txtContent = null!;
    private ChangeImageButtonClick btnWatch = null!;
    private ChangeImageButtonClick btnShop = null!;
    private SceneObject btnClose = null!;
    private bool isWatchvideo;

    private static int Reward => Game.gameMasterConfig.coinVideoReward;

    private Button btnWatchVideo => btnWatch.Button;

    public void BtnWatchVideoClick()
    {
        if (isWatchvideo)
        {
            return;
        }

        // Stricter than the check that enables the button: the connection counts too, so an
        // enabled button can still lead to the no-internet panel.
        if (RewardedVideo.IsReadyOnline)
        {
            // Must be set before Show, which in an editor preview calls the reward callback at
            // once. Set afterwards, it would be false there, so nothing would be paid, and it
            // would then block later presses.
            isWatchvideo = true;
            RewardedVideo.Show(OnRewardedAdsComplete, OnRewardAdsSkipped);
        }
        else
        {
            Panels.NoInternetPanel.UiElement.ShowUiElement();
            UiElement.Hide(instant: false);
        }
    }

    public void BtnShopClick()
    {
        UiElement.Hide(instant: false);
        After(WaitUtils.Wait0p3Sec, Panels.ShopUIPanel.UiElement.ShowUiElement);
    }

    public void BtnCloseClick() => UiElement.Hide(instant: false);

    public void OnRewardedAdsComplete()
    {
        // The flag is the claim to one payment. It is cleared below, so a repeated completion pays
        // nothing.
        if (isWatchvideo)
        {
            CoinReward.Give(Reward);
            UiElement.Hide(instant: false);
        }

        isWatchvideo = false;
    }

    public void OnRewardAdsSkipped() => isWatchvideo = false;

    public void CheckLoadVideo(AdsReadyEvent e) => btnWatchVideo.Interactable = e.IsRewadedAdsReady;

    public override void ChangeSkin()
    {
        backgroundPupup.Sprite = Skin.BackgroundPopup;
        bgCoin.Color = Skin.ColorUI[ColorMain.Color_Background_Coin_Free_Gift];
        txtCoin.Color = Skin.ColorUI[ColorMain.Color_Text_Coin_Claim];
        txtContent.Color = Skin.ColorUI[ColorMain.Color_Text_Description_FreeGift];
        btnShop.Wear(ButtonEnum.Button_3);
        btnWatch.Wear(ButtonEnum.Button_4);
    }

    protected override void OnStart()
    {
        LanguageFont.Apply(txtContent);
        base.OnStart();
    }

    protected override void OnInAnimationStart()
    {
        // Read directly at first, since an ad may have loaded while this panel was not listening.
        // Later changes arrive by the event.
        btnWatchVideo.Interactable = RewardedVideo.IsLoaded;
        EventManager.Instance.AddListener<AdsReadyEvent>(CheckLoadVideo);
        Sound.PlayOneShot(SoundType.SO_Popup);
    }

    protected override void OnInAnimationFinish() => btnClose.Active = true;

    protected override void OnOutAnimationFinish()
    {
        // Without this the closed panel would go on hearing ad events.
        EventManager.Instance.RemoveListener<AdsReadyEvent>(CheckLoadVideo);
        btnClose.Active = false;
    }
}
