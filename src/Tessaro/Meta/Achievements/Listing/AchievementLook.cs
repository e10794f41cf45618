using System.Globalization;
using Tessaro.Core;
using Tessaro.Core.Skins;
using Tessaro.Platform.Localization;

namespace Tessaro.Meta.Achievements.Listing;

/// <summary>How an achievement is put into words and pictures.</summary>
public static class AchievementLook
{
    extension(AchievementBaseInfo achievement)
    {
        private AchievementType Kind => achievement.BaseInfo.achievementType;

        public string Title() => Texts.Get(achievement.GameItemInfo?.Name ?? achievement.BaseInfo.Name);

        public string Description(int threshold) => achievement.Kind switch
        {
            AchievementType.FinishAllMode => Texts.Get(TextDesFinishAllMode((EnumGamePlay)achievement.GameId)),
            AchievementType.Reset => string.Format(
                CultureInfo.InvariantCulture, $"{Texts.Get(achievement.BaseInfo.Description)} {achievement.Title()}", threshold),
            _ => Texts.Format(achievement.BaseInfo.Description, threshold),
        };

        /// <summary>Null where a row has no star at this position.</summary>
        public EnumStar? Star(int position)
        {
            var (row, value) = (achievement.BaseInfo, achievement.CurrentValue);
            if (achievement.Kind is >= AchievementType.AllGamePlayEasy and <= AchievementType.FinishAllMode)
            {
                return position < value ? EnumStar.Full : EnumStar.None;
            }

            if (row.IsRepeatable || position >= row.CountStar)
            {
                return null;
            }

            var previous = position > 0 ? row.Rewards[position - 1].Key : 0;
            return value >= row.Rewards[position].Key ? EnumStar.Full : value > previous ? EnumStar.Half : EnumStar.None;
        }

        public (Sprite Icon, Color Color) Emblem(SpriteCollection skin) => achievement.Kind switch
        {
            _ when achievement.GameItemInfo is { } game => (skin.SpriteGameIconShadow[game.Id], skin.ColorGameItemUI[game.Order]),
            >= AchievementType.AllGamePlayEasy and var kind => (Icons.Star, skin.ModeUI[kind - AchievementType.AllGamePlayEasy]),
            var kind => (IconOf(kind), skin.ColorGameItemUI[(int)kind % skin.ColorGameItemUI.Count]),
        };
    }

    /// <summary>The text key that describes finishing every difficulty of a game.</summary>
    public static string TextDesFinishAllMode(EnumGamePlay game)
    {
        var keys = GameManager.Instance.gameMasterConfig;
        return game switch
        {
            EnumGamePlay.Shikaku => keys.AchievementShikaku,
            EnumGamePlay.MoveBlock => keys.AchievementMove,
            EnumGamePlay.RollTheBall => keys.AchievementRollTheBall,
            EnumGamePlay.Block => keys.AchievementBlock,
            EnumGamePlay.Pipes => keys.AchievementPipes,
            EnumGamePlay.Tangram => keys.AchievementTangram,
            _ => keys.AchievementLine,
        };
    }

    private static Sprite IconOf(AchievementType kind) => kind switch
    {
        AchievementType.Special => Icons.Retry,
        AchievementType.TimePlay => Icons.Clock,
        AchievementType.UseHint => Icons.Hint,
        AchievementType.TryGame => Icons.Levels,
        AchievementType.Watch => Icons.Video,
        AchievementType.LevelUp => Icons.Leaderboard,
        AchievementType.UnLockGame => Icons.Lock,
        AchievementType.AllGamePlayComplete => Icons.Check,
        _ => Icons.Trophy,
    };
}
