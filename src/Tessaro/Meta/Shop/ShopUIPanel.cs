/*
 * Runs the shop page: it builds a card for each package shortly after the start, deals the cards
 * out at each opening, and pays coins for a watched video. A press on a card reaches OnPurchase,
 * which remembers the package and starts the video; the completion or skip callback then ends the
 * attempt. The flag isWatchVideo spans that time and guards the payment. The page listens for ad
 * readiness from the start of its entrance to the start of its exit.
 */
using Tessaro.Core.Audio;
using Tessaro.Core.Data;
using Tessaro.Core.Events;
using Tessaro.Core.Ui;
using Tessaro.Framework;
using Tessaro.Platform.Localization;
using Tessaro.Platform.Ui.Scrolling;
using Tessaro.Services.Ads;
using Tessaro.Services.Analytics;
using static Tessaro.Core.Shortcuts;

namespace Tessaro.Meta.Shop;

/// <summary>The coin shop: a card for each package, each paid for by watching a video.</summary>
public sealed partial class ShopUIPanel : CoinPage
{
    private const float CardInterval = 0.15f;
    private const float FirstCardTop = -20;
    private const float CardPitch = 380;

    private readonly List<ShopItem> shopItemList = [];
    private ScrollView scrollRect = null!;
    private SceneObject topObject = null!;
    private Routine? cardAnimation;
    private ShopItem? shopVideoItem;
    private IapPackageInfo? itemsInfo;
    private bool isWatchVideo;
    private bool isPurchasedOneItem;

    public void OnPurchase(IapPackageInfo info)
    {
        // Presses during a pending video are dropped, so itemsInfo still names the package that
        // the video was started for.
        if (isWatchVideo)
        {
            return;
        }

        itemsInfo = info;
        if (info.PackageId == IapPackageId.Video)
        {
            WatchVideo();
        }
    }

    public void WatchVideo()
    {
        Sound.PlayOneShot(SoundType.SO_Press);
        isWatchVideo = true;
        RewardedVideo.Show(OnRewardedAdsComplete, OnRewardAdsSkipped);
    }

    public void OnRewardedAdsComplete()
    {
        // The flag makes a repeated completion pay nothing, since the first one clears it below.
        // With no package remembered, nothing is paid either.
        if (isWatchVideo && itemsInfo is { Coin: var coins })
        {
            RewardedVideo.ReportCompleted(AdsPlace.Shop);
            CoinReward.Give(coins);
            ShowReadiness();
            // Spares a player who has just been paid the full ad in BtnClose. OnOutAnimationStart
            // clears it for the next visit.
            isPurchasedOneItem = true;
            UiElement.Hide(instant: false);
        }

        isWatchVideo = false;
    }

    public void OnRewardAdsSkipped() => isWatchVideo = false;

    public void DetectIsRewardAdReady(AdsReadyEvent e) => ShowReadiness();

    public void BtnClose()
    {
        Sound.PlayOneShot(SoundType.SO_Press);
        if (!isPurchasedOneItem)
        {
            AdManager.RequestFullAd(closeCallback: null);
        }

        UiElement.Hide(instant: false);
    }

    public void InstantiateShopItem()
    {
        // List and card objects are emptied together, so a second call does not leave old cards
        // beside the new ones.
        shopItemList.Clear();
        scrollRect.Content.DestroyChildren();
        foreach (var (position, package) in Game.IapPackageInfoData.iapPackageInfos.Index())
        {
            var card = ShopItem.Build(scrollRect.Content);
            // Offsets run downwards from the first: -20, -400, -780.
            card.SetInfo(FirstCardTop - (CardPitch * position), package, OnPurchase);
            shopItemList.Add(card);
            GetShopItemIsVideo(package, card);
        }

        // FirstCardTop is negative, so subtracting it adds the top gap: three cards give 1140 + 20
        // = 1160.
        scrollRect.ContentLength = (CardPitch * shopItemList.Count) - FirstCardTop;
    }

    /// <summary>Makes a card the one that shows whether a video is ready, if its package is paid for with one.</summary>
    public void GetShopItemIsVideo(IapPackageInfo info, ShopItem item)
    {
        if (info.PackageId == IapPackageId.Video)
        {
            // With several such packages, the last one built is the one kept up to date.
            shopVideoItem = item;
        }
    }

    public void SetTextCoin(int coins) => Gold.SetGoldText(coins);

    /// <summary>The shop's counter shows a change at once: the coins that the shop pays are counted on the bars.</summary>
    public void GoldChangeCallback(GoldChangeEvent e) => Gold.SetGoldText(e.GoldCount);

    /// <summary>Only the counter needs it: the cards follow the language by themselves.</summary>
    public void SetLocalizeTextShopItem() => SetTextCoin(Profile.GoldCount);

    public void AnimationItem()
    {
        // An earlier deal must end first, or two routines would drive the same cards.
        cardAnimation?.Stop();
        cardAnimation = StartRoutine(DealCards());
    }

    /// <summary>Does nothing: the cards take their own fonts, and the title its font each time the shop opens.</summary>
    public void OnLocalize()
    {
    }

    protected override void OnStart()
    {
        base.OnStart();
        // Until this has run the list is empty, so on a first opening the cards appear only if
        // they are built before the wait in DealCards ends.
        After(WaitUtils.Wait0p3Sec, () =>
        {
            InstantiateShopItem();
            Listen<GoldChangeEvent>(GoldChangeCallback);
            LanguageFont.Apply(Title);
            Texts.OnLanguageChange(this, OnLocalize);
        });
    }

    protected override void OnInAnimationStart()
    {
        AnimationItem();
        Sound.PlayOneShot(SoundType.SO_Popup);
        LanguageFont.Apply(Title);
        SetLocalizeTextShopItem();
        EventManager.Instance.AddListener<AdsReadyEvent>(DetectIsRewardAdReady);
        TrackingManager.TrackEvent(TrackEvent.Open_Shop);
    }

    protected override void OnInAnimationFinish() => topObject.Active = true;

    protected override void OnOutAnimationStart()
    {
        isPurchasedOneItem = false;
        EventManager.Instance.RemoveListener<AdsReadyEvent>(DetectIsRewardAdReady);
        cardAnimation?.Stop();
        shopItemList.ForEach(card => card.SetAnimationClose());
    }

    private void ShowReadiness()
    {
        // Asks for the state now instead of reading the event, so the reward path can use it too.
        // Without a video card it changes nothing.
        if (RewardedVideo.IsLoaded)
        {
            shopVideoItem?.SetEnableBtnBuy();
        }
        else
        {
            shopVideoItem?.SetDisableBtnBuy();
        }
    }

    private IEnumerator<Wait> DealCards()
    {
        // Cards left from an earlier visit are put out of sight before the wait, not after it.
        shopItemList.ForEach(card => card.Object.Scaled(0).Active = false);
        // Scales the glow by the camera's size over the configured one, so 6 against 5 gives 1.2;
        // without a main camera it is 1.
        var glowScale = (Camera.Main?.OrthographicSize / Game.gameMasterConfig.CameSize) ?? 1;
        yield return WaitUtils.Wait0p35Sec;

        foreach (var (position, card) in shopItemList.Index())
        {
            card.Object.Active = true;
            card.SetAnimationInit();
            // Staggers the cards: delays of 0, 0.15 and 0.3 for the first three.
            card.DoAnimation(CardInterval * position);
            card.DoScaleEffect(glowScale);
        }

        yield return Wait.EndOfFrame;
        scrollRect.ScrollTo(0);
    }
}
