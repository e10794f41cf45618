/*
 * Exercises the developer tools: the cheat panel, the short way to the menu and the window manager
 * that reports size changes. The panels exist when a game starts with DevTools.Panels. The last
 * test starts a normal game, shows that the window manager is absent, and adds one of its own with
 * a size it controls.
 */
using Tessaro.Core;
using Tessaro.Platform.Scenes;
using Tessaro.Platform.Ui;
using Tessaro.Shell;
using Tessaro.Shell.Extras;
using Tessaro.Tests.Support;
using Tessaro.Tools.Headless;

namespace Tessaro.Tests.Shell.Extras;

public sealed class DeveloperPanelsTests
{
    private static readonly HeadlessOptions WithPanels = new() { DevTool = DevTools.Panels };

    /// <summary>
    /// Words, a sum that would leave 3 - 5 = -2 coins and a number too large for an int leave the 3
    /// coins alone. A valid number is added: 3 + 500 = 503.
    /// </summary>
    [Theory]
    [InlineData("abc", 3)]
    [InlineData("-5", 3)]
    [InlineData("99999999999", 3)]
    [InlineData("500", 503)]
    public void Only_a_whole_number_that_leaves_no_debt_changes_the_coins(string typed, int coins)
    {
        using var game = HeadlessGame.Start(coins: 3, options: WithPanels);
        game.TapWhenReady("Cheats");
        game.Find<TextInput>().Text = typed;

        game.TapWhenReady("CheatCoin");

        Assert.Equal(coins, game.Profile.GoldCount);
    }

    [Fact]
    public void Every_level_can_be_passed_at_once()
    {
        using var game = HeadlessGame.Start(options: WithPanels);
        game.TapWhenReady("Cheats");

        game.TapWhenReady("UnlockAll");

        // The score reads as passed levels over the number of levels, so both halves must be
        // equal.
        Assert.All(Enum.GetValues<EnumGamePlay>(), id =>
            Assert.Equal($"{Shipped.Levels(id)}/{Shipped.Levels(id)}", game.Profile.GetBestScore((int)id)));
    }

    [Fact]
    public void The_short_way_to_the_menu_leaves_a_game_that_can_be_played_on()
    {
        using var game = HeadlessGame.Start(options: WithPanels).Open(EnumGamePlay.Shikaku, 7, EnumDifficulty.Hard);
        Assert.Contains("Shikaku - Hard : Level 7", game.Texts);

        game.Tap("DevMenu");
        game.Settle();
        Assert.Equal((SceneIndex.MainMenu, false), (SceneLoader.ActiveIndex, game.IsShowing<TopBarInGame>()));

        // Opening the game again shows that its bars came back and can be tapped.
        Assert.True(game.Open(EnumGamePlay.Shikaku).CanTap("Video"));
    }

    [Fact]
    public void A_normal_run_has_none_of_them_and_a_new_size_is_noticed_only_around_a_press()
    {
        using var game = HeadlessGame.Start();
        Assert.Null(WindowManager.instance);
        var size = new Vector2(100, 200);
        var heard = new List<int>();
        // The function reads the captured variable on each call, so changing size.X below is all
        // it takes to resize the window.
        SceneObject.Create("Window").Add(new WindowManager(() => size)).ScreenSizeChangeEvent += (width, _) => heard.Add(width);

        // Without a press before it, 110 goes unheard. 120 arrives together with a tap, and 130
        // about 0.8 seconds later is still noticed. 140 comes about 1.2 seconds after the tap,
        // when the watching has ended.
        ResizeAfter(1, width: 110);
        size.X = 120;
        game.Tap(Vector2.Zero);
        ResizeAfter(0.8f, width: 130);
        ResizeAfter(0.4f, width: 140);

        Assert.Equal([120, 130], heard);

        void ResizeAfter(float seconds, int width)
        {
            game.Wait(seconds);
            size.X = width;
            game.Step();
        }
    }
}
