/*
 * Checks how a player's profile is created, stored and brought back. A test builds a ProfileRun,
 * changes the profile through its members or writes to the store beneath it, and where persistence
 * matters calls Restart, so that the asserts see what a new start makes of the save. Stored values
 * are read through Prefs and GuardedPrefs under literal keys, which ties these tests to the key
 * names. In the level arrays 2 counts as passed and 1 as open but not passed; the gift arrays use
 * 1 for the gift that is open and 2 for those before it.
 */
using Tessaro.Core;
using Tessaro.Core.Audio;
using Tessaro.Core.Data;
using Tessaro.Core.Events;
using Tessaro.Core.Player;
using Tessaro.Platform.Audio;
using Tessaro.Platform.Localization;
using Tessaro.Platform.Storage;
using Tessaro.Tests.Support;

namespace Tessaro.Tests.Core.Player;

public sealed class PlayerProfileTests
{
    [Fact]
    public void A_new_player_has_the_first_levels_the_first_gift_and_the_language_of_the_system()
    {
        using var game = new ProfileRun(systemLanguage: Language.German);

        // Fifty levels per difficulty: the first is open (1) and the other 49 are locked (0).
        Assert.Equal([1, .. new byte[49]], GuardedPrefs.GetBytes("levelPassed6_4"));
        Assert.Equal(50, Prefs.GetInt("totalLevel6_4"));
        Assert.Equal([1, 0, 0, 0, 0, 0, 0], GuardedPrefs.GetBytes("daily-gift"));
        Assert.Equal(new byte[60], game.Profile.RewardStatusLevelUp);
        // The language of the system is also written to the store, as the number of its enum
        // value, here 3 for German.
        Assert.Equal((Language.German, 3), (Texts.SelectedLanguage, GuardedPrefs.GetInt("setLanguageDefault")));
        Assert.Equal((0, true, true), (game.Profile.GoldCount, game.Profile.IsSoundOn, game.Profile.IsMusicOn));
        Assert.Equal(0, GameManager.Instance.currentScene);
    }

    [Fact]
    public void A_later_start_keeps_the_language_that_the_player_chose_over_the_system_one()
    {
        using var game = new ProfileRun(systemLanguage: Language.German);
        game.Profile.SetLanguage = (int)Language.Russian;

        game.Restart();

        Assert.Equal((Language.Russian, 4), (Texts.SelectedLanguage, GuardedPrefs.GetInt("setLanguageDefault")));
    }

    [Fact]
    public void Coins_show_once_committed_and_cannot_be_overspent()
    {
        using var game = new ProfileRun();
        // The listener records the coin total carried by each GoldChangeEvent, so the list shows
        // when a change becomes visible and not merely that it was accepted.
        var shown = ProfileRun.Listen((GoldChangeEvent e) => e.GoldCount);

        Assert.True(game.Profile.AddGold(20));
        Assert.False(game.Profile.AddGold(-25));
        // The accepted 20 coins are still pending here, and the refused -25 has left them
        // untouched.
        Assert.Equal(0, game.Profile.GoldCount);
        game.Profile.ApplyGolAdded();
        // A second commit with nothing pending must raise no event; otherwise 20 would appear
        // twice in the list.
        game.Profile.ApplyGolAdded();
        Assert.True(game.Profile.AddGold(-20));
        // No ApplyGolAdded follows the spending, so the final 0 relies on the pending change being
        // committed by the time the game has been minimised.
        game.Minimise(TimeSpan.Zero);

        Assert.Equal([20, 0], shown);
    }

