/*
 * Tests what a won level sets off: the popup with its experience bar, the rewards, the saved
 * progress and the way on to the next level, another difficulty or the menu. Most tests go through
 * the Win helper, which opens a level, reports the win and waits until the reveal has ended; those
 * about the moments before that do these steps themselves. Afterwards they tap a button and
 * compare the profile, the manager and the phase of the scene. Some restart the game to see what
 * was stored.
 */
using System.Globalization;
using Tessaro.Core;
using Tessaro.Core.Player;
using Tessaro.Games;
using Tessaro.Games.Shikaku;
using Tessaro.Platform.Rendering;
using Tessaro.Platform.Services;
using Tessaro.Platform.Services.Ads;
using Tessaro.Platform.Ui;
using Tessaro.Shell;
using Tessaro.Shell.Win;
using Tessaro.Tests.Support;
using Tessaro.Tools.Headless;

namespace Tessaro.Tests.Shell.Win;

public sealed class WinPopupTests : IDisposable
{
    /// <summary>From a win until everything on its popup has come to rest.</summary>
    private const float RevealSeconds = 5;

    private readonly HeadlessGame game = HeadlessGame.Start();

    /// <summary>
    /// Indexed by the numeric value of EnumDifficulty, so the order must match that enum.
    /// </summary>
    private static readonly EnumExp[] Experience = [EnumExp.Easy, EnumExp.Normal, EnumExp.Advanced, EnumExp.Hard, EnumExp.Expert];

    private float Bar => game.Panels.WinPanelUI.Object.FindAllBelow<Slider>().Single().Value;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_win_blocks_the_bars_until_its_popup_is_up_and_the_camera_widens()
    {
        game.Open(EnumGamePlay.Shikaku);
        var size = Camera.Main!.OrthographicSize;

        ShikakuUIController.Instance.gameWin();
        // Inside the pause between the win and its popup: the popup is not up yet, but the bars
        // must already refuse taps.
        game.Wait(1.3f);
        Assert.All(["Home", "Retry", "Pause", "Coins", "LuckySpin"], name => Assert.False(game.CanTap(name)));
        Assert.False(game.IsShowing<WinPanelUI>());

        game.Wait(1);
        Assert.True(game.IsShowing<WinPanelUI>());
        Assert.False(game.Panels.BackgroundLocked.Active);
        Assert.Equal(size + 2, Camera.Main.OrthographicSize, 0.001f);
    }

    [Fact]
    public void A_replay_never_takes_a_passed_level_back()
    {
        Win(level: 2);
        game.TapWhenReady("Continue");
        game.Settle();
        game.GoTo(SceneIndex.MainMenu);
        // Replays the first level after the second was passed, which must not lower the entries
        // stored for either.
        Win(level: 1);

        game.Restart();

        // Levels 1 and 2, both won, hold 2. Level 3, which Continue led to without a win, holds 1,
        // and level 4 holds 0.
        Assert.Equal([2, 2, 1, 0], game.Profile.GetLevelPassedByDifficultyId(0, 0)[..4]);
    }

    /// <param name="level">A level of the difficulty; 0 and below count back from its last.</param>
    /// <param name="next">The next level's caption, with the number of levels of the difficulty for {0}.</param>
    [Theory]
    [InlineData(EnumDifficulty.Easy, 5, 2, "Level Easy 6")]
    [InlineData(EnumDifficulty.Medium, 0, 3, "Level Advanced 1")]
    [InlineData(EnumDifficulty.Expert, -1, 10, "Level Expert {0}")]
    public void A_win_counts_once_and_Continue_leads_on_once(EnumDifficulty difficulty, int level, int experience, string next)
    {
        // Turns 0 and below into a real level. If Expert had 50 levels, -1 would open 49 and the
        // expected caption would be "Level Expert 50".
        var levels = Shipped.Levels(EnumGamePlay.Shikaku, difficulty);
        (level, next) = (level > 0 ? level : levels + level, string.Format(CultureInfo.InvariantCulture, next, levels));
        Win(level, difficulty);
        // Showing the popup a second time must not count the win again.
        game.Panels.WinPanelUI.ShowWinPanelUI();
        Assert.Contains($"Level {difficulty} {level}", game.Texts);

        // One tap leads on. The second, and the one on the video button, come while the popup is
        // leaving and must do nothing.
        game.Tap("Continue");
        game.Tap("Continue");
        game.Tap("WinVideo");
        game.Settle();

        Assert.Contains(next, game.Texts);
        Assert.True(game.CanTap("Hint"));
        // Experience equal to that of one win, and a special count of 1, prove that nothing was
        // added twice.
        Assert.Equal((experience, 1), (game.Profile.TotalExp, game.Profile.AchievementProfile.TotalSpecial));
        var stored = game.Profile.GetLevelPassedByDifficultyId(0, game.Manager.currentDifficulty);
        Assert.Equal(stored, game.Profile.LevelPassedByGame);
        Assert.Equal(experience, MobileServices.GameServices.GetStanding("Shikaku")?.Best);
        Assert.Equal(GameStatus.Played, game.Profile.GetUnLockGameStatusId(0));
    }

