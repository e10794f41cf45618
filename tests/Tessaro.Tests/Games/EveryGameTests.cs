/*
 * Runs the same shell rules against all the games that have an autoplay robot: paying for hints,
 * recording wins, retrying, frame rates, refused levels and leaving. Each test opens a game
 * headlessly, acts through taps or by raising events directly, and then reads the profile, the
 * scene phase or the journal. Raised events reach the scene even when no button could be tapped,
 * which is how the late and repeated requests are made.
 */
using Tessaro.Core;
using Tessaro.Core.Events;
using Tessaro.Framework;
using Tessaro.Games;
using Tessaro.Meta.Shop;
using Tessaro.Platform.Localization;
using Tessaro.Platform.Rendering;
using Tessaro.Platform.Scenes;
using Tessaro.Platform.Services.Events;
using Tessaro.Tests.Support;
using Tessaro.Tools.Autoplay;
using Tessaro.Tools.Headless;

namespace Tessaro.Tests.Games;

/// <summary>What a game's scene owes the shell, held against each of the games.</summary>
public sealed class EveryGameTests
{
    /// <summary>
    /// Taken from the robots, so a game joins these theories as soon as it has one in Robot.All.
    /// </summary>
    public static TheoryData<EnumGamePlay> Games => [.. Robot.All.Select(robot => robot.Game)];

    [Theory]
    [MemberData(nameof(Games))]
    public void A_hint_is_sold_only_to_a_player_who_can_pay(EnumGamePlay id)
    {
        // One coin short of two hints: the first leaves Hint - 1 coins, and the second cannot be
        // paid and must bring up the gift panel instead.
        using var game = HeadlessGame.Start(coins: (2 * Shipped.Hint) - 1).Open(id, level: 30);

        game.TapWhenReady("Hint");
        game.Settle();
        Assert.Equal((Shipped.Hint - 1, 1, false), Outcome());

        game.Tap("Retry");
        game.Settle();
        game.TapWhenReady("Hint");
        Assert.Equal((Shipped.Hint - 1, 1, true), Outcome());

        (int Coins, int Hints, bool IsOffered) Outcome() =>
            (game.Profile.GoldCount, game.Profile.AchievementProfile.UseHint, game.IsShowing<FreeGiftPanel>());
    }

    [Theory]
    [MemberData(nameof(Games))]
    public void A_win_is_recorded_once_with_its_true_time_and_a_hint_after_it_is_not_charged(EnumGamePlay id)
    {
        using var game = HeadlessGame.Start(coins: 100).Open(id);
        // The skipped 100 seconds have to appear in the reported time; the upper limit of 112
        // leaves some seconds for playing the level.
        game.Skip(TimeSpan.FromSeconds(100));

        game.Win();
        // The hint comes after the win, so the balance must still be 100 at the end.
        EventManager.Instance.Raise(new HintClickEvent { isHint = true });
        game.Wait(6);

        var win = Assert.Single(EventJournal.Analytics.Named("win_game")).Parameters!;
        Assert.InRange(int.Parse((string)win["completed_time"]!), 101, 112);
        Assert.NotEqual("0", (string?)win["completed_move_count"]);
        // The first entry is the level just won, marked 2, followed by the next one at 1 and a
        // later one at 0. A second win in a row would give 2, 2, 1.
        Assert.Equal([2, 1, 0], game.Profile.GetLevelPassedByDifficultyId((int)id, 0)[..3]);
        Assert.Equal((2, 100), (game.Manager.currentLevel, game.Profile.GoldCount));
    }