    [Fact]
    public void Pending_coins_progress_and_settings_survive_a_restart_but_a_forged_pending_total_does_not()
    {
        using var game = new ProfileRun();
        game.Profile.AddGold(70);
        // Overwrites the plain entry behind the profile's back. The restart must still arrive at
        // 70, so this entry alone cannot decide the pending total.
        Prefs.SetInt("goldCountTemp", 9999);
        game.Profile.SetSkin = 1;
        game.Profile.SetLanguage = 2;
        game.Profile.TimePlayGameCount = 123_457;
        game.Profile.TotalExp = 9;
        game.Profile.PlayerLevel = 2;

        game.Restart();

        var profile = game.Profile;
        // Both totals are 70 because the pending coins were committed on the way through the
        // restart.
        Assert.Equal((70, 70), (profile.GoldCount, profile.GoldCountTemp));
        Assert.Equal((1, Language.French, 123_457), (profile.SetSkin, Texts.SelectedLanguage, profile.TimePlayGameCount));
        Assert.Equal((9, 2), (profile.TotalExp, profile.PlayerLevel));
    }

    [Theory]
    [InlineData(true, false, "coin")]
    [InlineData(false, true, "home")]
    public void The_sound_and_music_switches_hold_after_a_restart(bool isSoundOn, bool isMusicOn, string expected)
    {
        using var game = new ProfileRun();
        game.Profile.IsSoundOn = isSoundOn;
        game.Profile.IsMusicOn = isMusicOn;
        game.Restart();
        // Listening starts after the restart, so what is heard depends on the stored switches and
        // not on the setters above.
        var heard = Sounds.Listen();

        SoundController.Instance.PlayOneShot(SoundType.SO_Coin);
        SoundController.Instance.ChangeBackgroundMusic(SoundType.M_Home, isLoop: true);
        game.Wait(3);

        Assert.Equal([expected], heard);
        // The full master volume shows that a switch silences its own kind of sound and does not
        // turn down the whole output.
        Assert.Equal(1, AudioOutput.MasterVolume);
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(99)]
    public void An_unknown_skin_or_language_selects_the_first(int stored)
    {
        // German as the system language separates the two possible fallbacks: a bad stored number
        // must give English, the first language, and not the system's.
        using var game = new ProfileRun(systemLanguage: Language.German);
        game.Profile.SetSkin = stored;
        game.Profile.SetLanguage = stored;

        game.Restart();

        Assert.Equal((0, Language.English), (game.Profile.SetSkin, Texts.SelectedLanguage));
    }

    [Fact]
    public void A_save_from_a_smaller_game_keeps_its_contents_and_gains_the_rest()
    {
        using var game = new ProfileRun();
        // Arrays shorter than the present game stand for the older save: 2 levels instead of 50, 2
        // rewards instead of 60 and 2 gifts instead of 7.
        game.Profile.SetLevelPassedByDifficultyId(3, 0, [2, 2]);
        game.Profile.SetLevelPassedByDifficultyId(3, 1, [2, 1]);
        Prefs.SetInt("totalLevel3_0", 2);
        game.Profile.RewardStatusLevelUp = [1, 1];
        game.Profile.DailyGift = [2, 2];

        game.Restart();

        // With both old levels passed there would be nothing left to play, so the first added
        // level is opened: 2, 2, 1 and 47 locked ones make 50.
        Assert.Equal([2, 2, 1, .. new byte[47]], game.Profile.GetLevelPassedByDifficultyId(3, 0));
        // Here the second level is still open, so the added 48 all stay locked.
        Assert.Equal([2, 1, .. new byte[48]], game.Profile.GetLevelPassedByDifficultyId(3, 1));
        Assert.Equal(50, game.Profile.GetTotalLevelByDifficultyId(3, 0));
        Assert.Equal([1, 1, .. new byte[58]], game.Profile.RewardStatusLevelUp);
        // The gifts are only padded. None opens, because the restart happens on the same day.
        Assert.Equal([2, 2, 0, 0, 0, 0, 0], game.Profile.DailyGift);
    }

