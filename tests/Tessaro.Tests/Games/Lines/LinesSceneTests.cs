/*
 * Plays one small line-joining level in a headless game and compares what the strokes leave in the
 * game data with what the board shows. Draw turns text into drags, which the scene handles frame
 * by frame; Board then reads the colours held in the data, Squares the colours painted, and Joined
 * the flags of the finished pairs. The data and the scene are reached through static instances, so
 * the game must be running before any of these are read.
 */
using Tessaro.Core;
using Tessaro.Core.Events;
using Tessaro.Framework;
using Tessaro.Games;
using Tessaro.Games.Lines;
using Tessaro.Games.Lines.Pieces;
using Tessaro.Platform.Input;
using Tessaro.Platform.Rendering;
using Tessaro.Platform.Services.Events;
using Tessaro.Tests.Support;
using Tessaro.Tools.Autoplay;
using Tessaro.Tools.Headless;

namespace Tessaro.Tests.Games.Lines;

public sealed class LinesSceneTests : IDisposable
{
    /// <summary>Colours 1 and 2 run along the two bottom rows, and colour 3 joins the left half of the top row.</summary>
    public static readonly string Level = LinesPicture.Parse("CC.. .... BbbB AaaA").ToJson();

    private const string Empty = "0000 0000 0000 0000";

    /// <summary>
    /// xUnit builds a new instance of the class for each case, so each one starts with a fresh game
    /// and enough coins for four hints.
    /// </summary>
    private readonly HeadlessGame game = HeadlessGame.Start(coins: 4 * Shipped.Hint).OpenLevel(EnumGamePlay.Line, Level);

    private static DravelGameData Data => DravelGameData.getInstance();

    private static PieceRegistry Pieces => DravelMainScript.Instance.DravelPro.Pieces;

    /// <summary>The colour of each cell's path, bottom row first.</summary>
    private static string Board => Rows(Data.ColorData);

    /// <summary>The colour that each cell's square shows, bottom row first.</summary>
    private static string Squares =>
        Rows(Cell.Grid(4, 4).Select(cell => DravelPalette.colorSquares.ToList().IndexOf(Pieces.SquareOf(cell).Color)));

    /// <summary>
    /// Colours count from 1, so the slice drops the entries at both ends: five entries with a 1 at
    /// index 1 read as "100".
    /// </summary>
    private static string Joined => string.Concat(Data.linkedLines[1..^1]);

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Boards read from the bottom row up, so "1100 0100 0000 0000" has colour 1 on 00, 10 and 11.
    /// A cell written twice, as in "21 21", holds the pointer there for another frame, because
    /// cutting another path uses up the frame in which it happens.
    /// </summary>
    [Theory]
    [InlineData("00 10 20 30", "1111 0000 0000 0000", "100")] // Joins.
    [InlineData("03 13 23", "0000 0000 0000 3300", "001")] // Stops once joined.
    [InlineData("00 10 30 21", "1100 0000 0000 0000", "000")] // Never jumps.
    [InlineData("00 10 11 01", "1100 0100 0000 0000", "000")] // Another colour's dot blocks.
    [InlineData("00 10 20 21 11 10", "1100 0000 0000 0000", "000")] // Backs up over a loop.
    [InlineData("00 10 20 30, 30 20", "0011 0000 0000 0000", "000")] // Starts afresh from a dot.
    [InlineData("00 10 20 30, 10 11", "1100 0100 0000 0000", "000")] // Goes on from the middle.
    [InlineData("01 11 21 31, 30 20 21 21", "0011 2210 0000 0000", "000")] // Cuts another path.
    [InlineData("01 11 21 31, 00 10 11 11", "1100 0100 0000 0000", "000")] // Cut down to its dot, that goes too.
    [InlineData("01 11 10 20, 00 10 20 30", "1111 2200 0000 0000", "100")] // Cuts without stopping.
    [InlineData("22 12", Empty, "000")] // Does not start on a free cell.
    public void Strokes_follow_the_rules_and_the_board_shows_just_what_they_left(string strokes, string board, string joined)
    {
        Draw(strokes);

        Assert.Equal((board, board, joined), (Board, Squares, Joined));
        // Each pair of neighbouring cells in a path must have its link visible, and no other link
        // may be. Comparing sets catches both a missing link and one left behind by an erased
        // path.
        var steps = Data.paths
            .Select(path => path.ConvertAll(Data.levelData.CellAt))
            .SelectMany(cells => cells.Zip(cells.Skip(1), Pieces.LinkBetween));
        Assert.Equal(steps.ToHashSet(), [.. Pieces.linkDict.Values.Where(link => link.Color.A > 0)]);
    }

