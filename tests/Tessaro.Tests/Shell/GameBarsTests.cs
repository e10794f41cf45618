/*
 * Tests the top and bottom bars shown during a level: caption, coin counter, buttons, badges,
 * offer timer and video reward. The tests share one set-up, a Shikaku game at level 12 on Hard
 * with 100 coins, built anew for each test case. They tap buttons by name or change the profile,
 * let game time pass, and read the screen or the profile. Coin changes take two calls, AddGold and
 * then ApplyGolAdded, before the counter starts to move.
 */
using System.Globalization;
using Tessaro.Core;
using Tessaro.Core.Ui;
using Tessaro.Framework;
using Tessaro.Meta.Offers;
using Tessaro.Meta.Shop;
using Tessaro.Platform;
using Tessaro.Platform.Input;
using Tessaro.Platform.Localization;
using Tessaro.Platform.Scenes;
using Tessaro.Platform.Services;
using Tessaro.Platform.Services.Events;
using Tessaro.Platform.Storage;
using Tessaro.Platform.Ui;
using Tessaro.Shell;
using Tessaro.Shell.Widgets;
using Tessaro.Tests.Support;
using Tessaro.Tools.Headless;

namespace Tessaro.Tests.Shell;

public sealed class GameBarsTests : IDisposable
{
    private readonly HeadlessGame game = HeadlessGame.Start(coins: 100).Open(EnumGamePlay.Shikaku, 12, EnumDifficulty.Hard);

    /// <summary>
    /// Reads the number on screen, which lags behind the profile while it counts. It fails unless
    /// the bar has exactly one coin pill.
    /// </summary>
    private int Counter =>
        int.Parse(game.Panels.TopBarInGame.Object.FindAllBelow<CoinPill>().Single().Count.Text, CultureInfo.InvariantCulture);

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_caption_follows_the_language_but_not_a_level_that_has_yet_to_start()
    {
        // The manager already points at the next level, but the caption must go on naming level 12
        // when the language change redraws it.
        game.Manager.SetNextLevel();
        Texts.SelectedLanguage = Language.Spanish;

        Assert.Contains("Nivel Difícil 12", game.Texts);
    }

    [Fact]
    public void The_counter_counts_up_and_arrives_even_when_the_bar_leaves()
    {
        game.Profile.AddGold(50);
        game.Profile.ApplyGolAdded();
        game.Wait(0.2f);
        // Strictly between the old and the new total, so the counter neither jumps nor waits.
        Assert.InRange(Counter, 101, 149);

        // Leaves in the middle of the count, which must still reach 150 on a bar that is no longer
        // shown.
        game.Tap("Home");
        game.Settle();
        Assert.Equal((150, SceneIndex.MainMenu, false), (Counter, game.Manager.currentScene, game.IsShowing<TopBarInGame>()));
    }

    [Theory]
    [InlineData("Achievements", "AchievementUI")]
    [InlineData("LuckySpin", "LuckySpinUI")]
    [InlineData("Coins", "ShopUIPanel")]
    [InlineData("Pause", "PausePanel")]
    public void A_button_opens_its_panel_but_not_under_two_fingers_or_while_coins_fly(string button, string panel)
    {
        // Fetched before it is opened, so that its visibility can be asked for while it is hidden.
        var element = Stage.FindAll<UIElement>().Single(found => found.Object.Name == panel);
        // Two taps have to fail before the third works: one under two fingers, one while a claim
        // is running. Both obstacles are removed again, which shows that nothing else kept the
        // panel shut.
        Pointer.Post(new PointerEvent.TouchesChanged(2));
        game.Tap(button);
        Pointer.Post(new PointerEvent.TouchesChanged(0));
        game.Manager.IsShowPopupClaim = true;
        game.Tap(button);
        Assert.False(element.isVisible);

        game.Manager.IsShowPopupClaim = false;
        game.Tap(button);
        Assert.True(element.isVisible);
    }

    [Fact]
    public void The_bar_knows_of_an_offer_and_a_cool_down_that_began_while_it_was_away()
    {
        game.Tap("Home");
        game.Settle();
        game.Profile.LastTimePlayerSpinFree = TimeUtils.ConvertToTimeInSecondLong(Clock.Now.AddSeconds(20));
        game.Profile.AchievementProfile.InitLuckySpinCoolDownTime();
        // Runs one time more than the configured maximum, so the number of wins ends above it.
        for (var win = 0; win <= game.Manager.gameMasterConfig.specialOfferLevelPassMaximun; win++)
        {
            game.Profile.SpecialOfferProfile.AddLevelPassNumber(1);
        }

        game.Profile.SpecialOfferProfile.CheckSpecialOfferStart();
        game.Open(EnumGamePlay.Shikaku);
        Assert.True(game.CanTap("SpecialOffer"));
        Assert.Contains($"{game.Profile.CurrentTimeSpin}s", game.Texts);

        // 25 seconds outlast the cool-down of 20. The pattern matches one digit and an s, such as
        // "3s", which is what a countdown that got stuck near its end would leave on screen.
        game.Wait(25);
        Assert.DoesNotContain(game.Texts, text => text is [>= '0' and <= '9', 's']);
    }