    [Theory]
    [InlineData(EnumPassed.UnLocked, 50)]
    [InlineData(EnumPassed.Passed, 51)]
    public void A_level_that_the_catalogue_lacks_leaves_the_save_unless_it_was_won(EnumPassed state, int levels)
    {
        using var game = new ProfileRun();
        // Builds 51 entries, one more than the catalogue's 50; the last one carries the state
        // under test. Merely open, it is dropped, but a win is kept and raises the total to 51.
        game.Profile.SetLevelPassedByDifficultyId(3, 0, [2, .. new byte[49], (byte)state]);
        Prefs.SetInt("totalLevel3_0", 51);

        game.Restart();

        Assert.Equal((levels, levels), (game.Profile.GetProgress(3, 0).Total, game.Profile.GetTotalLevelByDifficultyId(3, 0)));
    }

    [Theory]
    [InlineData(new byte[] { 1, 0, 0, 0 }, "0/4", EnumFullMode.None, "0/204", "0/5")]
    [InlineData(new byte[] { 2, 0, 2, 0 }, "2/4", EnumFullMode.NotFull, "2/204", "0/5")]
    [InlineData(new byte[] { 2, 2, 2, 2 }, "4/4", EnumFullMode.Full, "4/204", "1/5")]
    public void The_menus_are_told_how_far_the_player_has_come(
        byte[] states, string inDifficulty, EnumFullMode mode, string inGame, string difficulties)
    {
        using var game = new ProfileRun();
        var profile = game.Profile;

        // Four states replace the 50 of one difficulty out of five, so the game total becomes 4 +
        // 4 * 50 = 204. A difficulty counts in the last figure once all of its levels are passed.
        profile.SetLevelPassedByDifficultyId(2, 1, states);

        Assert.Equal((inDifficulty, mode), (profile.GetBestScoreInDifficulty(2, 1), profile.GetFullMode(2, 1)));
        Assert.Equal((inGame, difficulties), (profile.GetBestScore(2), profile.GetUnLockMode(2)));
    }

    [Theory]
    [InlineData("2200000", 11, "2200000")]
    [InlineData("2200000", 12, "2210000")]
    [InlineData("2210000", 100, "2210000")]
    [InlineData("2222222", 24, "2222221")]
    public void A_new_day_opens_the_next_gift(string before, int hoursAfterNoon, string after)
    {
        using var game = new ProfileRun();
        // Turns each digit into one gift state, so "2200000" means two gifts taken and five
        // locked.
        game.Profile.DailyGift = [.. before.Select(digit => (byte)(digit - '0'))];

        // Counted from noon, 11 hours stay within the day and 12 reach midnight, which opens the
        // next gift. After 100 hours a gift that is still waiting is not joined by a second one.
        // Once all seven are taken, the last opens again.
        game.Restart(TimeSpan.FromHours(hoursAfterNoon));

        Assert.Equal(after, string.Concat(game.Profile.DailyGift));
    }

    [Fact]
    public void A_visit_in_the_last_seconds_of_a_day_does_not_cost_the_next_day_its_gift_or_its_fresh_start()
    {
        using var game = new ProfileRun("23:59:55");
        game.Profile.DailyGift = [2];
        var (wins, tiers) = (Shipped.Tiers(AchievementType.Reset)[0].Key, Shipped.StarsOf(AchievementType.Reset));
        // The lowest tier's key is the number of wins it asks for, so the first reward is ready to
        // collect (1) before the day changes.
        game.Profile.SetWinInDay(4, wins);
        game.Profile.AchievementProfile.AddResetInDayGameId(4, wins);
        game.Restart();
        Assert.Equal([1, .. new byte[tiers - 1]], GuardedPrefs.GetBytes("reward_achievement_Reset_4"));

        // Leads from just before midnight to about eight the next morning, so the day has changed
        // although far less than 24 hours have passed.
        game.Restart(TimeSpan.FromHours(8));

        Assert.Equal([2, 1], game.Profile.DailyGift[..2]);
        // The default of -1 tells a counter that was written back as 0 from one that is missing.
        Assert.Equal((0, 0), (game.Profile.GetWinInDay(4), Prefs.GetInt("achievement_Reset_4", -1)));
        Assert.Equal(new byte[tiers], GuardedPrefs.GetBytes("reward_achievement_Reset_4"));
    }
}