    [Theory]
    [InlineData(EnumGamePlay.Shikaku, true, 0.8f)]
    [InlineData(EnumGamePlay.MoveBlock, false, 1.2f)]
    [InlineData(EnumGamePlay.RollTheBall, false, 1.4f)]
    [InlineData(EnumGamePlay.Line, false, 1f)]
    [InlineData(EnumGamePlay.Block, true, 1f)]
    [InlineData(EnumGamePlay.Pipes, true, null)]
    [InlineData(EnumGamePlay.Tangram, false, 1f)]
    public void A_win_s_firework_goes_off_in_the_board_s_world_or_on_the_interface(EnumGamePlay id, bool isInWorld, float? size)
    {
        using var game = HeadlessGame.Start().Open(id);
        var scene = ((Component)game.Scene).Object;
        // Read before the win, because the case without a fixed size expects this value divided by
        // 5.5.
        var camera = Camera.Main!.OrthographicSize;

        game.Win();
        var firework = scene.Tree().First(item => item.Name.StartsWith("FxWin", StringComparison.Ordinal));
        var grown = 0f;
        // Each poll stores the firework's scale while it exists. The wait ends once it has grown
        // above zero and is gone, which leaves the last scale seen in grown.
        game.WaitUntil(() => (grown = firework.Exists() ? firework.LocalScale.X : grown) > 0 && !firework.Exists());

        Assert.Equal(isInWorld, firework.Parent == scene);
        Assert.Equal(size ?? (camera / 5.5f), grown, 0.01f);
    }

    [Theory]
    [MemberData(nameof(Games))]
    public void A_retry_after_a_win_builds_the_next_level_with_the_camera_at_its_size(EnumGamePlay id)
    {
        using var game = HeadlessGame.Start().Open(id, level: 2);
        // Level 2's camera size is noted first, since the retry after winning level 1 has to
        // arrive at that same level.
        var size = Camera.Main!.OrthographicSize;
        game.Reopen(id, level: 1).Win();
        game.Wait(4);

        game.ClosePopups();
        EventManager.Instance.Raise(new RetryClickEvent { isRetry = true });
        game.Settle();
        Assert.Equal(size, Camera.Main.OrthographicSize, 0.001f);

        game.Win();
        // Levels 1 and 2 are both marked as won, which shows that the retry built level 2 and not
        // level 1 again.
        Assert.Equal([2, 2, 1], game.Profile.GetLevelPassedByDifficultyId((int)id, 0)[..3]);
    }

    [Theory]
    [MemberData(nameof(Games))]
    public void Levels_can_be_won_on_a_slow_screen_and_on_a_fast_one(EnumGamePlay id)
    {
        using var game = HeadlessGame.Start().Open(id, level: 20, EnumDifficulty.Advanced);

        foreach (var framesASecond in (int[])[30, 144])
        {
            // The frame length changes inside one running game. Level 20 is won at 30 frames a
            // second and level 21 at 144, which leads to level 22.
            game.FrameSeconds = 1f / framesASecond;
            game.Win();
            game.Continue();
        }

        Assert.Equal(22, game.Manager.currentLevel);
    }

    [Theory]
    [MemberData(nameof(Games))]
    public void A_bad_level_is_refused_with_a_message_and_the_player_can_go_home_having_lost_nothing(EnumGamePlay id)
    {
        using var game = HeadlessGame.Start(coins: 100).OpenLevel(id, "{}");

        Assert.Contains("cannot be played", Assert.Single(game.TakeErrors()));
        Assert.Contains(Texts.Get("T_N_BadLevel"), game.Texts);
        // Dragging and asking for a hint on a refused level must neither break the way home nor
        // cost coins.
        game.Drag(new Vector2(400, 900), new Vector2(600, 1000));
        game.Tap("Hint");
        game.TapWhenReady("Home");
        game.Settle();

        Assert.Equal((SceneIndex.MainMenu, 100), (game.Manager.currentScene, game.Profile.GoldCount));
    }

    [Theory]
    [MemberData(nameof(Games))]
    public void Pause_leads_to_the_level_list_and_a_second_way_out_is_ignored(EnumGamePlay id)
    {
        using var game = HeadlessGame.Start().Open(id);
        // Kept in a variable because its phase is checked after the game has moved on to another
        // scene.
        var scene = game.Scene;

        game.TapWhenReady("Pause");
        game.TapWhenReady("Levels");
        // The scene is already leaving for the level list, so this request for home must not
        // change the destination.
        EventManager.Instance.Raise(new HomeClickEvent { isGoback = true });
        game.Settle();

        Assert.Equal((LevelPhase.Leaving, SceneIndex.LevelScene), (scene.Phase, game.Manager.currentScene));
        Assert.True(game.CanTap("Back"));
    }
}
