/*
 * Leads from a won level onwards. Continue reaches ActionNext, through a full ad unless the run is
 * the editor's, and its routine books the coins, moves to a new difficulty if needed, raises the
 * next event and hides the popup. A video gives its reward first and then takes the same way, or
 * that of the retry handler after the last level. All of them share isLastLevel, and the canvas
 * group that AcceptTaps switches.
 */
using Tessaro.Core.Audio;
using Tessaro.Core.Events;
using Tessaro.Framework;
using Tessaro.Meta;
using Tessaro.Services.Ads;
using Tessaro.Services.Analytics;
using static Tessaro.Core.Shortcuts;

namespace Tessaro.Shell.Win;

// The ways on from a win: to the next level, through a video, or home.
public sealed partial class WinPanelUI
{
    /// <summary>
    /// One instance serves every raise, so a listener that changed it would change the later ones
    /// too.
    /// </summary>
    private readonly NextClickEvent netxEvent = new() { isNext = true };
    private readonly RetryClickEvent retryEvent = new() { isRetry = true };

    public void OnContinueEventHandler()
    {
        AcceptTaps(false);
        if (Run.Current.Options.IsEditor)
        {
            ActionNext();
        }
        else
        {
            AdManager.RequestFullAd(ActionNext);
        }
    }

    public void ActionNext() => StartRoutine(IeActionNext());

    public void CallbackInter() => ActionNext();

    /// <summary>Offered only after the very last level, where the game goes back to the main menu.</summary>
    public void OnRetryEventHandler()
    {
        // A call that comes late, such as the one queued after a video's reward, must not book the
        // coins or raise the event again once the popup is gone.
        if (!UiElement.isVisible)
        {
            return;
        }

        Sound.PlayOneShot(SoundType.SO_Press);
        Panels.BottomInGame.BtnHint.Interactable = true;
        Profile.ApplyGolAdded();
        EventManager.Instance.Raise(retryEvent);
        UiElement.Hide(instant: false);
    }

    public void OnWatchVideo()
    {
        Sound.PlayOneShot(SoundType.SO_Press);
        Panels.BottomInGame.BtnHint.Interactable = true;
        AcceptTaps(false);
        RewardedVideo.Show(OnRewardedAdsComplete, OnRewardAdsSkipped);
    }

    public void OnRewardedAdsComplete()
    {
        // Only the report depends on the popup being visible; the coins are given either way.
        if (UiElement.isVisible)
        {
            RewardedVideo.ReportCompleted(AdsPlace.Popup_Win);
        }

        Action leadOn = isLastLevel ? () => After(Wait.EndOfFrame, OnRetryEventHandler) : ActionNext;
        CoinReward.Give(Game.gameMasterConfig.coinVideoReward, leadOn);
        // After the last level the popup stays up, so taps return, but the video is turned off
        // first so that it cannot pay twice.
        if (isLastLevel)
        {
            btnVideo.SetReady(false);
            AcceptTaps(true);
        }
        else
        {
            ReturnToGame();
        }
    }

    public void OnRewardAdsSkipped() => AcceptTaps(true);

    public void ShareSocial() => Profile.AchievementProfile.TotalShare++;

    public void OnOffClick() => body.Toggle(UiElement.bg);

    /// <summary>After the last difficulty, play goes on at its own first level.</summary>
    private void StartNextDifficulty()
    {
        // The |= runs the attempt even if isLastLevel is already true, and never turns the flag
        // back to false.
        Game.currentLevel = 1;
        isLastLevel |= !Game.TryStartNextDifficulty();
    }

    private IEnumerator<Wait> IeActionNext()
    {
        yield return Wait.EndOfFrame;
        Sound.PlayOneShot(SoundType.SO_Press);
        Profile.ApplyGolAdded();
        Sound.ChangeBackgroundMusic(SoundType.M_Gameplay, isLoop: true);
        yield return WaitUtils.Wait0p1Sec;

        // Winning level 50 of 50 goes on to the next difficulty, at level 1. This comes before the
        // label and the event, so that both find the new level in place.
        if (WonLevel >= Game.CurrentLevelCount)
        {
            StartNextDifficulty();
        }

        Panels.TopBarInGame.SetLevelText();
        Panels.BottomInGame.BtnHint.Interactable = true;
        btnConti.Button.Interactable = false;
        EventManager.Instance.Raise(netxEvent);
        ReturnToGame();
    }

    private void ReturnToGame()
    {
        Panels.BottomInGame.UiElement.ShowUiElement();
        UiElement.Hide(instant: false);
    }

    /// <summary>Off from a tap that leads on until its answer, so that no second tap advances or pays again.</summary>
    private void AcceptTaps(bool accepts) => UiElement.CanvasGroup.Interactable = accepts;
}
