/*
 * Plays a running game with pointer gestures and checks where the tiles end up and how many moves
 * were counted. Each test opens its own game, swipes or slides by cell, and reads the outcome back
 * from the tiles or the rules. Cells are (x, y) with y growing upwards, and the level opened by
 * default has the solid tile at (2, 2).
 */
using Tessaro.Games;
using Tessaro.Games.RollBall;
using Tessaro.Platform.Input;
using Tessaro.Platform.Rendering;
using static Tessaro.Tests.Games.RollBall.RollBallGame;

namespace Tessaro.Tests.Games.RollBall;

public sealed class SlideTests
{
    /// <summary>
    /// The stronger axis decides, so (0.6, 0.3) goes right. On a tie the vertical way comes first:
    /// (0.3, 0.3) goes up, while (-0.3, -0.3) finds the cell below blocked and goes left. A drag of
    /// 0.15 is too short to count.
    /// </summary>
    [Theory]
    [InlineData(0.6f, 0.3f, 3, 2)]
    [InlineData(0.3f, 0.3f, 2, 3)]
    [InlineData(-0.3f, -0.3f, 1, 2)]
    [InlineData(0.6f, 0.6f, 2, 2)]
    [InlineData(0.15f, 0, 2, 2)]
    [InlineData(0, -1, 2, 2)]
    public void A_drag_slides_a_tile_to_the_first_free_cell_that_it_clearly_points_at(float right, float up, int x, int y)
    {
        using var game = Open();

        game.Swipe(2, 2, new Vector2(right, up));

        AssertOn(TileAt(Solid), x, y);
        Assert.Equal((x, y) == (2, 2) ? 0 : 1, Rules.CountMove);
    }

    [Fact]
    public void One_press_makes_one_move_however_far_it_goes_and_may_first_try_a_blocked_way()
    {
        using var game = Open();

        // The pull down is blocked and must not use up the press. The steps then reach 3.6 to the
        // left, yet the tile may go just one cell.
        game.Swipe(2, 2, [new(0, -1), .. Enumerable.Range(1, 30).Select(step => new Vector2(-0.12f * step, 0))]);

        AssertOn(TileAt(Solid), 1, 2);
    }

    [Fact]
    public void A_flick_that_curves_away_within_one_frame_still_slides_the_tile()
    {
        using var game = Open();
        var press = Camera.WorldToScreen(Board.CenterOf(new Cell(2, 2)));
        game.Down(press);

        // Posted straight to the pointer so that this move and the next fall within one frame.
        Pointer.Post(new PointerEvent.Moved(press + new Vector2(90, 10)));
        game.Move(press + new Vector2(260, 120));
        game.Up();
        game.Wait(0.2f);

        AssertOn(TileAt(Solid), 3, 2);
    }

    [Fact]
    public void A_fixed_tile_stays_and_no_tile_leaves_the_board()
    {
        using var game = Open();
        game.Slide((2, 2), (3, 2));

        // One swipe pushes against the right edge and the other pulls a fixed tile, so only the
        // first slide is counted.
        game.Swipe(3, 2, Vector2.UnitX);
        game.Swipe(2, 0, Vector2.UnitX);

        Assert.Equal(1, Rules.CountMove);
    }

    [Fact]
    public void A_tile_cannot_be_dragged_through_a_popup_even_after_it_was_tapped()
    {
        using var game = Open();
        game.Swipe(2, 2);
        game.Panels.PausePanel.UiElement.ShowUiElement();
        game.Settle();

        game.Swipe(2, 2, new Vector2(0.3f, 0), new Vector2(3, 0));

        AssertOn(TileAt(Solid), 2, 2);
    }

    [Fact]
    public void A_retry_puts_the_tiles_back_and_none_can_take_the_cell_of_one_that_has_yet_to_pop_in()
    {
        using var game = Open(OneSlide.Replace("{\"x\":2,\"y\":2}", "{\"x\":3,\"y\":3},{\"x\":1,\"y\":2}"));
        game.Slide((1, 1), (0, 1));

        game.Tap("Retry");
        // The swipe has to come while tiles are still growing: (1, 2) must count as taken before
        // its tile has popped in.
        game.WaitUntil(() => TileAt(Straight).LocalScale.X is > 0 and < 1);
        game.Swipe(1, 1, Vector2.UnitY);

        AssertOn(TileAt(Straight), 1, 1);
        Assert.Equal(0, Rules.CountMove);
    }

    [Fact]
    public void Undo_takes_back_the_last_tile_that_was_pressed_directly_if_its_cell_is_free()
    {
        using var game = Open();
        game.Slide((2, 2), (1, 2));
        game.Slide((1, 2), (1, 3));

        // This press is on the tile's star.
        game.Slide((1, 1), (1, 2));
        // The solid tile is still the one to undo, but its former cell (1, 2) is now occupied, so
        // it stays put until the next slide clears that cell.
        UIMain.Instance.UndoMoveTile();
        AssertOn(TileAt(Solid), 1, 3);

        game.Slide((1, 2), (0, 2));
        UIMain.Instance.UndoMoveTile();
        AssertOn(TileAt(Solid), 1, 2);
    }
}
