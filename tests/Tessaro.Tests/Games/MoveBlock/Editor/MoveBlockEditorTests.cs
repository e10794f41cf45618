/*
 * Drives the block level editor through its buttons and by dragging pieces, in a headless game
 * started with that tool. Put drops a new piece, Slide moves one already placed, and Copy returns
 * the level line from the clipboard, or NoLevel when the board has no valid level. Tests compare
 * copied lines to see whether an action changed the board.
 */
using Tessaro.Core;
using Tessaro.Games;
using Tessaro.Games.MoveBlock;
using Tessaro.Games.MoveBlock.Editor;
using Tessaro.Platform;
using Tessaro.Tools.Headless;
using Tessaro.Tools.Tour;

namespace Tessaro.Tests.Games.MoveBlock.Editor;

public sealed class MoveBlockEditorTests : IDisposable
{
    private readonly HeadlessGame game = HeadlessGame.Start(options: new HeadlessOptions { DevTool = DevTools.MoveBlockEditor });

    private LevelEditor Editor => game.Find<LevelEditor>();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The target is placed second and then moved up to row 2, yet it is written first and the exit
    /// follows it to that row. Winning the copied line proves that the game accepts it.
    /// </summary>
    [Fact]
    public void The_copied_line_has_the_target_first_and_can_be_won_in_the_game()
    {
        game.Tap("plus");
        Put(BlockType.LongUpright, 4, 1);
        Assert.Equal(LevelEditor.NoLevel, Copy());

        Put(BlockType.Target, 0, 0);
        Slide(new Cell(0, 0), new Cell(0, 2));

        var line = Copy();
        Assert.Equal("""{"b":[{"x":0,"y":2,"w":2,"h":1},{"x":4,"y":1,"w":1,"h":3}],"e":{"x":6,"y":2},"w":6,"h":6}""", line);
        game.OpenLevel(EnumGamePlay.MoveBlock, line).Win();
    }

    /// <summary>
    /// The first target covers (0,2) and (1,2). The cases are a second target on free cells, an
    /// upright that would cover (1,2), and a piece across columns 3 to 5 of a board five wide.
    /// </summary>
    [Theory]
    [InlineData(BlockType.Target, 0, 4)]
    [InlineData(BlockType.ShortUpright, 1, 1)]
    [InlineData(BlockType.LongAcross, 3, 0)]
    public void A_second_target_and_a_piece_on_another_or_over_the_edge_are_refused(BlockType type, int x, int y)
    {
        Put(BlockType.Target, 0, 2);
        var before = Copy();

        Put(type, x, y);

        Assert.Equal(before, Copy());
    }

    /// <summary>
    /// Five is the smallest size, so Minus changes nothing there and the level survives.
    /// </summary>
    [Theory]
    [InlineData("clear", 5, false)]
    [InlineData("plus", 6, false)]
    [InlineData("Minus", 5, true)]
    public void Clearing_or_a_change_of_size_empties_the_board(string button, int size, bool keepsLevel)
    {
        Put(BlockType.Target, 0, 2);

        game.Tap(button);

        Assert.Equal((size, keepsLevel), (Editor.gridSizeX, Copy() != LevelEditor.NoLevel));
    }

    [Fact]
    public void Play_tries_a_valid_level_and_edit_returns_to_it_unchanged()
    {
        // Without a target there is nothing to try, so the button still reads "play".
        game.Tap("play");
        Assert.Contains("play", game.Texts);
        Put(BlockType.Target, 0, 2);
        var before = Copy();

        game.Tap("play");
        game.Settle();
        Slide(new Cell(0, 2), new Cell(3, 2));
        game.Settle();
        Assert.Contains("edit", game.Texts);
        Assert.False(game.Find<BlockOnMouseDrag>().canMove);

        // The button keeps the name "play" while its text says "edit".
        game.Tap("play");
        Assert.Equal(before, Copy());
    }

    private void Put(BlockType type, int x, int y)
    {
        MoveBlockEditorStop.Carry(game, type, new Cell(x, y));
        game.Up();
    }

    private void Slide(Cell from, Cell to) => game.DragWorld(Editor.Layout.MiddleOf(from), Editor.Layout.MiddleOf(to));

    private string Copy()
    {
        game.Tap("copy");
        return Run.Current.Options.Clipboard.Text;
    }
}
