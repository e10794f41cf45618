/*
 * Drives the line level editor as a user would, by tapping its buttons and dragging across cells,
 * then compares the text field and the level it holds. Paint chooses a colour and drags through
 * cells written as two digits, x then y. The tests cover what a drag records, when there is no
 * level to test, and which button presses clear the board.
 */
using Tessaro.Games;
using Tessaro.Games.Lines;
using Tessaro.Games.Lines.Editor;
using Tessaro.Platform.Ui;
using Tessaro.Tools.Headless;

namespace Tessaro.Tests.Games.Lines.Editor;

public sealed class LinesEditorTests : IDisposable
{
    /// <summary>
    /// xUnit creates the class anew for each test case, so each one starts with a fresh editor,
    /// which Dispose closes.
    /// </summary>
    private readonly HeadlessGame game = HeadlessGame.Launch(new HeadlessOptions { DevTool = DevTools.LinesEditor });

    private DravelLevelEditor Editor => game.Find<DravelLevelEditor>();

    private string Field => game.Find<TextInput>().Text;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_painted_level_is_written_as_one_line_and_can_be_played_in_the_test_view()
    {
        Assert.Equal("", Field);
        // The drag jumps from 10 to 30 and returns to 00. Neither is recorded, while 11 is, being
        // next to 10.
        Paint(color: 2, "00 10 30 00 11");
        Assert.Equal("""{"r":5,"c":5,"l":[{"v":[{"x":0,"y":0},{"x":1,"y":0},{"x":1,"y":1}]}]}""", Field);

        game.Tap("play");
        game.Settle();
        var pieces = game.Find<DravelPro>().Pieces;
        // The route through 01 differs from the painted one through 10, yet it joins the same ends
        // and wins.
        game.DragWorld(LinesPicture.Cells("00 01 11").Select(cell => pieces.SquareOf(cell).Object.Position.AsVector2()));
        game.Wait(0.2f);
        Assert.True(DravelGameData.getInstance().isWin);

        // The second tap goes back to the editor, which must still hold the painted path of three
        // cells.
        game.Tap("play");
        Assert.Equal(3, Assert.Single(Editor.tempLevel!.Paths).Count);
        Assert.Contains("play", game.Texts);
    }

    [Fact]
    public void A_path_of_one_cell_leaves_no_level_to_test()
    {
        Paint(color: 0, "00 10");
        // The first path is sound, but this single cell is enough to leave the whole level
        // unplayable.
        Paint(color: 1, "22");

        game.Tap("play");

        Assert.Equal(DravelLevelEditor.NoLevelMessage, Field);
        Assert.Contains(DravelLevelEditor.NoLevelMessage, game.Texts);
    }

    [Fact]
    public void Neither_an_erased_path_nor_a_cell_beyond_the_edge_is_recorded()
    {
        Paint(color: 0, "30 40");
        Paint(color: 1, "02 12");

        var edge = Editor.PlaceOf(new Cell(4, 0));
        // Colour 1 is still chosen, and after this drag its earlier path is gone. Moving 0.55 of a
        // cell from the centre of the last column ends just past the edge, where nothing may be
        // added.
        game.DragWorld(edge, edge + new Vector2(Editor.gridWidth * 0.55f, 0));

        Assert.Equal(LinesPicture.Cells("30 40"), Assert.Single(Editor.tempLevel!.Paths));
    }

    [Fact]
    public void A_fourteenth_colour_leaves_no_level_to_test()
    {
        // Nine steps take the side from 5 to 14, enough for one column for each of the fourteen
        // colours.
        Tap("plus", times: 9);

        for (var color = 0; color <= DravelLevel.MaxColors; color++)
        {
            // Checked before each path is painted, so thirteen paths are still a level when the
            // last colour begins.
            Assert.Equal(color, Editor.tempLevel?.Paths.Count ?? 0);
            game.Tap($"typeDot_{color}");
            game.DragWorld(Editor.PlaceOf(new Cell(color, 0)), Editor.PlaceOf(new Cell(color, 1)));
        }

        Assert.Equal((null, DravelLevelEditor.NoLevelMessage), (Editor.tempLevel, Field));
    }

    /// <summary>
    /// The side is 5 + growth. Minus is refused at 5 and plus at 20, while AddColor is refused on
    /// side 5 but accepted on 6. A refused press must keep the painted path.
    /// </summary>
    [Theory]
    [InlineData(0, "Minus", 5, false)]
    [InlineData(0, "AddColor", 5, false)]
    [InlineData(1, "minusColor", 6, false)]
    [InlineData(15, "plus", 20, false)]
    [InlineData(1, "Minus", 5, true)]
    [InlineData(1, "AddColor", 6, true)]
    public void A_change_clears_the_board_unless_its_bound_refuses_it(int growth, string button, int side, bool clears)
    {
        // Growing comes before painting, because an accepted plus would clear the path.
        Tap("plus", growth);
        Paint(color: 0, "00 10");

        game.Tap(button);

        Assert.Equal((side, clears), (Editor.gridSizeX, Editor.tempLevel is null));
    }

    private void Tap(string button, int times)
    {
        for (; times > 0; times--)
        {
            game.Tap(button);
        }
    }

    private void Paint(int color, string cells)
    {
        game.Tap($"typeDot_{color}");
        game.DragWorld(LinesPicture.Cells(cells).Select(Editor.PlaceOf));
    }
}