    [Fact]
    public void An_offer_that_begins_during_a_level_comes_with_its_dot_until_it_is_opened()
    {
        game.StartOffer();
        game.Settle();
        var button = game.Button("SpecialOffer").Object;
        Assert.True(HasDot());

        game.Tap("SpecialOffer");
        Assert.False(HasDot());

        // The badge object exists whether or not it is shown, so its Active flag decides.
        bool HasDot() => button.FindAllBelow<Image>().Any(image => image.Object is { Name: "Badge", Active: true });
    }

    [Fact]
    public void A_hint_is_reported_with_its_game_and_level()
    {
        game.Tap("Hint");

        var report = Assert.Single(EventJournal.Analytics.Named("UsedHint"));
        // The level is sent as text, "12", not as a number.
        Assert.Equal("""{"game":"Shikaku","game_level":"12"}""", report.Parameters?.ToJsonString());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Only_a_video_that_is_watched_to_its_end_pays(bool toTheEnd)
    {
        // The second tap of a double tap must not cancel the first.
        game.Tap("Video");
        game.WatchVideo("Video", toTheEnd);
        if (toTheEnd)
        {
            // Watching alone does not finish the payment; the coins must be taken before they
            // count.
            game.TakeCoins();
        }

        // Reading the total after a restart proves that it was stored.
        game.Restart();
        Assert.Equal(100 + (toTheEnd ? Shipped.Video : 0), game.Profile.GoldCount);
    }

    [Fact]
    public void Without_a_video_the_player_is_offered_the_network_settings()
    {
        // With no video left, the tap on Video has to lead to the panel about the missing
        // connection.
        game.RunOutOfVideos();

        game.TapWhenReady("Video");
        game.TapWhenReady("NetworkSettings");

        // The headless platform opens no settings screen; the request shows up as a notice in the
        // log.
        Assert.Contains(game.Take(LogLevel.Notice), notice => notice.Contains("WIFI_SETTINGS", StringComparison.Ordinal));
        Assert.Equal((false, 100), (game.IsShowing<NoInternetPanel>(), game.Profile.GoldCountTemp));
    }

    /// <summary>
    /// The total starts one minute below the cap, or at it. 30 seconds in the menu add nothing, and
    /// 63 seconds in a level must then give 60 or 0.
    /// </summary>
    [Theory]
    [InlineData(1, 60)]
    [InlineData(0, 0)]
    public void Play_time_counts_in_games_only_and_not_in_a_run_that_starts_at_the_cap(int minutesBelowCap, int seconds)
    {
        game.Profile.AchievementProfile.TotalTimePlay = Shipped.Config.MaxTimePlay - minutesBelowCap;
        game.Restart();
        // Whole seconds do not fall on frames of 0.3 seconds. A counter that dropped the remainder
        // would tick every fourth frame, each 1.2 seconds, and reach just 52 in 63 seconds.
        game.FrameSeconds = 0.3f;
        game.Wait(30);

        game.Open(EnumGamePlay.Shikaku).Wait(63);

        Assert.Equal(seconds, game.Profile.TimePlayGameCount);
    }

    [Fact]
    public void The_bars_allocate_nothing_at_rest_while_the_video_icon_wobbles()
    {
        // Whatever falls due in the window has run once before it, since code that runs for the first time allocates: a
        // save in the background, on the clock on the wall, and the services' writes.
        game.Wait(4);
        Thread.Sleep(PreferenceStore.SaveDelay);
        game.Step();
        Prefs.Save();
        DeferredWrites.Current.Flush();

        Assert.Equal(0, Allocations.During(() => game.Wait(4)));
    }

    [Fact]
    public void A_warning_lets_taps_through_and_goes_some_seconds_after_its_last_message()
    {
        game.Panels.Warning.Show("T_N_Warning");
        game.Wait(3);
        // Starts the time on screen again. Three seconds later the first message is six seconds
        // old and the warning still shows; 4.5 seconds after this call it must be gone.
        game.Panels.Warning.Show("T_N_Warning_Pipes");
        game.Wait(3);
        Assert.True(game.IsShowing<warning>());
        Assert.False(HeadlessHost.IsUncovered(game.Panels.Warning.Object.Children[0]));

        game.Wait(1.5f);
        Assert.False(game.IsShowing<warning>());
    }

    [Fact]
    public void The_bars_stay_bright_and_in_reach_over_a_popup_but_not_over_a_whole_screen()
    {
        game.Tap("Pause");
        game.Settle();
        Assert.True(game.IsShowing<PausePanel>());
        // The pause popup covers part of the screen and leaves the bar's buttons usable, while the
        // shop opened below takes them out of reach.
        Assert.All(["Coins", "LuckySpin", "Achievements", "Retry"], name => Assert.True(game.CanTap(name)));
        Assert.True(HeadlessHost.IsUncovered(game.Panels.TopBarInGame.Object.FindAllBelow<CoinPill>().Single().Object));

        game.Tap("Coins");
        game.Settle();
        Assert.True(game.IsShowing<ShopUIPanel>());
        Assert.All(["Coins", "LuckySpin", "Retry"], name => Assert.False(game.CanTap(name)));
        Assert.True(game.CanTap("Back"));
    }

    [Fact]
    public void Coin_changes_in_quick_succession_each_count_on_and_the_counter_ends_on_the_last_total()
    {
        var shown = new List<int>();
        game.Profile.AddGold(50);
        game.Profile.ApplyGolAdded();
        game.Wait(0.5f);
        // Comes while the first change is half a second old: 100 + 50 - 120 leaves 30.
        game.Profile.AddGold(-120);
        game.Profile.ApplyGolAdded();
        for (var frame = 0; frame < 90; frame++)
        {
            game.Wait(1 / 60f);
            shown.Add(Counter);
        }

        Assert.Equal(30, shown[^1]);
        // Equal to its own descending sort means that the number never rises, so the first change
        // does not go on pulling it up towards 150.
        Assert.Equal(shown.OrderByDescending(count => count), shown);
    }

    [Fact]
    public void An_offer_shows_its_timer_as_it_begins_and_a_spent_time_does_not_bring_it_back()
    {
        game.StartOffer();
        var timer = game.Button("SpecialOffer").Object.FindAllBelow<Image>().Single(image => image.Object.Name == "Timer");
        // Checked without letting any time pass, as the timer has to appear together with the
        // offer.
        Assert.True(timer.Enabled);

        // Hidden by hand first, so that an event with no time left would be caught showing it
        // again.
        timer.Enabled = false;
        EventManager.Instance.Raise(new SpecialOfferTimeChangeEvent { TimeCurrent = 0 });
        Assert.False(timer.Enabled);
    }

    [Fact]
    public void A_win_leaves_the_wheel_dot_alone_while_a_cool_down_runs()
    {
        var dot = game.Button("LuckySpin").Object.FindAllBelow<Image>().Single(image => image.Object.Name == "Badge").Object;
        game.Profile.PlayerLevel = 3;
        game.Profile.CurrentTimeSpin = 60;
        // Set against what a careless update would do: a lit dot must survive a call during the
        // cool-down, and a dark one must light up once the cool-down is 0.
        dot.Active = true;
        game.Panels.TopBarInGame.SetNotificationLuckySpin();
        Assert.True(dot.Active);

        game.Profile.CurrentTimeSpin = 0;
        dot.Active = false;
        game.Panels.TopBarInGame.SetNotificationLuckySpin();
        Assert.True(dot.Active);
    }

    [Fact]
    public void The_caption_of_level_50_ends_short_of_the_counter_in_every_difficulty_and_language()
    {
        var bar = game.Panels.TopBarInGame;
        var caption = bar.Object.FindAllBelow<Label>().Single(label => label.Object.Name == "Level");
        var counter = bar.Object.FindAllBelow<CoinPill>().Single().Object;
        // Failures are collected, so that one run names every combination of language and
        // difficulty that is too tight.
        var shortfalls = new List<string>();
        game.Manager.currentLevel = 50;
        foreach (var difficulty in Enum.GetValues<EnumDifficulty>())
        {
            game.Manager.currentDifficulty = (int)difficulty;
            // Needed because level and difficulty are set directly on the manager. In the inner
            // loop the caption follows the language by itself.
            bar.SetLevelText();
            foreach (var language in Languages.All)
            {
                Texts.SelectedLanguage = language;
                // From the end of the drawn text to the left edge of the counter. Dividing by the
                // scale turns world units into the caption's own, in which Metrics.Gap is
                // compared.
                var gap = (counter.WorldRect.Min.X - caption.Object.ToWorld(caption.TextBounds.Max).X) / caption.Object.WorldScale.X;
                // A caption may not buy its gap by shrinking below three quarters of the heading
                // size.
                if (gap < Metrics.Gap || caption.FittedSize < Metrics.HeadingSize * 0.75f)
                {
                    shortfalls.Add($"{language} {difficulty}: \"{caption.Text}\" ends {gap:0} short at size {caption.FittedSize:0}");
                }
            }
        }

        Assert.Empty(shortfalls);
    }
}
