using Tessaro.Core;
using static Tessaro.Core.Shortcuts;

namespace Tessaro.Games;

// What the shell's buttons do.
public abstract partial class GameSceneController<T>
{
    /// <summary>Builds the level that the win popup has chosen.</summary>
    protected void PlayNext()
    {
        if (Phase != LevelPhase.Leaving)
        {
            StartLevel();
            LevelAnalytics.ReportStart();
        }
    }

    /// <summary>Restarts the level. After a win it goes on to the next level or difficulty or, after the last, home.</summary>
    protected void Retry()
    {
        if (Phase == LevelPhase.Playing)
        {
            HideWarning();
            RestartLevel();
            if (traits.ReportsRestart)
            {
                LevelAnalytics.ReportStart();
            }
        }
        else if (Game.currentLevel <= Game.CurrentLevelCount || Game.TryStartNextDifficulty())
        {
            PlayNext();
        }
        else
        {
            Leave(SceneIndex.MainMenu);
        }
    }

    /// <summary>
    /// Charges for a hint and gives it, or offers free coins to a player who cannot pay, even while the hint could do
    /// nothing. A hint that could do nothing is never charged.
    /// </summary>
    protected virtual void SellHint()
    {
        if (Phase != LevelPhase.Playing || !CanPayForHint() || !CanHint)
        {
            return;
        }

        Profile.AddGold(-Game.gameMasterConfig.hintCoin);
        Profile.ApplyGolAdded();
        Profile.AchievementProfile.UseHint++;
        HideWarning();
        showTip();
    }

    /// <summary>When the player cannot, this opens the free-coins popup.</summary>
    protected static bool CanPayForHint()
    {
        var canPay = Profile.GoldCount >= Game.gameMasterConfig.hintCoin;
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
}
