using Tessaro.Core;
using Tessaro.Platform;
using Tessaro.Tools.Headless;

namespace Tessaro.Tools.Tour;

internal sealed class AchievementStop : ITourStop
{
    private const int NotchesToTheEnd = 50;

    public void Visit(HeadlessGame game, Action<string> shoot)
    {
        var achievements = game.Profile.AchievementProfile;
        (achievements.TotalSpecial, achievements.TotalTimePlay, achievements.UseHint) = (7, 42, 3);
        achievements.AddResetInDayGameId((int)EnumGamePlay.Shikaku, 2);
        achievements.UnlockGame = 3;
        achievements.SetStatusRewardAchievement(AchievementType.UnLockGame, [2, 2, 2], gameId: -1);
        game.Panels.AchievementUI.UiElement.ShowUiElement();
        game.Settle();
        shoot("achievements");

        game.Move(new Vector2(Screen.Width, Screen.Height) / 2);
        game.Scroll(-NotchesToTheEnd);
        game.Settle();
        shoot("achievements-end");
    }
}
