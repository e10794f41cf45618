/*
 * Each key's handler first asks TapGuard whether the tap counts, then raises an event, opens a
 * panel or starts a rewarded video. The video reports back through OnRewardedAdsComplete or
 * OnRewardAdsSkipped, and isBottomWatchVideo links the request to its reward. As the bar comes in,
 * it enables the video key if a video is ready and sets its icon wobbling; as it goes out, it
 * stops both the timers and the wobble.
 */
using Tessaro.Core;
using Tessaro.Core.Audio;
using Tessaro.Core.Events;
using Tessaro.Core.Skins;
using Tessaro.Core.Ui;
using Tessaro.Framework;
using Tessaro.Meta;
using Tessaro.Services.Ads;
using Tessaro.Services.Analytics;
using Tessaro.Shell.Widgets;
using static Tessaro.Core.Shortcuts;

namespace Tessaro.Shell;

/// <summary>The bar below every game. It only raises events: leaving, restarting and selling hints are the game's.</summary>
public sealed partial class BottomInGame : SkinnedUI
{
    private const float WobbleDegrees = -9;
    private const float WobbleSeconds = 0.3f;
    /// <summary>
    /// One cycle is a 0.3 second punch and this pause, so the icon moves about every 3.45 seconds.
    /// </summary>
    private const float WobblePauseSeconds = 3.15f;

    /// <summary>
    /// The three event objects are made once and raised again on each tap, so a listener should not
    /// change them.
    /// </summary>
    private readonly HomeClickEvent homeClickEvent = new() { isGoback = true };
    private readonly RetryClickEvent retryEvent = new() { isRetry = true };
    private readonly HintClickEvent hintClickEvent = new() { isHint = true };
    private Image BgBottom = null!;
    private ChangeImageButtonClick[] iconBottomClick = [];
    private Button btnWatchVideo = null!;
    private SceneObject iconVideo = null!;
    private Tween? boosterIconAnim;
    /// <summary>
    /// True from the tap on the video key until the video is completed or skipped.
    /// </summary>
    private bool isBottomWatchVideo;

    /// <summary>The games switch it off while a hint plays, and when there is none left to give.</summary>
    public Button BtnHint { get; private set; } = null!;

    /// <summary>Runs in <see cref="InterstitialAdCompletedHandler"/>. The bar shows no interstitial at present.</summary>
    public Action? _callBack { get; set; }

    public void GoHome()
    {
        if (TapGuard.Accept())
        {
            // Set before the event is raised, so that listeners already see the main menu as the
            // current scene.
            Game.currentScene = SceneIndex.MainMenu;
            EventManager.Instance.Raise(homeClickEvent);
        }
    }

    public void RetryGame()
    {
        if (TapGuard.Accept(SoundType.SO_Reset))
        {
            EventManager.Instance.Raise(retryEvent);
        }
    }

    public void HintGame()
    {
        if (TapGuard.Accept(SoundType.SO_Hint))
        {
            EventManager.Instance.Raise(hintClickEvent);
            // Both values are strings, which selects the overload for any number of parameters:
            // analytics gets one event with both, and the social SDK one event for each.
            TrackingManager.TrackEvent(
                TrackEvent.Used_Hint,
                (TrackingParameter.Game_Name, $"{(EnumGamePlay)Game.currentGameId}"),
                (TrackingParameter.Game_Level, $"{Game.currentLevel}"));
        }
    }

    public void PauseInGame()
    {
        if (TapGuard.Accept())
        {
            Panels.PausePanel.UiElement.ShowUiElement();
        }
    }

    public void WatchVideo()
    {
        if (!TapGuard.Accept())
        {
            return;
        }

        // Set before Show, as the completion handler pays only when it finds the flag set.
        isBottomWatchVideo = true;
        // Asked again at the tap, since the key's state dates from when the bar came in and a
        // video may have gone since.
        if (RewardedVideo.IsReady)
        {
            RewardedVideo.Show(OnRewardedAdsComplete, OnRewardAdsSkipped);
        }
        else
        {
            Panels.NoInternetPanel.UiElement.ShowUiElement();
        }
    }

    public void OnRewardedAdsComplete()
    {
        if (isBottomWatchVideo)
        {
            CoinReward.Give(Game.gameMasterConfig.coinVideoReward);
        }

        // Cleared once the coins are given, so a repeated completion pays nothing more. The report
        // below is sent whether or not coins were paid.
        isBottomWatchVideo = false;
        RewardedVideo.ReportCompleted(AdsPlace.In_Battle);
    }

    public void OnRewardAdsSkipped() => isBottomWatchVideo = false;

    public void InterstitialAdCompletedHandler()
    {
        TrackingManager.TrackEvent(TrackEvent.Inter_Ads_Closed);
        _callBack?.Invoke();
    }

    public void ShowAds()
    {
        if (Game.IsInGame)
        {
            // The banner waits for the end of the frame, and nothing is shown if there is no
            // AdManager by then.
            After(Wait.EndOfFrame, () => AdManager.Instance?.ShowBanner(BannerPos.Bottom));
        }
    }

    public override void ChangeSkin()
    {
        BgBottom.Color = Skin.ColorUI[ColorMain.Background_Bottom];
        foreach (var key in iconBottomClick)
        {
            key.Wear(Skin.bottomIconOnOff);
        }
    }

    protected override void OnCreate() => Listen<HintClickSuccessEvent>(OnHintClickSuccessEvent);

    protected override void OnInAnimationStart()
    {
        // Readiness is sampled here, once each time the bar comes in.
        btnWatchVideo.Interactable = RewardedVideo.IsReady;
        if (btnWatchVideo.Interactable)
        {
            After(WaitUtils.Wait0p5Sec, StartWobble);
        }
    }

    protected override void OnOutAnimationStart()
    {
        // Stopping the routines first drops a wobble that is still waiting out its half second;
        // otherwise it could start after the bar has gone.
        StopRoutines();
        StopWobble();
    }

    /// <summary>A hook: the games manage the hint button themselves.</summary>
    private static void OnHintClickSuccessEvent(HintClickSuccessEvent e)
    {
    }

    private void StartWobble()
    {
        // Ends any earlier loop, so that two never turn the same icon and the new one starts from
        // an upright picture.
        StopWobble();
        boosterIconAnim = Tweens.Sequence(iconVideo)
            .Then(iconVideo.PunchRotation(WobbleDegrees, WobbleSeconds))
            .ThenWait(WobblePauseSeconds)
            .Looping();
    }

    private void StopWobble()
    {
        boosterIconAnim?.Kill();
        // Killing the tween in mid-punch leaves the icon at whatever angle it had reached, so it
        // is set upright by hand.
        iconVideo.LocalRotation = 0;
    }
}
