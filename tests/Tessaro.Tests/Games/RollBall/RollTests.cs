/*
 * Follows the ball from the slide that completes the channel to the win, and checks what may
 * interrupt it. In the default level, sliding tile 1 from (1, 1) to (1, 0) closes the way and
 * starts the roll; isVictory, HasArrived and the Won phase then mark the moments at which a test
 * acts or looks. Variants of the level text bring in a loose start tile, a second goal or a
 * channel that is already complete.
 */
using Tessaro.Core;
using Tessaro.Games;
using Tessaro.Games.RollBall;
using Tessaro.Platform.Physics;
using Tessaro.Platform.Services.Events;
using Tessaro.Shell;
using Tessaro.Tests.Support;
using static Tessaro.Tests.Games.RollBall.RollBallGame;

namespace Tessaro.Tests.Games.RollBall;

public sealed class RollTests
{
    [Theory]
    [InlineData(20)]
    [InlineData(144)]
    public void The_ball_keeps_to_its_channel_and_takes_every_star_and_then_the_spare_tiles_fly_off(int framesPerSecond)
    {
        using var game = Open();
        game.FrameSeconds = 1f / framesPerSecond;
        var heard = Sounds.Listen();
        var bend = Board.CenterOf(new Cell(2, 0));

        game.Slide((1, 1), (1, 0));
        game.WaitUntil(() =>
        {
            // This runs inside the wait's condition, so at each look the ball must share its row
            // or its column with the bend; cutting the corner at a low frame rate would fail.
            var offset = Vector2.Abs(Rules.ballScript.Object.Position.AsVector2() - bend);
            Assert.Equal(0, Math.Min(offset.X, offset.Y), 0.001f);
            return Rules.isVictory;
        });
        Assert.Equal(["move", "star", "star", "roll", "exit"], heard[..5]);

        game.Wait(0.6f);
        AssertOn(Rules.ballScript.Object, 2, 1);
        // The solid tile is last in the list and no part of the channel, so it alone is gone.
        Assert.Equal([true, true, true, true, false], Rules.tilesScript.tileList.Select(tile => tile.Object.Active));
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void Stars_are_silent_while_either_sound_setting_is_off(bool shell, bool own)
    {
        using var game = Open();
        game.Profile.IsSoundOn = shell;
        Prefs.soundEnabled = own;
        var heard = Sounds.Listen();

        game.Win();

        Assert.DoesNotContain("star", heard);
    }

    [Fact]
    public void No_tile_moves_while_the_ball_rolls_and_a_retry_then_cancels_the_win()
    {
        using var game = Open();
        game.Slide((1, 1), (1, 0));

        game.Swipe(2, 2, Vector2.UnitX);
        AssertOn(TileAt(Solid), 2, 2);
        game.Tap("Retry");
        game.Wait(5);

        Assert.Equal((LevelPhase.Playing, 1), (game.Scene.Phase, game.Manager.currentLevel));
        AssertOn(Rules.ballScript.Object, 0, 0);
    }

    [Theory]
    [InlineData("Home", SceneIndex.MainMenu)]
    [InlineData("Retry", SceneIndex.FirstGame + (int)EnumGamePlay.RollTheBall)]
    public void Until_the_finish_is_over_home_and_retry_still_take_the_level_away_unwon(string button, int scene)
    {
        using var game = Open();
        game.Slide((1, 1), (1, 0));
        // The ball is at the goal but the level is not yet won, so leaving now must record
        // nothing: no win event, and progress still at level 1.
        game.WaitUntil(() => Rules.ballScript.HasArrived);

        game.Tap(button);
        game.Wait(3);

        Assert.Empty(EventJournal.Analytics.Named("win_game"));
        Assert.Equal((scene, 1), (game.Manager.currentScene, game.Manager.currentLevel));
        Assert.Equal(1, game.Profile.GetLevelPassedByDifficultyId((int)EnumGamePlay.RollTheBall, 0)[0]);
    }

    [Fact]
    public void A_pause_popup_that_is_opened_when_the_ball_arrives_does_not_outlast_the_win()
    {
        using var game = Open();
        game.Slide((1, 1), (1, 0));
        game.WaitUntil(() => Rules.ballScript.HasArrived);
        game.Tap("Pause");
        Assert.True(game.IsShowing<PausePanel>());

        game.WaitUntil(() => game.Scene.Phase == LevelPhase.Won);

        Assert.False(game.IsShowing<PausePanel>());
    }

    [Fact]
    public void A_channel_that_ends_on_another_tile_than_the_goal_wins_nothing()
    {
        // The extra tile comes before the real goal in the list, and being marked as a goal does
        // not make it the one to reach. At (1, 0) its west side meets the start, so it becomes
        // connected, but the ball stays.
        using var game = Open(OneSlide.Replace("\"tiles\":[", "\"tiles\":[{\"x\":0,\"y\":1,\"open\":\"W\",\"goal\":true},"));

        // The channel has to clear (1, 1) first, because the extra tile passes through that cell.
        game.Slide((1, 1), (1, 2));
        game.Slide((0, 1), (1, 1));
        game.Slide((1, 1), (1, 0));
        game.Step();

        Assert.Equal((true, false), (Rules.tilesScript.tileList[0].connected, Rules.ballScript.move));
    }

    [Fact]
    public void Stray_links_that_form_a_ring_neither_hang_the_game_nor_win_it()
    {
        using var game = Open(OneSlide.Replace("{\"x\":2,\"y\":2}", "{\"x\":3,\"y\":3,\"open\":\"NS\"}"));
        var tiles = Rules.tilesScript.tileList;
        Tile[] ring = [tiles[1], tiles[2], tiles[4]];

        // Each tile is linked to the one before and the one after it; index + 2 is one step back
        // in a ring of three. The links lead round without meeting the goal, so following them has
        // to end by itself.
        foreach (var (index, tile) in ring.Index())
        {
            Touch(tile.connecttionPoint1!, ring[(index + 2) % ring.Length]);
            Touch(tile.connecttionPoint2!, ring[(index + 1) % ring.Length]);
        }

        Touch(tiles[0].connecttionPoint1!, ring[0]);

        Assert.All(ring, tile => Assert.True(tile.connected));
        Assert.False(Rules.ballScript.move);

        static void Touch(ConnectionPoint point, Tile other) =>
            point.OnTriggerEnter(other.connecttionPoint1!.Object.Get<Collider>());
    }

    [Fact]
    public void A_level_that_is_complete_from_the_start_wins_itself()
    {
        // The channel already lies at (1, 0), so the roll has to start without any slide.
        using var game = Open(OneSlide.Replace("\"x\":1,\"y\":1", "\"x\":1,\"y\":0"));

        game.WaitUntil(() => Rules.isVictory, seconds: 1);

        AssertOn(TileAt(Straight), 1, 0);
    }

    [Fact]
    public void The_ball_goes_along_with_a_start_tile_that_slides()
    {
        using var game = Open(OneSlide.Replace("\"start\":true,\"fixed\":true", "\"start\":true"));

        game.Slide((0, 0), (0, 1));

        AssertOn(Rules.ballScript.Object, 0, 1);
    }
}
