/*
 * Checks the main menu in a headless game: its tiles, its top and bottom bars, and the ways out of
 * it and back. Each test starts a game, sets the profile, the network or the pointer as its case
 * needs, and then reads buttons, texts and the current scene. Many act while something is still
 * moving, such as a fade, a coin count or a scene change, so the length of each wait is part of
 * the case. Where a restart follows a change to the profile, the menu is built anew from the saved
 * values.
 */
using Tessaro.Core;
using Tessaro.Core.Audio;
using Tessaro.Core.Ui;
using Tessaro.Framework;
using Tessaro.Menus;
using Tessaro.Meta.Achievements;
using Tessaro.Meta.Achievements.Listing;
using Tessaro.Meta.DailyGift;
using Tessaro.Platform;
using Tessaro.Platform.Input;
using Tessaro.Platform.Scenes;
using Tessaro.Platform.Services;
using Tessaro.Platform.Ui;
using Tessaro.Services.Ads;
using Tessaro.Shell.Widgets;
using Tessaro.Tests.Support;
using Tessaro.Tools.Headless;

namespace Tessaro.Tests.Menus;

public sealed class MainMenuTests
{
    [Fact]
    public void Every_tile_is_in_place_within_two_seconds_and_shows_its_progress()
    {
        using var game = HeadlessGame.Start();
        var easy = Shipped.Levels(EnumGamePlay.Line, EnumDifficulty.Easy);
        // Easy is passed in full and Hard only in part, so the tile adds up easy + 3 levels while
        // 1/5 counts just the finished difficulty.
        game.Pass(EnumGamePlay.Line, EnumDifficulty.Easy, easy);
        game.Pass(EnumGamePlay.Line, EnumDifficulty.Hard, 3);

        game.Restart();

        // A tile that is still sliding in would be off centre, so each centre may differ from half
        // the screen width by no more than 1.
        Assert.All(Enum.GetNames<EnumGamePlay>(), tile =>
            Assert.Equal(Screen.Width / 2f, HeadlessHost.ScreenRect(game.Button(tile).Object).Center.X, tolerance: 1));
        Assert.Contains($"{easy + 3}/{Shipped.Levels(EnumGamePlay.Line)}", game.Texts);
        Assert.Contains("1/5", game.Texts);
    }

    [Fact]
    public void A_drag_scrolls_the_tiles_and_neither_it_nor_the_last_tile_opens_anything()
    {
        using var game = HeadlessGame.Start();
        var start = HeadlessHost.ScreenRect(game.Button("Line").Object).Center;
        Assert.False(game.CanTap("ComingSoon"));

        // The drag begins on the Line tile, so if its release counted as a tap the game would
        // leave the main menu.
        game.Drag(start, start with { Y = start.Y - 100 }, start with { Y = start.Y - 300 });
        game.Settle();
        game.TapWhenReady("ComingSoon");
        game.Settle();

        Assert.Equal(SceneIndex.MainMenu, game.Manager.currentScene);
        Assert.True(game.CanTap("Line"));
    }

    /// <summary>
    /// Each case has one cause alone: two fingers without a claim, or a claim with a single finger.
    /// </summary>
    [Theory]
    [InlineData(2, false)]
    [InlineData(1, true)]
    public void Tiles_and_bars_ignore_two_fingers_and_taps_during_a_claim(int fingers, bool isClaiming)
    {
        using var game = HeadlessGame.Start();
        game.Manager.IsShowPopupClaim = isClaiming;
        Pointer.Post(new PointerEvent.TouchesChanged(fingers));

        string[] buttons = ["Shikaku", "Tangram", "Settings", "Shop", "Leaderboard", "Achievements", "LuckySpin", "Coins"];
        foreach (var button in buttons)
        {
            game.Tap(button);
            game.Wait(1);
            // Shikaku can be tapped only while nothing covers the menu, so this check after each
            // tap names the button that opened something.
            Assert.True(game.CanTap("Shikaku"), $"{button} opened something.");
        }
    }

