/*
 * Rebuilds a stored level in the lines editor by dragging its paths, then pictures it being
 * edited, being tested and at the largest size.
 */
using Tessaro.Games;
using Tessaro.Games.Lines;
using Tessaro.Games.Lines.Editor;
using Tessaro.Tools.Headless;

namespace Tessaro.Tools.Tour;

internal sealed class LinesEditorStop : ITourStop
{
    private const int LargestSide = 20;

    public string DevTool => DevTools.LinesEditor;

    public void Visit(HeadlessGame game, Action<string> shoot)
    {
        var editor = game.Find<DravelLevelEditor>();
        // A path's index is also its colour, so path 0 is drawn after tapping "typeDot_0".
        foreach (var (color, path) in DravelLevel.Read(LevelSource.Line(DravelGameData.Folder, 0, 10)).Paths.Index())
        {
            game.Tap($"typeDot_{color}");
            game.DragWorld(path.Select(editor.PlaceOf));
        }

        game.Settle();
        shoot("lines-editor");

        game.Tap("play");
        game.Settle();
        shoot("lines-editor-test");

        game.Tap("play");
        // Relies on each tap raising gridSizeX, or it would not end.
        while (editor.gridSizeX < LargestSide)
        {
            game.Tap("plus");
        }

        game.Settle();
        shoot("lines-editor-largest");
    }
}
