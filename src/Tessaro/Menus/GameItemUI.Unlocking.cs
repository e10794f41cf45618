/*
 * Takes a locked tile from the tap to its open state. CoCheckUnlock looks up the game's terms and
 * gives the popup CallBack to answer with. A refusal closes the popup and opens the shop; a
 * success redraws the tile, records the access in the profile and starts the celebration.
 */
using Tessaro.Core.Player;
using static Tessaro.Core.Shortcuts;

namespace Tessaro.Menus;

// What follows a tap on a locked tile.
public sealed partial class GameItemUI
{
    /// <summary>The unlock popup's answer: false when the player has too few coins.</summary>
    public void CallBack(bool success)
    {
        if (!success)
        {
            StartRoutine(CoCallbackGold());
            return;
        }

        ShowUnlocked(true);
        bg.Sprite = info.background;
        isNew = isUnlock = iconNew.Object.Active = true;
        Profile.SetUnLockGameId(info.Id, GameAccess.Unlocked);
        Menu.UnLockedGameSuccess.SetInfo(info.Id, info.sprite, info.Name, GotoLevelInfoScene);
        StartRoutine(IeShowSucess());
        Profile.AchievementProfile.UnlockGame++;
    }

    private static IEnumerator<Wait> CoCallbackGold()
    {
        Menu.UnLockedGame.UiElement.Hide(instant: false);
        yield return WaitUtils.Wait0p3Sec;
        Panels.ShopUIPanel.UiElement.ShowUiElement();
    }

    private IEnumerator<Wait> CoCheckUnlock()
    {
        var popup = Menu.UnLockedGame;
        yield return Wait.EndOfFrame;
        // First throws when no row has this game's id, so each game that can be tapped while
        // locked needs its terms in this table.
        var terms = Game.UnLockGameData.UnLockGameInfos.First(row => row.GameId == info.Id);
        popup.SetInfo(info.Name, terms.Rank, terms.Coin, info.sprite, info.Id, CallBack);
    }
}
