/*
 * Plays a three by two Shikaku level through the real scene with pointer gestures and checks the
 * paint, the shine, hints, retries and the win. Draw turns cell names into drags, and Board reads
 * the painted regions back as six digits, bottom row first. Clue cells are painted from the start,
 * so an untouched board reads "120300". xUnit makes a new instance for each case, so no paint or
 * coins carry over.
 */
using Tessaro.Core;
using Tessaro.Games;
using Tessaro.Games.Shikaku;
using Tessaro.Platform.Rendering;
using Tessaro.Shell;
using Tessaro.Tests.Support;
using Tessaro.Tools.Autoplay;
using Tessaro.Tools.Headless;

namespace Tessaro.Tests.Games.Shikaku;

public sealed class ShikakuSceneTests : IDisposable
{
    /// <summary>Three by two: a 1 and a 2 along the bottom row, and a 3 on the left of the top row.</summary>
    private const string Level = """
        {"w":3,"h":2,"s":[
          {"n":1,"b":[{"p":{"x":0,"y":0},"t":1}]},
          {"n":2,"b":[{"p":{"x":1,"y":0},"t":1},{"p":{"x":2,"y":0}}]},
          {"n":3,"b":[{"p":{"x":0,"y":1},"t":1},{"p":{"x":1,"y":1}},{"p":{"x":2,"y":1}}]}]}
        """;

    /// <summary>
    /// Enough for four hints; tests tell how many were paid for by the coins left.
    /// </summary>
    private readonly HeadlessGame game = HeadlessGame.Start(coins: 4 * Shipped.Hint).OpenLevel(EnumGamePlay.Shikaku, Level);

    /// <summary>The region of each cell, bottom row first.</summary>
    private static string Board => string.Concat(
        GameData.getInstance().Cells.Select(cell => CellState.RegionOf(ShikakuUIController.Instance.game.StateOf(cell))));

    public void Dispose() => game.Dispose();

    /// <summary>
    /// A stroke takes its region from the cell it starts on, so "21 20" from an empty cell paints
    /// nothing. A diagonal jump is skipped without ending the stroke: in "10 21 11" the last cell
    /// is beside the first and is painted. "01 00 10 20" runs over two clues, which keep their own
    /// regions. In the last row a tap clears (1, 1), but a tap on a clue does nothing.
    /// </summary>
    [Theory]
    [InlineData("10 20", "122300")]
    [InlineData("21 20", "120300")]
    [InlineData("10 21", "120300")]
    [InlineData("10 21 11", "120320")]
    [InlineData("01 00 10 20", "123300")]
    [InlineData("10 11, 01 11", "120330")]
    [InlineData("10 11, 11, 10", "120300")]
    public void Strokes_paint_through_sides_and_over_clues_and_a_tap_erases(string strokes, string board)
    {
        Draw(strokes);

        Assert.Equal(board, Board);
    }

    [Fact]
    public void A_stroke_that_crosses_several_cells_in_one_frame_paints_them_all()
    {
        game.Flick(Point("10"), Point("20"), Point("21"), Point("11"));

        Assert.Equal("122322", Board);
    }

    [Fact]
    public void A_region_shines_just_while_it_is_satisfied()
    {
        Draw("10 20, 01 11");
        Assert.Equal("***---", Shine());

        // Starting on a painted cell carries its region on. Region 2 grows to three cells, one too
        // many, and loses its shine.
        Draw("20 21");
        Assert.Equal("*-----", Shine());

        static string Shine() => string.Concat(
            ShikakuUIController.Instance.game.Object.FindAllBelow<CellShikaku>().Select(cell => cell.Sheen.Enabled ? '*' : '-'));
    }

    [Fact]
    public void A_release_over_a_bar_ends_the_stroke()
    {
        // The last point is on a bar outside the board. The moves that follow have no press behind
        // them and must paint nothing.
        game.Drag(Point("10"), Point("20"), new Vector2(20, 200));

        game.Move(Point("20"));
        game.Move(Point("21"));

        Assert.Equal(("122300", 0), (Board, GameData.getInstance().CountMove));
    }

