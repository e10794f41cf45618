using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using Tessaro.Core;
using Tessaro.Core.Data;
using Tessaro.Platform.Resources;

namespace Tessaro.Tests.Support;

/// <summary>
/// The shipped tables, for tests that hold a rule against whatever numbers the tables hold today, so that retuning
/// the game leaves them standing.
/// </summary>
internal static class Shipped
{
    public static GameMasterConfigs Config => DataAsset.Load<GameMasterConfigs>();

    /// <summary>The price of a hint.</summary>
    public static int Hint => Config.hintCoin;

    /// <summary>What a rewarded video pays in the free-coins popup, the bottom bar and the win popup.</summary>
    public static int Video => Config.coinVideoReward;

    /// <summary>The gift of a day of the daily gift, from 1. The last day's comes again after it.</summary>
    public static int Gift(int day) =>
        DataAsset.Load<DailyGiftItemData>().DailyGiftItemInfos is var days ? days[Math.Min(day, days.Count) - 1].Gold : 0;

    /// <summary>The levels of a difficulty of a game, as the catalogue counts them.</summary>
    public static int Levels(EnumGamePlay game, EnumDifficulty difficulty) =>
        (int)DataAsset.Load<GameItemInfoData>().GetGameInfoById((int)game).LevelInDifficulty[(int)difficulty].Value;

    /// <summary>The levels of all the difficulties of a game.</summary>
    public static int Levels(EnumGamePlay game) => Enum.GetValues<EnumDifficulty>().Sum(difficulty => Levels(game, difficulty));

    /// <summary>The player level that opens a game, and its price before that.</summary>
    public static (int Rank, int Coin) Unlock(EnumGamePlay game) =>
        DataAsset.Load<UnLockGameData>().UnLockGameInfos[(int)game] is var row ? (row.Rank, row.Coin) : default;

    /// <summary>What the one package of the shop pays for a video.</summary>
    public static int Package => DataAsset.Load<IapPackageInfoData>().iapPackageInfos[0].Coin;

    /// <summary>What the player levels whose experience lies above <paramref name="from"/> and up to <paramref name="to"/> pay, each once.</summary>
    public static int LevelCoins(int from, int to) =>
        DataAsset.Load<ExpData>().ExpDataInfos.Where(level => level.TotalExp > from && level.TotalExp <= to).Sum(level => level.Coin);

    /// <summary>The tiers of an achievement's row: the count that reaches each, and what it pays.</summary>
    public static IReadOnlyList<(int Key, int Value)> Tiers(AchievementType kind) =>
    [
        .. DataAsset.Load<AchievementInfoData>().achievementInfos.First(row => row.achievementType == kind).Rewards
            .Select(tier => (tier.Key, (int)tier.Value)),
    ];

    /// <summary>The stars of an achievement's row, one for each tier that it shows.</summary>
    public static int StarsOf(AchievementType kind) =>
        DataAsset.Load<AchievementInfoData>().achievementInfos.First(row => row.achievementType == kind).CountStar;

    /// <summary>A value of the shipped remote configuration, which paces the ads.</summary>
    public static JsonNode Remote(string key) =>
        JsonNode.Parse(File.ReadAllText(ContentFolder.PathOf("data/remote-config.json")))?[key]
            ?? throw new InvalidDataException($"data/remote-config.json has no {key}.");

    public static string FileOf<T>()
        where T : IDataAsset => $"data/{typeof(T).Name}.json";

    /// <summary>
    /// The shipped text of a table with the first match of <paramref name="pattern"/>, a regular expression, replaced.
    /// The test fails, naming the file and the pattern, when nothing matches.
    /// </summary>
    public static string Edited<T>(string pattern, string replacement)
        where T : IDataAsset
    {
        var text = File.ReadAllText(ContentFolder.PathOf(FileOf<T>()));
        var match = Regex.Match(text, pattern);
        Assert.True(match.Success, $"{FileOf<T>()} has no text that matches {pattern}, so this test cannot edit it.");
        return string.Concat(text.AsSpan(0, match.Index), match.Result(replacement), text.AsSpan(match.Index + match.Length));
    }
}
