/*
 * Builds a stored level in the block editor by carrying its pieces from the palette, then pictures
 * it in editing and in testing.
 */
using Tessaro.Games;
using Tessaro.Games.MoveBlock;
using Tessaro.Games.MoveBlock.Editor;
using Tessaro.Platform.Input;
using Tessaro.Platform.Scenes;
using Tessaro.Tools.Headless;

namespace Tessaro.Tools.Tour;

internal sealed class MoveBlockEditorStop : ITourStop
{
    public string DevTool => DevTools.MoveBlockEditor;

    /// <summary>Drags a piece from the palette to a place on the board, and keeps hold of it.</summary>
    public static void Carry(HeadlessGame game, BlockType type, Cell first)
    {
        var layout = game.Find<LevelEditor>().Layout;
        var original = Stage.FindAll<DragInEditor>().First(piece => piece.Object.Name == $"blocks{(int)type}");
        game.DownWorld(original.Object.ToWorld(original.Size / 2));
        // The mean of the middles of the first and last cells is the middle of the piece: with
        // three cells it is the second cell's middle, with two the edge between them.
        game.MoveWorld((layout.MiddleOf(first) + layout.MiddleOf(type.Along(first, type.Length - 1))) / 2);
    }

    public void Visit(HeadlessGame game, Action<string> shoot)
    {
        shoot("moveblock-editor-empty");

        game.Tap("plus");
        foreach (var piece in LevelEntity.Read(LevelSource.Line(blockout.BlockOut, 0, 20)).pieces)
        {
            // Drops the piece before, as Carry keeps hold of its own. The last one is therefore
            // still held after the loop and is pictured off its place.
            game.Up();
            Carry(game, piece.Type, piece.FirstCell);
        }

        game.Move(Pointer.Position + new Vector2(40, 45));
        game.Settle();
        shoot("moveblock-editor");

        game.Up();
        game.Tap("play");
        game.Settle();
        shoot("moveblock-editor-test");
    }
}