    [Fact]
    public void Leaving_while_coins_are_counted_leaves_no_counter_short()
    {
        using var game = HeadlessGame.Start();
        game.Tap("Shikaku");
        game.Wait(0.5f);

        // The gold arrives half a second after the tap, so the count runs while the scene changes.
        // The pill of the in-game bar must still end on the full 340.
        game.Profile.AddGold(340);
        game.Profile.ApplyGolAdded();
        game.Settle();

        Assert.Equal(SceneIndex.LevelScene, game.Manager.currentScene);
        Assert.Equal("340", game.Panels.TopBarInGame.Object.FindAllBelow<CoinPill>().Single().Count.Text);
    }

    [Fact]
    public void Leaving_at_once_lets_the_music_finish_its_fade()
    {
        using var game = HeadlessGame.Start();
        game.RestartToSplash();
        game.TapWhenReady("Shikaku");

        game.Wait(3);

        Assert.Equal(SceneIndex.LevelScene, game.Manager.currentScene);
        // Music that still plays at volume 1 shows that the scene change did not cut the fade off
        // halfway.
        Assert.NotNull(SoundController.Instance.PlayingMusic);
        Assert.Equal(1, SoundController.Instance.MusicVolume);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void The_menu_comes_back_after_the_achievements(float secondsThere)
    {
        using var game = HeadlessGame.Start();
        game.Tap("Achievements");
        game.Wait(secondsThere);
        Assert.False(game.IsShowing<TopMain>() || game.IsShowing<BottomMainUI>());

        // The method is called directly, so with 0 seconds the way back starts right after the
        // tap, without waiting for a back button to become ready.
        game.Find<AchievementUI>().AchievementBack();
        game.Settle();

        Assert.All((string[])["Shikaku", "Coins", "LuckySpin", "Settings"], button => Assert.True(game.CanTap(button), button));
    }

    [Fact]
    public void The_experience_bar_is_full_at_the_top_player_level()
    {
        using var game = HeadlessGame.Start();
        var top = game.Manager.ExpData.ExpDataInfos[^1];
        game.Profile.PlayerLevel = top.Rank;
        // The last row has no next level to measure against, and one point beyond its total must
        // still give a slider value of exactly 1.
        game.Profile.TotalExp = top.TotalExp + 1;

        game.Restart();

        Assert.Equal(1, game.Find<TopMain>().Object.FindAllBelow<Slider>().Single().Value);
    }

    /// <summary>
    /// Player levels count from 0, so 1 is the second level. With 0 seconds left it shows the
    /// badge, and with 90 left the formatted time takes the badge's place.
    /// </summary>
    [Theory]
    [InlineData(0, 0, false)]
    [InlineData(1, 0, true)]
    [InlineData(1, 90, false)]
    public void The_wheel_shows_its_countdown_or_from_the_second_level_a_badge(int playerLevel, int secondsLeft, bool hasBadge)
    {
        using var game = HeadlessGame.Start();
        game.Profile.PlayerLevel = playerLevel;

        // No step follows the event, so the button has to change within the Raise call itself.
        EventManager.Instance.Raise(new LuckySpinCountDownEvent { CoolDownTimeCurrentEvent = secondsLeft });

        Assert.Equal(hasBadge, game.Button("LuckySpin").Object.Tree().Single(part => part.Name == "Badge").Active);
        Assert.Equal(secondsLeft > 0, game.Texts.Contains(TimeUtils.FormatTime(secondsLeft)));
    }

    [Fact]
    public void The_gift_button_works_only_while_a_gift_is_waiting()
    {
        using var game = HeadlessGame.Start();
        Assert.False(game.CanTap("DailyGift"));

        // At the starting level no gift is offered; level 1 makes one available without a restart.
        game.Profile.PlayerLevel = 1;
        game.TapWhenReady("DailyGift");
        game.Settle();
        Assert.True(game.IsShowing<DailyGiftUI>());

        game.Find<DailyGiftUI>().OnClaimed(isX2: false);
        game.Step();
        Assert.False(game.Button("DailyGift").Interactable);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_leaderboards_open_after_signing_in(bool isOffline)
    {
        using var game = HeadlessGame.Start();
        // The connection is set only after the start, so the offline case fails at signing in and
        // not while the game loads.
        Network.IsReachable = !isOffline;

        game.Tap("Leaderboard");
        game.Settle();

        Assert.Equal(!isOffline, game.CanTap("LeaderboardClose"));
        Assert.Equal(!isOffline, game.Manager.isInitLogin);
    }

    [Fact]
    public void A_missing_network_is_reported_on_the_first_visit_only()
    {
        using var game = HeadlessGame.Launch(new HeadlessOptions { IsOffline = true });
        Assert.Contains("cannot FETCH REMOTE CONFIG", game.TakeErrors());
        Assert.True(game.Panels.NoInternetPanel.UiElement.isVisible);

        // Going to LevelScene and back makes a second visit to the menu, still offline, on which
        // the panel must stay hidden.
        game.GoTo(SceneIndex.LevelScene).GoTo(SceneIndex.MainMenu);

        Assert.False(game.Panels.NoInternetPanel.UiElement.isVisible);
    }

    [Fact]
    public void A_pressed_tile_hides_its_badge_but_not_the_badge_word()
    {
        using var game = HeadlessGame.Start();
        var tile = game.Button("Pipes").Object;
        var badge = tile.FindAllBelow<Image>().Single(image => image.Object.Name == "New");

        game.Down(HeadlessHost.ScreenRect(tile).Center);
        Assert.False(badge.Enabled);
        // The word is a Label below the badge's object, so turning off the Enabled flag of the
        // image leaves it among the shown texts.
        Assert.Contains(badge.Object.FindAllBelow<Label>().Single().Text, game.Texts);

        game.Up();
        Assert.True(badge.Enabled);
    }

    [Fact]
    public void A_new_skin_leaves_each_tile_its_colour_and_gives_its_press_the_new_one()
    {
        using var game = HeadlessGame.Start();
        var press = game.Button("ComingSoon").Object.Get<ChangeImageButtonClick>();
        var plate = press.bgButton;
        // The colour is read before the skin changes, as both later checks compare with it: the
        // plate keeps it until the press.
        var dark = plate.Color;

        game.Panels.ChangeTheme.OnChangeSkinLight();
        Assert.Equal(dark, plate.Color);

        press.OnPress();
        // ComingSoon is the last tile, so its press colour is the last entry of the collection.
        Assert.Equal(game.Manager.SpriteCollection.ColorGameItemUI[^1], plate.Color);
        Assert.NotEqual(dark, plate.Color);
    }

    [Fact]
    public void Without_an_ad_layer_a_tile_still_leads_to_its_levels()
    {
        using var game = HeadlessGame.Start();
        AdManager.Instance!.Object.DestroyNow();
        // With the instance gone, the tap below has to find its way to the levels without asking
        // for an ad.
        Assert.Null(AdManager.Instance);

        game.Tap("Shikaku");
        game.Settle();

        Assert.Equal(SceneIndex.LevelScene, game.Manager.currentScene);
    }

    [Fact]
    public void The_components_of_an_untouched_menu_let_the_window_rest_but_not_past_a_second_of_a_countdown()
    {
        using var game = HeadlessGame.Start();
        game.Settle();
        // The longest of 60 samples counts, since single frames may allow less rest even in a
        // quiet menu.
        Assert.True(Rests(game).Max() > 0.5);

        // A free spin 60 seconds ahead starts a countdown that changes once a second, so the
        // longest rest must lie between 0.5 and 1.
        game.Profile.LastTimePlayerSpinFree = TimeUtils.ConvertToTimeInSecondLong(Clock.Now.AddSeconds(60));
        game.Profile.AchievementProfile.InitLuckySpinCoolDownTime();
        Assert.InRange(Rests(game).Max(), 0.5, 1);

        // What the components that look at frames would let a window rest for, in a few seconds of frames.
        static List<double> Rests(HeadlessGame game) => [.. Enumerable.Range(0, 60).Select(_ =>
        {
            game.Wait(0.1f);
            return Stage.Current.QuietSeconds(framework: 0.1);
        })];
    }
}
