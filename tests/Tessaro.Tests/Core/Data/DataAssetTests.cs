/*
 * Checks the shipped data tables: edited copies must be refused with the file and field named, and
 * the real ones must agree with the texts, the level files and the intended pace of rewards.
 * AssertRefused carries the refusal cases by editing a shipped table and parsing the result.
 */
using Tessaro.Core;
using Tessaro.Core.Data;
using Tessaro.Core.Player;
using Tessaro.Platform.Localization;
using Tessaro.Tests.Support;
using Tessaro.Tools.Levels;

namespace Tessaro.Tests.Core.Data;

public sealed class DataAssetTests
{
    /// <summary>
    /// Each row gives a pattern, its replacement and the field to be named. The rows cover a wrong
    /// game, a changed scene index or key, a zero count, a misspelt field and a missing one. A
    /// misspelt field is reported under its faulty spelling.
    /// </summary>
    [Theory]
    [InlineData("\"GameId\": \"Line\"", "\"GameId\": \"Pipes\"", "GameItemInfos[3].GameId")]
    [InlineData("\"GameId\": \"Line\"", "\"GameId\": \"Chess\"", "GameItemInfos[3].GameId")]
    [InlineData("\"SceneIndex\": 4", "\"SceneIndex\": 5", "GameItemInfos[1].SceneIndex")]
    [InlineData("\"Key\": 2", "\"Key\": 3", "GameItemInfos[0].LevelInDifficulty[2].Key")]
    [InlineData("\"Value\": \\d+", "\"Value\": 0", "GameItemInfos[0].LevelInDifficulty[0].Value")]
    [InlineData("\"Order\": 2", "\"Odrer\": 2", "Odrer")]
    [InlineData("\"UnLock\": true,", "", "UnLock")]
    public void A_fault_in_the_catalogue_is_refused_by_file_and_field(string sound, string faulty, string field) =>
        AssertRefused<GameItemInfoData>(sound, faulty, field);

    [Fact]
    public void Faults_in_the_other_tables_are_refused_too()
    {
        AssertRefused<ExpData>("\"Rank\": 3,", "\"Rank\": 4,", "ExpDataInfos[2].Rank");
        AssertRefused<GameDifficultyData>("\"Hard\"", "\"Easy\"", "GameDifficulty[3].difficultyId");
        AssertRefused<UnLockGameData>("\"GameId\": 6", "\"GameId\": 7", "UnLockGameInfos[6].GameId");
        // A wrong star count is reported against the whole Rewards list, not against a single
        // entry.
        AssertRefused<AchievementInfoData>("\"CountStar\": 1", "\"CountStar\": 2", "achievementInfos[0].Rewards");
        AssertRefused<GameMasterConfigs>("\"hintCoin\": \\d+", "\"hintCoin\": -25", "hintCoin");
    }

    [Fact]
    public void Every_game_difficulty_and_achievement_has_its_texts()
    {
        var config = DataAsset.Load<GameMasterConfigs>();
        string[] keys =
        [
            .. DataAsset.Load<GameItemInfoData>().GameItemInfos.Select(game => game.Name),
            .. DataAsset.Load<UnLockGameData>().UnLockGameInfos.Select(game => game.Name),
            .. DataAsset.Load<GameDifficultyData>().GameDifficulty.Select(difficulty => difficulty.name),
            .. DataAsset.Load<AchievementInfoData>().achievementInfos.SelectMany(row => new[] { row.Name, row.Description }),
            config.AchievementShikaku, config.AchievementMove, config.AchievementRollTheBall, config.AchievementLine,
            config.AchievementBlock, config.AchievementPipes, config.AchievementTangram,
        ];

        // Except leaves the keys that have no English text, so a failure lists just the missing
        // ones.
        Assert.Empty(keys.Except(TextTable.Load(Language.English).Texts.Keys));
    }

    [Fact]
    public void Easy_wins_alone_bring_a_level_by_the_second_and_pay_for_a_new_game_by_the_twentieth()
    {
        var experience = DataAsset.Load<ExpData>();
        // Turns a number of easy wins into total experience, the enum's value being the points for
        // one win, and looks up the rank for it.
        int RankAfter(int wins) => experience.RankAt(wins * (int)EnumExp.Easy);
        // The first game in table order with a rank above 0, which need not be the cheapest.
        var price = DataAsset.Load<UnLockGameData>().UnLockGameInfos.First(game => game.Rank > 0).Coin;

        Assert.Equal(1, RankAfter(2));
        Assert.Equal(20, RankAfter(85));
        // Sums the coins of the first rows up to the rank reached, the same rows that WinRewards
        // pays. The price must be at least 1 and no more than that sum after 20 easy wins.
        Assert.InRange(price, 1, experience.ExpDataInfos.Take(RankAfter(20)).Sum(level => level.Coin));
    }

    [Fact]
    public void A_drafted_catalogue_counts_the_level_files()
    {
        var shikaku = GameItemInfoData.CreateDataEditor().GameItemInfos[0];

        var files = LevelPack.All.Single(pack => pack.Game == EnumGamePlay.Shikaku).Files;
        // Compares in order, so the difficulties must also be listed in the same sequence. The
        // casts give both sides the same tuple type.
        Assert.Equal(
            LevelPack.Difficulties.Select(difficulty => ((int)difficulty, (long)files.Read(difficulty).Count)),
            shikaku.LevelInDifficulty.Select(pair => (pair.Key, pair.Value)));
    }

    /// <summary>
    /// The pattern must match the shipped text, since an unchanged table would parse and throw
    /// nothing.
    /// </summary>
    private static void AssertRefused<T>(string sound, string faulty, string field)
        where T : IDataAsset
    {
        var error = Assert.Throws<InvalidDataException>(() => DataAsset.Parse<T>(Shipped.Edited<T>(sound, faulty)));

        // The message has to open with the table's file name, while the field may stand anywhere
        // in it.
        Assert.StartsWith(Shipped.FileOf<T>(), error.Message);
        Assert.Contains(field, error.Message);
    }
}
