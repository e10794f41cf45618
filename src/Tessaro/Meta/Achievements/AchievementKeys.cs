using Tessaro.Core.Data;
using Tessaro.Core.Player;

namespace Tessaro.Meta.Achievements;

/// <summary>Where an achievement's counter and tier statuses are stored. Only per-game kinds name the game.</summary>
internal static class AchievementKeys
{
    /// <summary>Composed once: a counter such as the play time is stored while the game runs.</summary>
    private static readonly string[] CounterKeys =
        [.. Enum.GetValues<AchievementType>().Select(kind => Compose(PlayerPrefParams.TYPE_ACHIVEMENT, kind, AchievementBaseInfo.NoGame))];

    public static bool IsPerGame(this AchievementType kind) => kind is AchievementType.Reset or AchievementType.FinishAllMode;

    public static string Counter(AchievementType kind, int gameId = AchievementBaseInfo.NoGame) =>
        kind.IsPerGame() ? Compose(PlayerPrefParams.TYPE_ACHIVEMENT, kind, gameId) : CounterKeys[(int)kind];

    public static string Statuses(AchievementType kind, int gameId) => Compose(PlayerPrefParams.REWARD_ACHIEVEMENT, kind, gameId);

    private static string Compose(string prefix, AchievementType kind, int gameId) =>
        kind.IsPerGame() ? $"{prefix}_{kind}_{gameId}" : $"{prefix}_{kind}";
}