    [Fact]
    public void A_press_beside_the_board_neither_paints_nor_erases()
    {
        Draw("10 20");
        var beside = new Vector2(540, 300);

        // The first drag would paint (2, 1) if a press off the board could start a stroke, and the
        // second would erase (2, 0).
        game.Drag(beside, Point("21"));
        game.Drag(beside, Point("20"));

        Assert.Equal("122300", Board);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_win_comes_with_the_release_or_when_the_stroke_crosses_onto_a_bar(bool crosses)
    {
        Draw("10 20, 01 11");
        game.Down(Point("11"));
        game.Move(Point("21"));
        // The board is complete here, but the win has to wait while the pointer is still down on
        // it.
        Assert.Equal(LevelPhase.Playing, game.Scene.Phase);

        if (crosses)
        {
            game.Move(new Vector2(20, 200));
        }
        else
        {
            game.Up();
        }

        Assert.Equal(LevelPhase.Won, game.Scene.Phase);
    }

    [Fact]
    public void A_stroke_that_crosses_a_bar_and_comes_back_goes_on_painting()
    {
        game.Down(Point("10"));
        game.Move(Point("20"));
        game.Move(new Vector2(20, 200));
        game.Move(Point("21"));
        game.Up();

        // Going over the bar neither ends the stroke nor counts as a move of its own, so the whole
        // press is one move.
        Assert.Equal(("122302", 1), (Board, GameData.getInstance().CountMove));
    }

    [Fact]
    public void A_1_given_as_text_is_no_clue_of_1_so_a_hint_does_not_pass_over_it()
    {
        game.GoTo(SceneIndex.LevelScene).OpenLevel(EnumGamePlay.Shikaku, Level.Replace("\"n\":1", "\"n\":\"1\""));
        Draw("10 11");

        game.Tap("Hint");

        // The hint goes to the one-cell region, which is already painted, so the board stays as
        // drawn and the stray paint at (1, 1) remains. The price is still taken.
        Assert.Equal(("120320", 3 * Shipped.Hint), (Board, game.Profile.GoldCount));
    }

    [Fact]
    public void Satisfied_clues_with_cells_left_over_bring_a_warning()
    {
        // The top region now asks for two cells while its answer has three. Both strokes satisfy
        // their clues and leave (2, 1) empty.
        game.GoTo(SceneIndex.LevelScene).OpenLevel(EnumGamePlay.Shikaku, Level.Replace("\"n\":3", "\"n\":2"));

        Draw("10 20, 01 11");
        game.Wait(0.6f);

        Assert.Equal((LevelPhase.Playing, true), (game.Scene.Phase, game.IsShowing<warning>()));
    }

    [Fact]
    public void A_hint_passes_over_a_1_wipes_stray_paint_and_locks_its_region()
    {
        Draw("10 11");

        game.Tap("Hint");
        Assert.Equal("122300", Board);
        // The tap on (2, 0) must not erase it, and the stroke of region 3 that ends there must not
        // paint over it. Either would spoil the win.
        Draw("20, 01 11 21 20");
        Assert.Equal(LevelPhase.Won, game.Scene.Phase);
    }

    [Fact]
    public void A_retry_keeps_what_hints_revealed_and_the_last_hint_wins()
    {
        game.Tap("Hint");
        Draw("01 11");

        game.Tap("Retry");
        // The hinted cell (2, 0) stays, while the hand-drawn (1, 1) is cleared.
        Assert.Equal("122300", Board);
        game.Tap("Hint");

        Assert.Equal((LevelPhase.Won, 2 * Shipped.Hint), (game.Scene.Phase, game.Profile.GoldCount));
    }

    [Fact]
    public void Every_neighbourhood_gets_the_outline_that_joins_just_its_own_neighbours()
    {
        foreach (var bits in Enumerable.Range(0, 256))
        {
            // Bit 0 is the first letter of the code: W for a neighbour that is set, E for one that
            // is not. A dash in a rule accepts either.
            var code = string.Concat(Enumerable.Range(0, 8).Select(place => ((bits >> place) & 1) == 1 ? 'W' : 'E'));
            var rule = CellTiling.Rules[CellTiling.IndexOf(code)];

            Assert.All(rule.Zip(code), pair => Assert.True(pair.First == '-' || pair.First == pair.Second, code));
        }
    }

    /// <summary>
    /// Takes one digit for the column and one for the row, so it reaches cells 0 to 9 only.
    /// </summary>
    private static Vector2 Point(string cell) =>
        Camera.WorldToScreen(ShikakuRobot.PlaceOf(new Cell(cell[0] - '0', cell[1] - '0')));

    /// <param name="strokes">Cells as "xy", with commas between strokes.</param>
    private void Draw(string strokes)
    {
        foreach (var stroke in strokes.Split(", "))
        {
            // A stroke of one cell becomes a press and release in place, which is a tap.
            game.Drag([.. stroke.Split(' ').Select(Point)]);
        }
    }
}
