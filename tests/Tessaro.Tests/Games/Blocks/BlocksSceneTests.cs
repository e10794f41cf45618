/*
 * Plays block puzzles through a headless game and checks how pieces are picked, placed, hinted and
 * counted towards a win. Most tests call Start for a fixture board of 4 by 2 cells, move pieces
 * with the statically imported robot helpers such as Put and HandleOf, and compare the string that
 * Places builds through PlaceText. Board, Pieces and Places read the controller singleton, so they
 * are usable only once a game has been opened.
 */
using Tessaro.Core;
using Tessaro.Core.Events;
using Tessaro.Framework;
using Tessaro.Games;
using Tessaro.Games.Blocks;
using Tessaro.Platform.Input;
using Tessaro.Platform.Rendering;
using Tessaro.Tests.Support;
using Tessaro.Tools.Headless;
using static Tessaro.Games.Blocks.CreateGrid;
using static Tessaro.Tools.Autoplay.BlocksRobot;

namespace Tessaro.Tests.Games.Blocks;

public sealed class BlocksSceneTests
{
    /// <summary>
    /// Corner outlines: Upright is 1 wide and 2 high, Square is 2 by 2. Start deals upright,
    /// square, upright, whose areas 2 + 4 + 2 exactly fill the 8 cells of its board.
    /// </summary>
    private const string Upright = "0,0 1,0 1,2 0,2";
    private const string Square = "0,0 2,0 2,2 0,2";

    private static CreateGrid Board => BlocksController.Instance.createGrid;

    private static IReadOnlyList<GamePiece> Pieces => Board.gridContainerItem;

    /// <summary>Where each piece lies along the fixture's board, or "-" for the tray.</summary>
    private static string Places => string.Join(' ', Pieces.Select(PlaceText));

    /// <summary>
    /// The first upright holds column 0. The square then fits at column 2, sticks out past the
    /// right edge at column 3, sticks out of the two rows at y = 1, and overlaps the upright at
    /// column 0.
    /// </summary>
    [Theory]
    [InlineData(2, 0, "0 2 -", "fall")]
    [InlineData(3, 0, "0 - -", "drop")]
    [InlineData(2, 1, "0 - -", "drop")]
    [InlineData(0, 0, "0 - -", "drop")]
    public void A_piece_stays_only_where_all_its_blocks_find_free_cells(int x, int y, string places, string sound)
    {
        using var game = Start();
        Put(game, Pieces[0], new Point(0, 0));
        // Listening starts after the first piece is down, so just the second piece's two sounds
        // are compared.
        var heard = Sounds.Listen();

        Put(game, Pieces[1], new Point(x, y));

        // The count is 2 in every case, so a pick that ends back in the tray is still a move.
        Assert.Equal((places, 2), (Places, Board.countMove));
        Assert.Equal(["pick", sound], heard);
    }

    [Fact]
    public void A_piece_on_the_board_can_be_clicked_in_place_or_moved_partly_onto_its_old_cells()
    {
        using var game = Start();
        Put(game, Pieces[1], new Point(0, 0));

        game.TapWorld(HandleOf(Pieces[1]));
        Assert.Equal("- 0 -", Places);

        // Going from column 0 to 1 reuses column 1, which the square itself held. The upright
        // fitting at column 0 afterwards shows that the old cells were given up.
        Put(game, Pieces[1], new Point(1, 0));
        Put(game, Pieces[0], new Point(0, 0));
        Assert.Equal("0 1 -", Places);
    }

    [Fact]
    public void Cells_light_up_only_while_the_held_piece_fits_and_a_drag_onto_the_bars_lets_go()
    {
        using var game = Start();

        game.DownWorld(HandleOf(Pieces[1]));
        game.MoveWorld(PlaceOf(new Point(2, 0)));
        Assert.Equal(4, LitCells());

        // At column 3 half of the square would still be over the board, yet nothing may light: it
        // is all four cells or none.
        game.MoveWorld(PlaceOf(new Point(3, 0)));
        Assert.Equal(0, LitCells());

        // The pointer moves onto the button without a release, so reaching the bar is what sends
        // the piece back to the tray. The pick itself stays counted.
        game.Move(HeadlessHost.ScreenRect(game.Button("Hint").Object).Center);
        Assert.Equal(("- - -", 1), (Places, Board.countMove));

        static int LitCells() =>
            Board.Object.FindAllBelow<SpriteRenderer>().Count(lit => lit is { Object.Name: "Highlight", Alpha: 1 });
    }

    [Theory]
    [InlineData(EnumDifficulty.Easy, 1)]
    [InlineData(EnumDifficulty.Expert, 50)]
    public void Any_block_in_the_tray_picks_its_piece_and_stays_under_the_mouse(EnumDifficulty difficulty, int level)
    {
        using var game = HeadlessGame.Start().Open(EnumGamePlay.Block, level, difficulty);

        foreach (var (piece, block) in Pieces.SelectMany(piece => piece.Shape.Cells.Select(block => (piece, block))))
        {
            // The press lands 0.4 from the block's centre on both axes, close to a corner but
            // inside its half-unit reach, so a pick that shifts the piece would round to another
            // block.
            game.DownWorld(piece.Object.ToWorld(block.ToVector() + new Vector2(0.4f, -0.4f)));

            Assert.True(piece.Object.Get<ClickAndDrop>().draggingItem);
            Assert.Equal(block, Point.Nearest(piece.Object.ToLocal(Pointer.WorldPosition)));
            game.Up();
        }
    }