    /// <summary>
    /// The second and third taps come while the dot may still be enlarged. Its first size must
    /// return all the same, so the enlarged size must not be taken as the new starting point.
    /// </summary>
    [Fact]
    public void A_dot_that_is_only_tapped_stays_unpainted_and_returns_to_its_size()
    {
        var dot = Pieces.dotColorDict[1][0].Object;
        var size = dot.LocalScale;

        Draw("00, 00, 00");
        Assert.True(dot.LocalScale.X > size.X);
        game.Wait(0.5f);

        Assert.Equal((Empty, size), (Squares, dot.LocalScale));
    }

    [Fact]
    public void A_stroke_that_crosses_several_cells_in_one_frame_takes_them_all_even_from_another_path()
    {
        Draw("01 11 10 20");

        game.Down(Point("00"));
        // The moves are posted without a step between them, so one frame receives all three.
        foreach (var cell in (string[])["10", "20", "30"])
        {
            Pointer.Post(new PointerEvent.Moved(Point(cell)));
        }

        game.Step();
        // The first frame only cuts colour 2 back to 01 and 11, and colour 1 still has just its
        // dot. The second frame takes 10, 20 and 30, although the pointer has not moved again.
        Assert.Equal("1000 2200 0000 0000", Board);
        game.Step();
        game.Up();

        Assert.Equal(("1111 2200 0000 0000", "100"), (Squares, Joined));
    }

    [Fact]
    public void A_release_over_a_bar_ends_the_stroke()
    {
        game.Drag(Point("00"), Point("10"), new Vector2(20, 200));

        // A stroke that was still held would take 20 here and make the bottom row "1110".
        game.Move(Point("20"));

        Assert.Equal(("1100 0000 0000 0000", "1100 0000 0000 0000"), (Board, Squares));
    }

    /// <summary>
    /// The last pair is joined while the pointer is still down, and half a second later the level
    /// must still be in play: the win waits for the release.
    /// </summary>
    [Fact]
    public void Joining_every_pair_wins_after_the_release_though_cells_are_left_and_every_step_counts()
    {
        Draw("00 10 11 10 20 30, 01 11 21 31");
        game.Wait(0.2f);
        game.Down(Point("03"));
        game.Move(Point("13"));
        game.Wait(0.5f);
        Assert.Equal(LevelPhase.Playing, game.Scene.Phase);

        game.Up();
        game.Wait(0.2f);

        // Eight equals the cells taken going forwards: 10, 11, 20 and 30, then 11, 21 and 31, then
        // 13. The step back from 11 to 10 is not among them.
        Assert.Equal("8", (string?)Assert.Single(EventJournal.Analytics.Named("win_game")).Parameters!["completed_move_count"]);
    }

    /// <summary>
    /// The first stroke leads colour 2 across the bottom row, so the hint has to clear it before
    /// colour 1 fits there. Afterwards presses on 00, 30 and 20 change nothing, and colour 2 stops
    /// at 11 instead of cutting into 10.
    /// </summary>
    [Fact]
    public void A_hint_erases_the_strokes_and_lays_out_a_colour_that_can_be_neither_pressed_nor_cut()
    {
        Draw("01 11 10 20 21 31");

        game.Tap("Hint");
        Draw("00, 30, 20, 01 11 10 10");

        // The data and the picture differ here: cell 00 is painted in colour 1, but its entry in
        // ColorData is 0.
        Assert.Equal(("0111 2200 0000 0000", "1111 2200 0000 0000", "100"), (Board, Squares, Joined));
        Assert.Equal([2, 0, 0], Pieces.dotColorDict.Values.Select(dots => dots.Count(dot => dot.spStar!.Enabled)));
    }