    [Fact]
    public void Continue_waits_for_a_due_interstitial()
    {
        Win();
        // Makes an interstitial due, so that Continue has to show it first.
        game.Skip(TimeSpan.FromSeconds(ServicesGame.ShippedInterval));

        game.Tap("Continue");
        game.Settle();
        // The level stays in its won phase behind the ad; the next one starts after the ad is
        // closed.
        Assert.Equal((AdKind.Interstitial, LevelPhase.Won), (AdInventory.Current.Showing, game.Scene.Phase));

        game.Tap("AdClose");
        game.Settle();
        Assert.Equal(LevelPhase.Playing, game.Scene.Phase);
    }

    /// <param name="row">The player level whose experience the player starts near: 0 for none, -1 for the top one.</param>
    /// <param name="below">How far short of it.</param>
    [Theory]
    [InlineData(0, 0, EnumDifficulty.Easy)]
    [InlineData(1, 2, EnumDifficulty.Easy)]
    [InlineData(0, 0, EnumDifficulty.Expert)]
    [InlineData(-1, 1, EnumDifficulty.Easy)]
    [InlineData(-1, 0, EnumDifficulty.Easy)]
    public void Each_new_player_level_pays_once(int row, int below, EnumDifficulty difficulty)
    {
        var table = game.Manager.ExpData;
        var levels = table.ExpDataInfos;
        // Row 1 is the first entry of the table. With a first level of four points, the case (1,
        // 2, Easy) starts at 2, and the two points of an easy win land exactly on the threshold.
        var experience = row switch { 0 => 0, > 0 => levels[row - 1].TotalExp, _ => levels[^1].TotalExp } - below;
        var after = experience + (int)Experience[(int)difficulty];
        var (level, coins) = (table.RankAt(after), Shipped.LevelCoins(experience, after));
        // Without a new level, or at the top one, the bar shows plain progress, at most full.
        // After a level-up it shows what is left over beyond the levels gained, or 0.05 when
        // nothing is left, so that it never looks empty.
        var bar = level == levels.Count || level == table.RankAt(experience)
            ? Math.Min(1, table.ProgressAt(level, after))
            : ExperienceReveal.CurrentValue(table.ProgressAt(level - 1, after)) is var rest && rest > 0 ? rest : 0.05f;
        game.Profile.TotalExp = experience;
        // Rank and experience must agree before the win, so that just the levels crossed by this
        // win are paid.
        game.Profile.PlayerLevel = game.Profile.AchievementProfile.LevelUp = table.RankAt(experience);
        WinRewards.GetGoldReward();

        Win(level: 1, difficulty);
        Assert.Contains($"{level + 1}", game.Texts);
        Assert.Equal(bar, Bar, 0.001f);

        game.Tap("Continue");
        game.Settle();
        Assert.Equal((level, coins), (game.Profile.PlayerLevel, game.Profile.GoldCount));

        game.Restart();
        // Another start must neither pay the same levels again nor leave a reward waiting.
        Assert.Equal((coins, 0), (game.Profile.GoldCount, WinRewards.GetGoldReward()));
    }

    [Fact]
    public void The_bar_of_a_new_win_starts_where_the_last_reveal_left_it()
    {
        // Ten points cross two levels of four, and run half a level of four over: the new level is five long.
        Win(level: 1, EnumDifficulty.Expert);
        Assert.Equal(0.5f, Bar, 0.001f);
        game.TapWhenReady("Continue");
        game.Settle();

        ShikakuUIController.Instance.gameWin();
        // Long enough for the popup to appear, too short for the bar to have moved from where the
        // last reveal ended.
        game.Wait(1.6f);
        Assert.True(game.IsShowing<WinPanelUI>());
        Assert.Equal(0.5f, Bar, 0.001f);

        // Twenty points: two more levels, and seven of the five-point level just left.
        game.Wait(RevealSeconds);
        // Seven points in a level of five are 1.4 levels, and the bar shows the 0.4.
        Assert.Equal(0.4f, Bar, 0.001f);
    }

