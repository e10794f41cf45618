using Tessaro.Core;
using Tessaro.Core.Player;
using Tessaro.Games;
using Tessaro.Tools.Autoplay;

namespace Tessaro.Tools.Soak;

// The moves with an aim, without which the monkey would seldom see a win.
internal sealed partial class Monkey
{
    private int? framesToBreakOff;

    public void VisitMainMenu()
    {
        note("go home");
        navigator.GoHome();
        navigator.TryMainMenu();
        ledger.CheckCounter();
        census.Take();
    }

    private void OpenGame()
    {
        VisitMainMenu();
        var id = random.Pick(Robot.All).Game;
        var difficulty = random.Pick(Enum.GetValues<EnumDifficulty>());
        note($"open {id} {difficulty}");
        navigator.TapTile(id);
        if (game.Profile.GetUnLockGameId((int)id) == GameAccess.Locked)
        {
            ledger.Grant(game.Manager.UnLockGameData.UnLockGameInfos.First(terms => terms.GameId == (int)id).Coin);
            navigator.TapWhenLive(name => name == "Unlock");
            navigator.TapWhenLive(name => name == "Play");
        }

        navigator.OpenNewestLevel(difficulty);
        random.Pick<Action>([WinLevel, WinLevel, BreakOffSolving, BuyHints, Drag])();
    }

    /// <summary>Whatever has been done to a level, it can be won after a retry.</summary>
    private void WinLevel()
    {
        if (StartAfresh())
        {
            note("solve");
            game.Win();
        }
    }

    /// <summary>Leaves a solution at any point: in mid-drag, one move short, or while its finish is shown.</summary>
    private void BreakOffSolving()
    {
        if (!StartAfresh())
        {
            return;
        }

        try
        {
            framesToBreakOff = random.Next(1, random.Pick([30, 100, 400]));
            note($"solve for {framesToBreakOff} frames");
            game.Win();
        }
        catch (OperationCanceledException)
        {
            game.Up();
        }

        framesToBreakOff = null;
    }

    private void CountDownToBreakOff()
    {
        if (--framesToBreakOff == 0)
        {
            throw new OperationCanceledException();
        }
    }

    /// <summary>Enough of them to finish many a level, so that a win can come while something else is being tapped.</summary>
    private void BuyHints()
    {
        for (var hints = random.Next(1, 16); hints > 0 && game.CanTap("Hint"); hints--)
        {
            note("buy a hint");
            ledger.Grant(game.Manager.gameMasterConfig.hintCoin);
            game.Tap("Hint");
            random.Pick<Action>([Dawdle, Dawdle, Dawdle, Drag, TapButton])();
        }
    }

    private void LoseAllCoins()
    {
        note("lose all coins");
        ledger.Grant(-ledger.Balance);
    }

    private bool StartAfresh()
    {
        if (game.SceneIfOpen is null)
        {
            return false;
        }

        note("retry");
        if (!navigator.UncoverBoard())
        {
            return false;
        }

        game.Tap("Retry");
        return game.SceneIfOpen?.Phase == LevelPhase.Playing;
    }
}
