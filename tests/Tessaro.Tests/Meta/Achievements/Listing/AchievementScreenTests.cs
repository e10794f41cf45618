/*
 * Plays the achievement screen in a headless game: the order of its rows, claims of single tiers
 * and of all, the stars, and the ways in and out. Each test gets a fresh game from the field and
 * sets counters in the profile to make tiers due. It then opens the screen and claims by tapping.
 * Coins are credited only when they land, so tests check the balance after a wait and some act
 * during the flight. Goals and rewards come from the shipped tiers, so expected sums follow the
 * data.
 */
using Tessaro.Core.Data;
using Tessaro.Core.Player;
using Tessaro.Menus;
using Tessaro.Meta.Achievements;
using Tessaro.Meta.Achievements.Listing;
using Tessaro.Meta.Shop;
using Tessaro.Platform.Localization;
using Tessaro.Platform.Scenes;
using Tessaro.Platform.Ui;
using Tessaro.Platform.Ui.Scrolling;
using Tessaro.Tests.Support;
using Tessaro.Tools.Headless;

namespace Tessaro.Tests.Meta.Achievements.Listing;

public sealed class AchievementScreenTests : IDisposable
{
    private readonly HeadlessGame game = HeadlessGame.Start();

    private static IReadOnlyList<(int Key, int Value)> Hints => Shipped.Tiers(AchievementType.UseHint);

    private static (int Key, int Value) Wins => Shipped.Tiers(AchievementType.Special)[0];

    private AchievementProfile Counts => game.Profile.AchievementProfile;

    /// <summary>The tiers that the screen's total counts: those of the listed rows that can be finished for good.</summary>
    private int AllTiers => Counts.AchievementBaseInfoList
        .Where(row => row.BaseInfo.achievementType is not (AchievementType.Share or AchievementType.Special or AchievementType.Reset))
        .Sum(row => row.BaseInfo.CountStar);

    /// <summary>
    /// Finds the screen's single list and yields the rows it shows at the moment. The search runs
    /// anew at each use, so it follows scrolling and sorting; OfType drops the parts that have no
    /// list.
    /// </summary>
    private IEnumerable<SceneObject> Rows =>
        game.Panels.AchievementUI.Object.Tree().Select(part => part.Find<RecyclingList>()).OfType<RecyclingList>()
            .Single().ShownItems.Select(row => row.Object);

    public void Dispose() => game.Dispose();

    [Fact]
    public void Rewards_come_first_and_raise_the_badge_once_each_even_while_the_screen_is_closed()
    {
        Open();
        game.Move(HeadlessHost.ScreenRect(Rows.First()).Center);
        // The list is left scrolled to its end before the screen closes, so the row order checked
        // later also shows that it opens at the top again.
        game.Scroll(-20);
        game.Settle();
        game.Tap("Back");
        game.Settle();
        (Counts.UseHint, Counts.WatchVideo) = (Hints[0].Key, Shipped.Tiers(AchievementType.Watch)[0].Key);

        // Filling the closed screen already raises the badge for both due rows. Opening it below
        // must not count them a second time.
        game.Panels.AchievementUI.SetData();
        Assert.Equal(2, Counts.AchievementBaseNotification.Count);

        Open();
        Assert.Equal(2, Counts.AchievementBaseNotification.Count);
        Assert.Equal(["Front Row", "Bright Idea", "On a Roll", "Shikaku"], Rows.Take(4).Select(row => Text(row, "Name")));
        Assert.Contains($"0/{AllTiers}", game.Texts);
    }

    [Fact]
    public void A_tier_pays_once_when_its_coins_land_and_then_the_next_is_offered()
    {
        // Reaching the second goal makes the first two tiers due together, but the row offers them
        // one after the other.
        Counts.UseHint = Hints[1].Key;
        Open();

        ClaimFirstRow();
        // This second tap comes while the first coins are flying and must not claim again. Until
        // they land, the amount stands in GoldCountTemp and GoldCount remains 0.
        ClaimFirstRow();
        Assert.Equal((0, Hints[0].Value), (game.Profile.GoldCount, game.Profile.GoldCountTemp));

        game.Wait(3);
        // Once paid, the row moves on to the second tier, whose goal is already met, so its
        // progress reads full.
        Assert.Equal(
            (Hints[0].Value, $"{Hints[1].Key}/{Hints[1].Key}", $"{Hints[1].Value}"),
            (game.Profile.GoldCount, Text(Rows.First(), "Progress"), Text(Rows.First(), "Coins")));

        // The claim on the first tier must be saved: after the restart the row has to pay the
        // second tier, giving the sum of both and nothing more to claim.
        game.Restart();
        game.ClosePopups();
        Open();
        ClaimFirstRow();
        game.Wait(3);
        Assert.Equal((Hints[0].Value + Hints[1].Value, false), (game.Profile.GoldCount, game.CanTap("ClaimAll")));
        Assert.Empty(Counts.AchievementBaseNotification);
    }