    [Fact]
    public void A_retry_keeps_a_hinted_colour_joined_even_if_the_player_has_pressed_on_it()
    {
        Draw("00 10");
        game.Tap("Hint");
        Draw("10, 01 11 21 31");

        game.Tap("Retry");
        Assert.Equal(("1111 0000 0000 0000", "100"), (Squares, Joined));

        // Only colours 2 and 3 are drawn, so the win shows that the pair joined by the hint still
        // counts after the retry.
        Draw("01 11 21 31, 03 13");
        game.Wait(0.2f);
        Assert.Equal(LevelPhase.Won, game.Scene.Phase);
    }

    /// <summary>
    /// All three pairs are joined when Retry is tapped, so a win is due. The stroke drawn straight
    /// after the tap leaves no trace either, and the retry does not record a second play_game.
    /// </summary>
    [Fact]
    public void A_retry_without_hints_rebuilds_the_board_and_drops_the_win_that_was_about_to_come()
    {
        Draw("00 10 20 30, 01 11 21 31, 03 13");

        game.Tap("Retry");
        Draw("00 10");
        game.Settle();

        Assert.Equal((Empty, true), (Board, game.Scene.IsReadyForInput));
        Assert.Single(EventJournal.Analytics.Named("play_game"));
    }

    /// <summary>
    /// Two hints and a stroke join all three pairs, and the third hint arrives before the check
    /// that the release asked for. Both could finish the level, yet it must advance by one only.
    /// Three of the four paid hints are spent, which leaves the price of one.
    /// </summary>
    [Fact]
    public void The_last_hint_wins_once_though_a_release_has_just_asked_for_a_check()
    {
        game.Tap("Hint");
        game.Tap("Hint");
        Draw("03 13");

        EventManager.Instance.Raise(new HintClickEvent());
        game.Wait(0.5f);

        Assert.Equal(("1111 2222 0000 3300", Shipped.Hint, 2), (Squares, game.Profile.GoldCount, game.Manager.currentLevel));
        Assert.Single(EventJournal.Analytics.Named("win_game"));
    }

    [Fact]
    public void However_long_a_path_is_it_stays_over_its_dots_and_under_the_interface()
    {
        const int Side = 15;
        // Odd rows run from right to left, so (14, 0) is followed by (14, 1) and each cell touches
        // the one before. The single path covers 225 cells with 224 links.
        var snake = Cell.Grid(Side, Side).Select(cell => cell.Y % 2 == 0 ? cell : cell with { X = Side - 1 - cell.X });
        game.GoTo(SceneIndex.LevelScene).OpenLevel(EnumGamePlay.Line, new DravelLevel(Side, [[.. snake]]).ToJson()).Win();

        Assert.All(Pieces.LinksOf(1), link => Assert.InRange(link.SpRender.SortingOrder!.Value, BoardOrder.Dot + 1, 99));
    }

    private static string Rows(IEnumerable<int> cells) => string.Join(' ', cells.Chunk(4).Select(row => string.Concat(row)));

    private static Vector2 Point(string cell) => Camera.WorldToScreen(LinesRobot.PlaceOf(LinesPicture.CellOf(cell)));

    /// <param name="strokes">Cells as "xy", a frame on each, with commas between strokes.</param>
    private void Draw(string strokes)
    {
        // Each stroke is a drag of its own with a press and a release, so a single cell such as
        // "00" is a tap.
        foreach (var stroke in strokes.Split(", "))
        {
            game.DragWorld(LinesPicture.Cells(stroke).Select(LinesRobot.PlaceOf));
        }
    }
}
