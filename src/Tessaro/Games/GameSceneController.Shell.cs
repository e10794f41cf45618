using Tessaro.Core;
using Tessaro.Core.Events;
using Tessaro.Framework;

namespace Tessaro.Games;

// The answers to the shell's buttons.
public abstract partial class GameSceneController<T>
{
    private readonly Subscriptions subscriptions = new();

    protected override void OnEnable()
    {
        Listen(subscriptions);
        subscriptions.Add<LevelSceneClickEvent>(OnLevelSceneClickEvent);
        subscriptions.Add<ChangeSkinEvent>(OnChangeSkinEvent);
        SceneLoader.SceneLoaded += OnSceneLoaded;
    }

    protected override void OnDisable()
    {
        subscriptions.Clear();
        SceneLoader.SceneLoaded -= OnSceneLoaded;
    }

    /// <summary>Subscribes to Next, Retry, Home and Hint. A game with handlers of its own replaces these.</summary>
    protected virtual void Listen(Subscriptions events)
    {
        events.Add<NextClickEvent>(OnNextClickEvent);
        events.Add<RetryClickEvent>(OnRetryClickEvent);
        events.Add<HomeClickEvent>(OnHomeClickEvent);
        events.Add<HintClickEvent>(OnHintClickEvent);
    }

    /// <summary>Builds the level that the win popup has chosen.</summary>
    protected void PlayNext()
    {
        if (Phase != LevelPhase.Leaving)
        {
            StartLevel();
            LevelAnalytics.ReportStart();
        }
    }

    /// <summary>Restarts the level. After a win it goes on: to the next level, the next difficulty or, at the very end, home.</summary>
    protected void Retry()
    {
        if (Phase == LevelPhase.Playing)
        {
            HideWarning();
            RestartLevel();
            If(traits.ReportsRestart, LevelAnalytics.ReportStart);
        }
        else if (Game.currentLevel <= Game.CurrentGame.LevelCount(Game.currentDifficulty) || Game.TryStartNextDifficulty())
        {
            PlayNext();
        }
        else
        {
            Leave(SceneIndex.MainMenu);
        }
    }

    /// <summary>Charges for a hint and gives it, or offers free coins to a player who cannot pay.</summary>
    protected virtual void SellHint()
    {
        if (Phase != LevelPhase.Playing || !CanHint || !CanPayForHint())
        {
            return;
        }

        var profile = Game.PlayerProfile;
        profile.AddGold(-Game.gameMasterConfig.hintCoin);
        profile.ApplyGolAdded();
        profile.AchievementProfile.UseHint++;
        HideWarning();
        showTip();
    }

    /// <summary>When the player cannot, this opens the free-coins popup.</summary>
    protected static bool CanPayForHint()
    {
        var canPay = Game.PlayerProfile.GoldCount >= Game.gameMasterConfig.hintCoin;
        if (!canPay)
        {
            Panels.FreeGiftPanel.UiElement.ShowUiElement();
        }

        return canPay;
    }

    protected void Leave(int scene)
    {
        if (Phase == LevelPhase.Leaving)
        {
            return;
        }

        Phase = LevelPhase.Leaving;
        Panels.BackgroundLocked.Active = true;
        HideWarning();
        Panels.HideBars();
        OnLeaving();
        StartRoutine(IeLoadScene(scene));
    }

    protected static void If(bool flag, Action answer)
    {
        if (flag)
        {
            answer();
        }
    }

    private void OnNextClickEvent(NextClickEvent e) => If(e.isNext, PlayNext);

    private void OnRetryClickEvent(RetryClickEvent e) => If(e.isRetry, Retry);

    private void OnHintClickEvent(HintClickEvent e) => If(e.isHint, SellHint);

    private void OnHomeClickEvent(HomeClickEvent e) => If(e.isGoback, () => Leave(SceneIndex.MainMenu));

    private void OnLevelSceneClickEvent(LevelSceneClickEvent e) => If(e.isLevel, () => Leave(SceneIndex.LevelScene));

    private void OnChangeSkinEvent(ChangeSkinEvent e) => ChangeSkin();

    private void OnSceneLoaded(int buildIndex) => Panels.LoadMore(TransParent);
}