    [Fact]
    public void A_press_beside_a_piece_picks_it_in_the_tray_but_not_from_the_board_above()
    {
        using var game = Start();

        game.TapWorld(PlaceOf(new Point(1, 0)));
        Assert.Equal(0, Board.countMove);

        // One unit to the right of the origin is outside an upright, whose blocks reach only 0.5
        // to each side.
        game.TapWorld(Pieces[2].Object.ToWorld(new Vector2(1, 0.5f)));
        Assert.Equal((1, 2), (Board.countMove, BlocksController.Instance.indexPiece));
    }

    [Fact]
    public void A_finger_holds_a_piece_from_the_tray_just_above_itself()
    {
        using var game = Start();
        // Announcing one touch first makes the press that follows count as a finger, not a mouse.
        Pointer.Post(new PointerEvent.TouchesChanged(1));

        game.DownWorld(HandleOf(Pieces[0]));

        Assert.InRange(HandleOf(Pieces[0]).Y - Pointer.WorldPosition.Y, 0.5f, 1.5f);
    }

    [Fact]
    public void A_hint_passes_over_a_solved_piece_evicts_what_is_in_its_way_and_stays_through_presses_and_a_retry()
    {
        using var game = Start();
        Put(game, Pieces[0], new Point(0, 0));
        Put(game, Pieces[2], new Point(2, 0));

        // Piece 0 is already right and is skipped. The square goes to its solved column 1, which
        // needs columns 1 and 2, so the upright at 2 returns to the tray.
        game.Tap("Hint");
        Assert.Equal("0 1 -", Places);

        Put(game, Pieces[1], new Point(2, 0));
        game.Tap("Retry");
        // Retry cleared piece 0 but kept the hinted square, so column 2 is refused and column 0 is
        // free.
        Put(game, Pieces[2], new Point(2, 0));
        Assert.Equal("- 1 -", Places);

        Put(game, Pieces[2], new Point(0, 0));
        Assert.Equal("- 1 0", Places);
    }

    [Fact]
    public void Hints_alone_win_and_take_a_misplaced_piece_off_its_cells()
    {
        using var game = Start();
        Put(game, Pieces[0], new Point(3, 0));

        // This hint moves piece 0 from column 3 to column 0; the next check asks about the cell it
        // has just left.
        game.Tap("Hint");
        Assert.True(Board.DetectInGridBoard(new Point(3, 0)));

        game.Tap("Hint");
        game.Tap("Hint");
        Assert.Equal(("0 1 3", LevelPhase.Won), (Places, game.Scene.Phase));
    }

    [Fact]
    public void A_board_filled_in_another_way_around_a_hinted_piece_wins()
    {
        using var game = Start();
        game.Tap("Hint");

        // The stored solution has the square at 1 and the last upright at 3. Here they lie at 2
        // and 1, so winning depends on full cells, not on matching that solution.
        Put(game, Pieces[1], new Point(2, 0));
        Put(game, Pieces[2], new Point(1, 0));

        Assert.Equal(("0 2 1", LevelPhase.Won), (Places, game.Scene.Phase));
    }

    [Fact]
    public void No_hint_is_sold_before_the_pieces_are_dealt()
    {
        using var game = Start();
        EventManager.Instance.Raise(new NextClickEvent { isNext = true });

        // Raised straight after the move to the next level and before the wait for input, so the
        // hint meets a scene that is not ready and must cost nothing.
        EventManager.Instance.Raise(new HintClickEvent { isHint = true });
        game.WaitUntil(() => game.Scene.IsReadyForInput);

        Assert.Equal(("- - -", 4 * Shipped.Hint), (Places, game.Profile.GoldCount));
    }

    /// <summary>A board 4 by 2, solved by an upright at 0, a square at 1 and another upright at 3.</summary>
    private static HeadlessGame Start() => HeadlessGame.Start(coins: 4 * Shipped.Hint).OpenLevel(
        EnumGamePlay.Block, OutlineLevels.Text("0,0 4,0 4,2 0,2", $"0,0 {Upright}", $"1,0 {Square}", $"3,0 {Upright}").Json);

    /// <summary>
    /// A piece counts as placed at full scale with DetectWin set, and gives its column measured
    /// from centergrid.x. The tray case needs the exact home position and scale, so a piece caught
    /// between the two shows as "?" and fails the comparison.
    /// </summary>
    private static string PlaceText(GamePiece piece) => piece.Object switch
    {
        { LocalScale.X: 1 } when piece.DetectWin => $"{piece.Object.LocalPosition.X - Board.centergrid.x}",
        var root when root.LocalPosition.AsVector2() == piece.OldPos && root.LocalScale.X == Board.TrayBlockSize => "-",
        _ => "?",
    };
}
