/*
 * Plays the six by five board of SmallBoard with real drags, hints, retries and undo, and checks
 * where the blocks end up. Point turns cell coordinates into screen points, with fractions for
 * places between cells, and AssertBoard waits for movement to finish before it compares the data
 * and the blocks with the expected rows. Coins start at the price of four hints, so the gold left
 * tells how many were charged.
 */
using Tessaro.Core;
using Tessaro.Core.Events;
using Tessaro.Framework;
using Tessaro.Games;
using Tessaro.Games.MoveBlock.Format;
using Tessaro.Meta.Shop;
using Tessaro.Platform.Rendering;
using Tessaro.Platform.Services.Events;
using Tessaro.Tests.Support;

namespace Tessaro.Tests.Games.MoveBlock;

public sealed class MoveBlockSceneTests : SmallBoard
{
    /// <summary>
    /// Movement across a block's length is ignored, and the rest stops at the first obstacle, then
    /// snaps to the nearest cell: a drag of 1.6 ends at 2 and one of 1.4 at 1. In the last case the
    /// target is already at the left edge and stays there, but the drag still counts as a move.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 5.4f, 3, "000000 000010 000110 011110 110000")]
    [InlineData(0, 0, 1.6f, 2, "000000 000010 000110 110110 001100")]
    [InlineData(0, 0, 1.4f, 0, "000000 000010 000110 110110 011000")]
    [InlineData(0, 0, 6, 0, "000000 000010 000110 110110 000011")]
    [InlineData(4, 2, 0, 9, "000010 000010 000110 110100 110000")]
    [InlineData(3, 2, 3, -2, "000000 000010 000010 110110 110100")]
    [InlineData(1, 1, -1, 1, Start)]
    public void A_block_slides_along_its_length_up_to_an_obstacle_and_snaps(int x, int y, float toX, float toY, string board)
    {
        Game.Drag(Point(x, y), Point(toX, toY));

        AssertBoard(board);
        Assert.Equal(1, Data.CountMove);
    }

    [Fact]
    public void A_release_sounds_as_a_move_or_a_miss_and_the_target_misses_everywhere_but_at_the_exit()
    {
        var heard = Sounds.Listen();

        Game.Drag(Point(3.1f, 1.3f), Point(3.1f, 1.3f));
        Game.Drag(Point(3, 1), Point(3, 2));
        Game.Drag(Point(0, 1), Point(1, 1));

        // Three drags make four sounds, because the target's slide to (1,1) sounds as a move and
        // then as a miss.
        Assert.Equal(["click-fail", "move", "move", "click-fail"], heard);
    }

    [Fact]
    public void A_press_during_the_entrance_moves_nothing_even_when_it_is_held_beyond_it()
    {
        Game.Drag(Point(0, 0), Point(2, 0));
        Game.Tap("Retry");
        Game.Wait(0.1f);

        // The press falls in the entrance and the move after it. The block must not be picked up
        // late, once the scene is ready.
        Game.Down(Point(3, 1));
        Game.WaitUntil(() => Scene.IsReadyForInput);
        Game.Move(Point(3, 3));
        Game.Up();

        AssertBoard(Start);
        Assert.Equal(0, Data.CountMove);
        Assert.Single(EventJournal.Analytics.Named("play_game"));
    }

    [Fact]
    public void A_drag_on_a_popup_does_not_reach_the_blocks_behind_it()
    {
        EventManager.Instance.Raise(new PauseClickEvent());
        Game.Settle();

        Game.Drag(Point(0, 0), Point(2, 0));

        AssertBoard(Start);
    }

    [Fact]
    public void A_block_that_is_caught_while_it_snaps_stays_under_the_pointer()
    {
        // Short frames let the next press land while the block is still on its way from 1.4 back
        // to 1.
        Game.FrameSeconds = 1f / 144;
        Game.Drag(Point(0, 0), Point(1.4f, 0));

        Game.Down(Point(1.4f, 0));
        var caught = Scene.BlockTrans!.Object.Position.X;
        Game.Move(Point(3.4f, 0));

        // The pointer moves by two cells, so the block must move by exactly two from where it was
        // caught. A snap that kept running would pull it away.
        Assert.Equal(caught + (2 * Data.tileWidth), Scene.BlockTrans.Object.Position.X, 0.001f);
    }