    [Fact]
    public void A_skipped_video_changes_nothing_and_a_watched_one_leads_on_when_its_coins_are_claimed()
    {
        Win();
        game.WatchVideo("WinVideo", toTheEnd: false);
        // Nothing was granted and Continue still works, so a skipped video costs the player
        // nothing.
        Assert.Equal((0, true), (game.Profile.GoldCountTemp, game.CanTap("Continue")));

        // The next video needs this time to load before it can be watched.
        game.Wait(ServicesGame.ReloadSeconds);
        game.WatchVideo("WinVideo", toTheEnd: true);
        // The popup has made way for the coins, but the next level waits until they are claimed.
        Assert.Equal((false, LevelPhase.Won), (game.IsShowing<WinPanelUI>(), game.Scene.Phase));

        game.TakeCoins();
        Assert.Equal((Shipped.Video, 2, LevelPhase.Playing), (game.Profile.GoldCount, game.Manager.currentLevel, game.Scene.Phase));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_very_last_level_leads_to_the_main_menu(bool watches)
    {
        Win(level: Shipped.Levels(EnumGamePlay.Shikaku, EnumDifficulty.Expert), EnumDifficulty.Expert);
        // There is no level to go on to, so the ways out are the video and WinRetry.
        Assert.False(game.CanTap("Continue"));

        if (watches)
        {
            game.WatchVideo("WinVideo", toTheEnd: true);
            game.TakeCoins();
        }
        else
        {
            game.Tap("WinRetry");
        }

        game.Settle();
        // The win is worth the Expert points counted from 0, with the levels they cross paid in
        // coins; the video comes on top if it was watched.
        var coins = Shipped.LevelCoins(0, (int)EnumExp.Expert) + (watches ? Shipped.Video : 0);
        Assert.Equal((SceneIndex.MainMenu, coins), (game.Manager.currentScene, game.Profile.GoldCount));
        Assert.False(game.IsShowing<WinPanelUI>() || game.IsShowing<BottomInGame>());
    }

    [Fact]
    public void Leaving_the_very_last_level_before_the_reveal_has_ended_loses_nothing()
    {
        game.Open(EnumGamePlay.Shikaku, level: Shipped.Levels(EnumGamePlay.Shikaku, EnumDifficulty.Expert), EnumDifficulty.Expert);
        ShikakuUIController.Instance.gameWin();
        // Leaves as soon as the button reacts instead of waiting for the whole reveal.
        game.WaitUntil(() => game.CanTap("WinRetry"));

        game.Tap("WinRetry");
        game.Wait(RevealSeconds);

        // Completion and level coins must be booked although the popup that reveals them was cut
        // short.
        Assert.Equal(
            (1, Shipped.LevelCoins(0, (int)EnumExp.Expert)),
            (game.Profile.AchievementProfile.AllGameModeComplete, game.Profile.GoldCountTemp));
    }

    [Fact]
    public void The_popup_folds_away_and_back_and_takes_no_tap_while_it_moves()
    {
        Win();

        // The first tap starts the fold and the next two fall into the movement. If the second
        // counted, the popup would unfold again; if the third did, the level would change.
        game.Tap("Fold");
        game.Tap("Fold");
        game.Tap("Continue");
        game.Settle();
        Assert.Equal((0, false), (game.Panels.WinPanelUI.UiElement.bg?.CanvasGroup.Alpha, game.CanTap("Continue")));

        game.Tap("Fold");
        game.Settle();
        game.Tap("Share");
        Assert.Equal((1, true), (game.Profile.AchievementProfile.TotalShare, game.CanTap("Continue")));
        Assert.Contains("Thank you!", game.Texts);

        game.Continue();
        game.Win();
        game.Wait(RevealSeconds);
        // The thanks replaced the caption of the button for one popup; a new win has to offer
        // Share again.
        Assert.Contains("Share", game.Texts);
    }

    private void Win(int level = 1, EnumDifficulty difficulty = EnumDifficulty.Easy)
    {
        game.Open(EnumGamePlay.Shikaku, level, difficulty);
        ShikakuUIController.Instance.gameWin();
        // The whole reveal is waited for, so callers can tap at once and compare final values.
        game.Wait(RevealSeconds);
    }
}
