using System.Globalization;
using Tessaro.Core;
using Tessaro.Core.Data;
using Tessaro.Core.Skins;
using Tessaro.Platform.Localization;
using static Tessaro.Core.Shortcuts;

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

        /// <summary>A star for each tier, as far as there is room. The repeatable row has none.</summary>
        public List<EnumStar> Stars(int room) => achievement switch
        {
            { Kind: >= AchievementType.AllGamePlayEasy } => updateStarCompleted(room, achievement.CurrentValue),
            { BaseInfo.IsRepeatable: true } => [],
            _ => StarsFrom(Math.Min(room, achievement.BaseInfo.CountStar), achievement.StarOf),
        };

        public (Sprite Icon, Color Color) Emblem(SpriteCollection skin) => achievement.Kind switch
        {
            _ when achievement.GameItemInfo is { } game => (skin.SpriteGameIconShadow[game.Id], skin.ColorGameItemUI[game.Order]),
            >= AchievementType.AllGamePlayEasy and var kind => (Icons.Star, skin.ModeUI[kind - AchievementType.AllGamePlayEasy]),
            var kind => (IconOf(kind), skin.Colors.Games[(int)kind % skin.Colors.Games.Count]),
        };

        private EnumStar StarOf(int tier) => achievement.CurrentValue switch
        {
            var value when value >= achievement.BaseInfo.Rewards[tier].Key => EnumStar.Full,
            var value => achievement.checkHalfStar(tier, value) ? EnumStar.Half : EnumStar.None,
        };

        /// <summary>A tier is begun once the value has passed the threshold before it.</summary>
        private bool checkHalfStar(int tier, int value) => value > (tier > 0 ? achievement.BaseInfo.Rewards[tier - 1].Key : 0);
    }

    /// <summary>The text key that describes finishing every difficulty of a game.</summary>
    public static string TextDesFinishAllMode(EnumGamePlay game)
    {
        var keys = Game.gameMasterConfig;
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

    /// <summary>For the kinds whose value is itself a number of stars.</summary>
    private static List<EnumStar> updateStarCompleted(int starCount, int values) =>
        StarsFrom(starCount, position => position < values ? EnumStar.Full : EnumStar.None);

    // A loop, as a query over a range of numbers has code compiled at run time, here while the game starts.
    private static List<EnumStar> StarsFrom(int count, Func<int, EnumStar> starAt)
    {
        var stars = new List<EnumStar>(count);
        for (var position = 0; position < count; position++)
        {
            stars.Add(starAt(position));
        }

        return stars;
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