    [Fact]
    public void A_quick_second_hint_takes_another_block_and_a_vanishing_block_cannot_be_held()
    {
        EventManager.Instance.Raise(new HintClickEvent());
        // The first hint has taken block A, which is still fading out. Dragging it must not bring
        // it back, and the second hint must take B instead of A again.
        Game.Drag(Point(3, 1), Point(3, 3));
        EventManager.Instance.Raise(new HintClickEvent());

        AssertBoard("000000 000000 000000 110000 110000");
        Assert.Equal(2 * Shipped.Hint, Game.Profile.GoldCount);
    }

    /// <summary>
    /// Only A, B and C can be taken, so the fourth hint finds nothing and is not charged: four
    /// prices less three leaves one. After the retry the hint works again and starts with A.
    /// </summary>
    [Fact]
    public void Hints_clear_the_board_for_the_target_and_then_cost_nothing_until_a_retry()
    {
        for (var hint = 0; hint < 4; hint++)
        {
            EventManager.Instance.Raise(new HintClickEvent());
        }

        AssertBoard("000000 000000 000000 110000 000000");
        Assert.Equal((Shipped.Hint, false), (Game.Profile.GoldCount, Game.Panels.BottomInGame.BtnHint.Interactable));

        Game.Tap("Retry");
        AssertBoard(Start);
        Game.TapWhenReady("Hint");
        AssertBoard(WithoutA);
    }

    [Fact]
    public void A_player_short_of_coins_is_offered_free_ones_also_when_no_block_is_left_to_take()
    {
        for (var hint = 0; hint < 3; hint++)
        {
            EventManager.Instance.Raise(new HintClickEvent());
        }

        // Three hints leave exactly the price of one, so taking a single coin makes the player
        // short. The offer appears although no block is left, so the lack of coins matters first.
        Game.Profile.AddGold(-1);
        Game.Profile.ApplyGolAdded();
        EventManager.Instance.Raise(new HintClickEvent());

        Assert.Equal((Shipped.Hint - 1, true), (Game.Profile.GoldCount, Game.IsShowing<FreeGiftPanel>()));
    }

    [Fact]
    public void A_retry_while_the_target_slides_out_records_no_win()
    {
        // A and B each move up one cell to clear row 1 before the target can reach the exit.
        Game.Drag(Point(3, 1), Point(3, 2));
        Game.Drag(Point(4, 1), Point(4, 2));
        Game.Drag(Point(0, 1), Point(4, 1));
        Assert.Equal(LevelPhase.Solved, Scene.Phase);

        EventManager.Instance.Raise(new RetryClickEvent { isRetry = true });
        Game.Settle();

        AssertBoard(Start);
        Assert.Equal((1, true), (Game.Manager.currentLevel, Scene.IsReadyForInput));
    }

    [Fact]
    public void Undo_takes_back_the_last_slide()
    {
        // The block snaps to column 2, and the undo follows without a wait.
        Game.Drag(Point(0, 0), Point(2.3f, 0));

        Scene.OnUndoClick();

        AssertBoard(Start);
    }

    /// <summary>
    /// The shapes go from a board that the target fills to very tall and very wide ones. In the
    /// last case the exit is at column 4 of a board seven wide, so it lies inside the board instead
    /// of at its edge.
    /// </summary>
    [Theory]
    [InlineData(2, 1, 2)]
    [InlineData(3, 30, 3)]
    [InlineData(40, 2, 40)]
    [InlineData(7, 7, 4)]
    public void A_board_of_any_shape_fits_between_the_bars_and_can_be_won(int width, int height, int exit)
    {
        var level = new BlockLevel([new BlockNode(0, 0, 2, 1)], new ExitArea(exit, 0), width, height);
        Game.GoTo(SceneIndex.LevelScene).OpenLevel(EnumGamePlay.MoveBlock, level.ToJson());

        var room = Scene.View.PlayArea;
        Assert.All(
            Scene.BlockOut.Object.FindAllBelow<SpriteRenderer>(),
            picture => Assert.True(room.Contains(picture.WorldBounds.Min) && room.Contains(picture.WorldBounds.Max)));
        Game.Win();
    }
}
