/*
 * Fills the profile with some progress, opens the achievements panel and pictures it page by page.
 * The profile is changed before the panel is shown, so that the pictures can reflect it.
 */
using Tessaro.Core;
using Tessaro.Core.Data;
using Tessaro.Platform;
using Tessaro.Tools.Headless;

namespace Tessaro.Tools.Tour;

internal sealed class AchievementStop : ITourStop
{
    private const int NotchesToAPage = 6;
    private const int Pages = 7;

    public void Visit(HeadlessGame game, Action<string> shoot)
    {
        var achievements = game.Profile.AchievementProfile;
        achievements.TotalSpecial = 7;
        achievements.TotalTimePlay = 42;
        achievements.UseHint = 3;
        achievements.AddResetInDayGameId((int)EnumGamePlay.Shikaku, 2);
        achievements.UnlockGame = 3;
        achievements.SetStatusRewardAchievement(AchievementType.UnLockGame, [2, 2, 2], gameId: -1);
        game.Panels.AchievementUI.UiElement.ShowUiElement();
        game.Settle();
        shoot("achievements");

        game.Move(Screen.Size / 2);
        // Starts at 2 because the first page is already taken: seven pages need six scrolls, 36
        // notches in all.
        for (var page = 2; page <= Pages; page++)
        {
            game.Scroll(-NotchesToAPage);
            game.Settle();
            shoot($"achievements-{page}");
        }
    }
}
