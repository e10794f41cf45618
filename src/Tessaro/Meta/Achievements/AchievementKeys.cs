using Tessaro.Core.Data;
using Tessaro.Core.Player;

namespace Tessaro.Meta.Achievements;

/// <summary>Where an achievement's counter and tier statuses are stored. Only per-game kinds name the game.</summary>
internal static class AchievementKeys
{
    public static bool IsPerGame(this AchievementType kind) => kind is AchievementType.Reset or AchievementType.FinishAllMode;

    public static string Counter(AchievementType kind, int gameId = AchievementBaseInfo.NoGame) =>
        Compose(PlayerPrefParams.TYPE_ACHIVEMENT, kind, gameId);

    public static string Statuses(AchievementType kind, int gameId) => Compose(PlayerPrefParams.REWARD_ACHIEVEMENT, kind, gameId);

    private static string Compose(string prefix, AchievementType kind, int gameId) =>
        kind.IsPerGame() ? $"{prefix}_{kind}_{gameId}" : $"{prefix}_{kind}";
}