    [Theory]
    [InlineData("waits")]
    [InlineData("scrolls")]
    [InlineData("quits")]
    public void The_repeatable_row_starts_again_whatever_the_player_does_while_its_coins_fly(string player)
    {
        Counts.TotalSpecial = Wins.Key;
        Open();

        ClaimFirstRow();
        // Scrolling may take the row out of view and a restart ends the flight. In each case the
        // coins are paid once and both the win count and the tier state return to 0.
        if (player == "scrolls")
        {
            game.Scroll(-20);
        }
        else if (player == "quits")
        {
            game.Restart();
        }

        game.Wait(3);
        Assert.Equal((Wins.Value, 0), (game.Profile.GoldCount, Counts.TotalSpecial));
        Assert.Equal([0], Counts.GetStatusRewardAchievement(AchievementType.Special, AchievementBaseInfo.NoGame));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Claim_all_pays_every_due_tier_and_resets_the_repeatable_row_only_if_it_paid(bool enoughWins)
    {
        var wins = Wins.Key - (enoughWins ? 0 : 1);
        var shares = Shipped.Tiers(AchievementType.Share)[0];
        // Two hint tiers and one share tier are due in both cases. The wins add their reward only
        // when the goal is met; one win short, they pay nothing and their count must stay as it
        // is.
        var coins = Hints[0].Value + Hints[1].Value + shares.Value + (enoughWins ? Wins.Value : 0);
        Counts.TotalSpecial = wins;
        Counts.UseHint = Hints[1].Key;
        Counts.TotalShare = shares.Key;
        game.Restart();
        // Popups that come up after the restart would cover the menu and take the taps.
        game.ClosePopups();
        Open();

        game.Tap("ClaimAll");
        // The second tap must not pay the same tiers twice.
        game.Tap("ClaimAll");
        game.TakeCoins();

        Assert.Equal((coins, enoughWins ? 0 : wins), (game.Profile.GoldCount, Counts.TotalSpecial));
        Assert.False(game.IsShowing<AchievementUI>());
        Assert.Empty(Counts.AchievementBaseNotification);
    }

    [Fact]
    public void A_player_who_has_done_everything_can_claim_every_tier_of_every_row()
    {
        WinEveryLevel();
        // Wins cannot raise play time, hints or videos, so these are set by hand, high enough to
        // reach their last tiers.
        Counts.TotalTimePlay = game.Manager.gameMasterConfig.MaxTimePlay;
        Counts.UseHint = 100;
        Counts.WatchVideo = 100;
        Open();
        // Longer frames get through the many coin flights in fewer steps.
        game.FrameSeconds = 0.1f;

        while (game.CanTap("ClaimAll"))
        {
            var before = game.Profile.GoldCount;
            ClaimFirstRow();
            // The next claim waits until the gold has grown, since a tap during the flight would
            // hit a row that is still being paid. The loop ends when ClaimAll takes no more taps.
            game.WaitUntil(() => game.Profile.GoldCount > before);
        }

        // The share counter is not raised in this test, so its row is left out of the expected
        // sum. Only the first CountStar rewards of a row can be claimed.
        var listed = Counts.AchievementBaseInfoList.Where(each => each.BaseInfo.achievementType != AchievementType.Share);
        Assert.Equal(listed.Sum(each => each.BaseInfo.Rewards.Take(each.BaseInfo.CountStar).Sum(tier => tier.Value)), game.Profile.GoldCount);
        Assert.Contains($"{AllTiers}/{AllTiers}", game.Texts);
        // The repeatable row has started again from 0, so it stands before the rows that are
        // finished for good.
        Assert.Equal("On a Roll", Text(Rows.First(), "Name"));
        Assert.Contains("Finished", game.Texts);
    }

    [Theory]
    [InlineData(AchievementType.UseHint, 0, false, "None None None None None")]
    [InlineData(AchievementType.UseHint, 2, false, "Full Full None None None")]
    [InlineData(AchievementType.UseHint, 2, true, "Full Full Half None None")]
    [InlineData(AchievementType.Reset, 0, true, "Half None None")]
    public void Stars_show_the_tiers_reached_and_the_one_begun(AchievementType kind, int reached, bool begun, string stars)
    {
        // Some kinds, such as Reset, have a row for each game; the first one is enough here.
        var achievement = Counts.AchievementBaseInfoList.First(each => each.BaseInfo.achievementType == kind);
        var tiers = achievement.BaseInfo.Rewards;

        // The value is the goal of the last tier reached, plus 1 if the next has begun. With 2
        // reached and begun it is one above the second goal, which gives two full stars and a half
        // one.
        achievement.CurrentValue = (int)(reached > 0 ? tiers[reached - 1].Key : 0) + (begun ? 1 : 0);

        // The cases list up to five stars, but a row shows no more than its CountStar, so the
        // expected text is cut to that length.
        var shown = stars.Split(' ').Take(achievement.BaseInfo.CountStar);
        Assert.Equal(string.Join(' ', shown), string.Join(' ', achievement.Stars(5)));
    }

    /// <summary>
    /// Here the value is the number of finished difficulties and not a goal to compare with, so 2
    /// gives two full stars and no half one. The repeatable row returns an empty list, which joins
    /// to an empty string.
    /// </summary>
    [Theory]
    [InlineData(AchievementType.FinishAllMode, 2, "Full Full None None None")]
    [InlineData(AchievementType.Special, 4, "")]
    public void Stars_of_finished_difficulties_count_them_and_the_repeatable_row_has_none(
        AchievementType kind, int count, string stars)
    {
        var achievement = Counts.AchievementBaseInfoList.First(each => each.BaseInfo.achievementType == kind);

        achievement.CurrentValue = count;

        Assert.Equal(stars, string.Join(' ', achievement.Stars(5)));
    }

    [Fact]
    public void The_shop_opens_over_the_screen_and_going_back_twice_restores_the_menu()
    {
        game.TapWhenReady("Achievements");
        game.TapWhenReady("Shop");
        game.Settle();
        Assert.True(game.IsShowing<ShopUIPanel>());

        game.Tap("Back");
        game.Settle();
        Assert.Equal((false, true), (game.IsShowing<ShopUIPanel>(), game.IsShowing<AchievementUI>()));

        game.Tap("Back");
        game.Settle();
        Assert.True(game.IsShowing<TopMain>() && game.IsShowing<MainHub>() && game.CanTap("Achievements"));
    }

    [Fact]
    public void Rows_follow_a_change_of_language()
    {
        Open();
        var today = $"Win {Shipped.Tiers(AchievementType.Reset)[0].Key} levels today in Shikaku";
        Assert.Contains(today, game.Texts);

        // No step follows the change, so the rows must take their new texts at once.
        Texts.SelectedLanguage = Language.German;

        Assert.DoesNotContain(game.Texts, text => text is "On a Roll" or "Claim" || text == today);
    }

    /// <summary>
    /// Takes the first part with this name in the order of the tree and throws if the row has none.
    /// </summary>
    private static SceneObject Part(SceneObject row, string name) => row.Tree().First(part => part.Name == name);

    private static string Text(SceneObject row, string name) => Part(row, name).Get<Label>().Text;

    private void Open() => game.Show(game.Panels.AchievementUI);

    /// <summary>
    /// Each row has a ClaimTier button of its own, so the tap goes to a place on the screen, the
    /// centre of the button in the first row, and not to a name.
    /// </summary>
    private void ClaimFirstRow() => game.Tap(HeadlessHost.ScreenRect(Part(Rows.First(), "ClaimTier")).Center);

    /// <summary>Feeds the counters as the win popup does, but a whole difficulty at a time.</summary>
    private void WinEveryLevel()
    {
        var all = game.Manager.GameItemInfoData.GameItemInfos
            .SelectMany(entry => entry.LevelInDifficulty, (entry, pair) => (entry.Id, pair.Key, (int)pair.Value));
        foreach (var (id, difficulty, levels) in all)
        {
            // The level states must be written first, because the counting methods below work from
            // them.
            game.Profile.SetLevelPassedByDifficultyId(id, difficulty, [.. Enumerable.Repeat((byte)EnumPassed.Passed, levels)]);
            for (var level = 0; level < levels; level++)
            {
                // Experience is given win by win, so the player level rises as it would in play.
                Counts.AddWinExp(EnumExp.Easy);
            }

            Counts.TotalSpecial += levels;
            Counts.AddResetInDayGameId(id, levels);
            // The methods expect the level that comes next, so a difficulty of 50 levels passes
            // 51.
            Counts.AddAllGameCompelete(id, difficulty, levels + 1);
            Counts.CheckTryGame();
            Counts.AddUnLockedModeGame(id, difficulty, levels + 1);
            Counts.CountAllGameAllMode(difficulty);
        }
    }
}
