using Tessaro.Core.Data;
using Tessaro.Core.Events;
using Tessaro.Core.Ui;
using Tessaro.Framework;
using Tessaro.Meta.Achievements;
using Tessaro.Platform.Input;
using Tessaro.Services.Analytics;
using static Tessaro.Core.Shortcuts;

namespace Tessaro.Meta.LuckySpin;

/// <summary>The prize wheel: one free spin, and two more for videos during the cool-down that the free one starts.</summary>
public sealed partial class LuckySpinUI : SkinnedUI
{
    private const int VideoSpins = 2;

    private readonly List<WheelSlot> rewardList = [];
    private readonly WeightedRandomizer<int> rewardRandomizer = new(Slots.Count, seed: 0);
    private PrizeWheel luckyWheel = null!;
    private SpinButton buttonSpin = null!;
    private Button btnClose = null!;
    private int rewardIndex;

    /// <summary>A free spin has been drawn, and its coins are yet to be claimed.</summary>
    private bool isFist;

    /// <summary>The next tick of the cool-down may set the button.</summary>
    private bool isSet = true;

    /// <summary>The shade that the wheel borrowed for its last opening.</summary>
    private UIElement? backgroundShadow;

    private static IReadOnlyList<LuckySpinItemInfo> Slots => Game.LuckySpinData.LuckySpinItemInfos;

    private static bool IsCoolingDown => Profile.CurrentTimeSpin > 0;

    private static bool HasVideoSpin => IsCoolingDown && Profile.IsSpinVideo > 0;

    public void Spin()
    {
        if (Pointer.TouchCount > 1)
        {
            return;
        }

        buttonSpin.Lock();
        if (HasVideoSpin && !isFist)
        {
            SpinForVideo();
        }
        else if (!IsCoolingDown && Profile.IsSpinVideo == 0)
        {
            SpinForFree();
        }
    }

    public void CloseClick()
    {
        if (Pointer.TouchCount <= 1)
        {
            Dismiss();
        }
    }

    /// <summary>Every opening gives the button its proper look again.</summary>
    public override void ChangeSkin() => buttonSpin.WearLock();

    protected override void OnCreate()
    {
        Listen<LuckySpinCountDownEvent>(OnLuckySpinCountDownEvent);
        Listen<ClaimCoinEvent>(ClaimCoinCallback);
    }

    protected override void OnStart()
    {
        buttonSpin.OfferFreeSpin();
        SetRewards();
    }

    protected override void OnInAnimationStart()
    {
        backgroundShadow = UiElement.bg;
        isSet = btnClose.Interactable = true;
        if (!IsCoolingDown)
        {
            Profile.IsSpinVideo = 0;
            buttonSpin.OfferFreeSpin();
        }
        else if (HasVideoSpin)
        {
            buttonSpin.OfferVideoSpin(RewardedVideo.IsReady);
        }
        else
        {
            buttonSpin.Lock();
        }
    }

    /// <summary>The shade goes at once, rather than fading out with the wheel.</summary>
    protected override void OnOutAnimationStart()
    {
        buttonSpin.HideCover();
        if (backgroundShadow.Exists())
        {
            backgroundShadow.Vanish();
        }

        backgroundShadow = null;
    }

    private static void StartCoolDown()
    {
        var seconds = (long)Game.gameMasterConfig.LuckySpinFreeTimeAffer;
        Profile.LastTimePlayerSpinFree = TimeUtils.Now + seconds;
        Profile.AchievementProfile.InitLuckySpinCoolDownTime();
    }

    private static void TrackSpin(string method) =>
        TrackingManager.TrackEvent(TrackEvent.Lucky_Spin, TrackingParameter.Spin_Method, method);

    private void SetRewards()
    {
        foreach (var (index, slot) in Slots.Index())
        {
            rewardRandomizer.AddOrUpdateValue(index, slot.Rate);
            rewardList[index].Show(Skin.spriteCoin[index], $"{slot.Coin}");
        }
    }

    private void SpinForFree()
    {
        btnClose.Interactable = false;
        isFist = true;
        StartWheel();
        Profile.IsSpinVideo = 1;
        TrackSpin(SpinMethod.Free_Spin);
    }

    /// <summary>The spin is spent when the video is asked for, whether or not it is watched to its end.</summary>
    private void SpinForVideo()
    {
        btnClose.Interactable = false;
        if (!RewardedVideo.IsReady)
        {
            Panels.NoInternetPanel.UiElement.ShowUiElement();
            UiElement.Hide(instant: false);
            return;
        }

        if (RewardedVideo.IsWaived)
        {
            luckyWheel.StartSpinning(rewardIndex);
        }
        else
        {
            RewardedVideo.Show(OnRewardedAdsComplete, OnRewardAdsSkipped);
            TrackSpin(SpinMethod.Video_Spin);
        }

        Profile.IsSpinVideo = (byte)(Profile.IsSpinVideo < VideoSpins ? Profile.IsSpinVideo + 1 : 0);
    }

    private void StartWheel()
    {
        rewardIndex = rewardRandomizer.GetRandom();
        luckyWheel.StartSpinning(rewardIndex);
    }

    private void OnRewardedAdsComplete()
    {
        RewardedVideo.ReportCompleted(AdsPlace.LuckySpin);
        StartWheel();
    }

    private void OnRewardAdsSkipped()
    {
        btnClose.Interactable = true;
        UiElement.Hide(instant: false);
    }

    private void OnRewarded()
    {
        if (!IsCoolingDown)
        {
            StartCoolDown();
            buttonSpin.OfferVideoSpin(RewardedVideo.IsReadyOnline);
        }

        btnClose.Interactable = true;
        luckyWheel.StopPlay();
        CoinReward.Give(Slots[rewardIndex].Coin);
        UiElement.Hide(instant: false);

        // The claim popup can also be closed unclaimed, which must not leave the video spins waiting for a claim.
        After(Wait.Until(() => !Game.IsShowPopupClaim), () => isFist = false);
    }

    /// <summary>After the free spin's claim the wheel comes back by itself, to offer the video spins.</summary>
    private void ClaimCoinCallback(ClaimCoinEvent e)
    {
        if (isFist)
        {
            isFist = false;
            After(WaitUtils.Wait0p9Sec, UiElement.ShowUiElement);
        }
    }

    private void OnLuckySpinCountDownEvent(LuckySpinCountDownEvent e)
    {
        if (!UiElement.isVisible || e.CoolDownTimeCurrentEvent <= 0 || !isSet)
        {
            return;
        }

        isSet = false;
        if (HasVideoSpin)
        {
            buttonSpin.ShowVideoIcon(true);
        }
        else
        {
            buttonSpin.Lock();
        }
    }
}
