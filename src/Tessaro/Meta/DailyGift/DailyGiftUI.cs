using Tessaro.Core.Audio;
using Tessaro.Core.Data;
using Tessaro.Core.Player;
using Tessaro.Core.Skins;
using Tessaro.Core.Ui;
using Tessaro.Framework;
using Tessaro.Platform.Localization;
using Tessaro.Services.Ads;
using Tessaro.Services.Analytics;
using static Tessaro.Core.Shortcuts;

namespace Tessaro.Meta.DailyGift;

/// <summary>The week of gifts. It has no close button: taking the day's gift, single or doubled, closes it.</summary>
public sealed partial class DailyGiftUI : SkinnedUI
{
    private readonly List<DailyGiftItem> ListItems = [];
    private ChangeImageButtonClick btnWatch = null!;
    private SceneObject disnableWatch = null!;
    private Shine shinySpin = null!;
    private Image backGroundPopup = null!;
    private int _index;
    private byte[] dailyArray = [];
    private Action<bool>? _callback;

    /// <summary>Whether <see cref="ShowDailyGift"/> has anything to offer.</summary>
    public static bool IsGiftWaiting => Profile.PlayerLevel > 0 && Profile.DailyGift.Contains((byte)EnumDailyGift.UnLocked);

    private static IReadOnlyList<DailyGiftItemInfo> Gifts => Game.DailyGiftItemData.DailyGiftItemInfos;

    /// <summary>The double-gift button with a video ready, at rest and pressed.</summary>
    private static Sprite[] ReadyAds => [Skin.ButtonOn[ButtonEnum.Button_4], Skin.ButtonOff[ButtonEnum.Button_4]];

    /// <summary>The double-gift button with no video to show.</summary>
    private static Sprite[] NoLoad =>
        [Skin.LuckySpinColor[EnumColorLuckySpin.Lock], Skin.LuckySpinClick[EnumColorLuckySpin.Lock]];

    /// <summary>Opens at the end of the frame if a gift is waiting, though never for a player who has yet to level up.</summary>
    /// <param name="cb">Is given true when the coins are claimed. Without one the last is kept.</param>
    public void ShowDailyGift(Action<bool>? cb)
    {
        if (Profile.PlayerLevel == 0)
        {
            return;
        }

        _callback = cb ?? _callback;
        After(Wait.EndOfFrame, () =>
        {
            dailyArray = [.. Profile.DailyGift];
            if (dailyArray.Contains((byte)EnumDailyGift.UnLocked))
            {
                UiElement.ShowUiElement();
            }
        });
    }

    public void OnClaimed(bool isX2)
    {
        if (dailyArray[_index] != (byte)EnumDailyGift.UnLocked)
        {
            return;
        }

        dailyArray[_index] = (byte)EnumDailyGift.Claimed;
        Profile.DailyGift = dailyArray;
        ListItems[_index].SetSpriteClaimed(Skin.DailyGiftColor[EnumColorDailyGift.None]);
        BlockVideo();

        var amount = Gifts[_index].Gold * (isX2 ? 2 : 1);
        Panels.CongratulationPanel.SetCoinClaimCallBack(_callback, amount);
        Profile.AddGold(amount);
        UiElement.Hide(instant: false);
    }

    /// <summary>Without a video, or when it is skipped, the player still gets the single gift.</summary>
    public void WatchVideoX2()
    {
        if (RewardedVideo.IsReadyOnline)
        {
            RewardedVideo.Show(OnRewardedAdsComplete, OnRewardAdsSkipped);
        }
        else
        {
            btnWatch.SetImageOn(Skin.DailyGiftColor[EnumColorDailyGift.None]);
            OnClaimed(isX2: false);
        }
    }

    public override void ChangeSkin()
    {
        backGroundPopup.Sprite = Skin.BackgroundPopup;
        btnWatch.Wear(disnableWatch.Active ? NoLoad : ReadyAds);
    }

    protected override void OnInAnimationStart()
    {
        EventManager.Instance.AddListener<AdsReadyEvent>(OnRewardedAdsReady);
        LoadData();
        Sound.PlayOneShot(SoundType.SO_Popup);
        OfferVideo(RewardedVideo.IsLoaded);
    }

    protected override void OnOutAnimationStart() => EventManager.Instance.RemoveListener<AdsReadyEvent>(OnRewardedAdsReady);

    private void LoadData()
    {
        foreach (var (day, (item, gift, stored)) in ListItems.Zip(Gifts, dailyArray).Index())
        {
            var state = (EnumDailyGift)stored;
            var look = state switch
            {
                EnumDailyGift.UnLocked => EnumColorDailyGift.Claim,
                EnumDailyGift.Claimed => EnumColorDailyGift.None,
                _ => EnumColorDailyGift.Special,
            };
            var label = day == ListItems.Count - 1 ? "T_PU_Daily_LastDay" : "T_PU_Daily_Day";
            _index = state == EnumDailyGift.UnLocked ? day : _index;
            item.SetInfo(
                Skin.DailyGiftColor[look],
                $"{gift.Gold}",
                Texts.Format(label, gift.Day),
                disable: state != EnumDailyGift.UnLocked,
                isClaimed: state == EnumDailyGift.Claimed,
                OnClaimed);
        }
    }

    private void OfferVideo(bool isReady)
    {
        btnWatch.Button.Interactable = shinySpin.Enabled = isReady;
        disnableWatch.Active = !isReady;
        btnWatch.Wear(isReady ? ReadyAds : NoLoad);
    }

    /// <summary>Keeps the button's picture, which tells how the gift was taken.</summary>
    private void BlockVideo()
    {
        btnWatch.Button.Interactable = shinySpin.Enabled = false;
        disnableWatch.Active = true;
    }

    private void OnRewardedAdsReady(AdsReadyEvent e)
    {
        if (e.IsRewadedAdsReady)
        {
            OfferVideo(true);
        }
    }

    private void OnRewardedAdsComplete()
    {
        OnClaimed(isX2: true);
        RewardedVideo.ReportCompleted(AdsPlace.Daily_Reward);
    }

    private void OnRewardAdsSkipped() => OnClaimed(isX2: false);
}
