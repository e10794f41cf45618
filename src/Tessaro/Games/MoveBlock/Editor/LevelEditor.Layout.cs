/*
 * Builds the level editor's scene and fills the fields that the rest of the class works on. The
 * editing view and the test board hang under separate roots, so that play can show one and hide
 * the other. All of it must exist before OnStart, whose first resize already writes to the size
 * label, the board and the level text.
 */
using Tessaro.Core.Skins;
using Tessaro.Core.Ui;
using Tessaro.Games.Editor;

namespace Tessaro.Games.MoveBlock.Editor;

public sealed partial class LevelEditor
{
    private const float CameraSize = 5.6f;
    private const float PaletteY = -2.5f;
    private const float PaletteTile = 0.45f;
    private const float PaletteGap = 0.36f;
    /// <summary>
    /// Three buttons and the two gaps between them fill the row: 3 * (pitch - gap) + 2 * gap =
    /// RowWidth.
    /// </summary>
    private const float ButtonPitch = (Metrics.RowWidth + Metrics.Gap) / 3;

    private static readonly Vector2 BoardCenter = new(0, 1.25f);

    private SceneObject editorScene = null!;
    private SceneObject testScene = null!;
    /// <summary>
    /// Holds only the pieces taken from the palette, because clearAll destroys all its children.
    /// </summary>
    private SceneObject container = null!;
    private BoardTray chessBoard = null!;
    private blockout testBoard = null!;
    private SpriteRenderer placerect = null!;
    private Label txtSize = null!;
    private Label playText = null!;
    private TextInput jsonField = null!;

    public static void BuildScene(SceneObject root) => root.Build<LevelEditor>("MoveBlockEditor", (scene, editor) =>
    {
        var scenery = ToolScene.Build(scene, CameraSize);
        editor.editorScene = scene.Child("editorScene");
        editor.BuildEditingView(editor.editorScene);
        editor.testScene = scene.Child("testScene");
        editor.testBoard = blockout.Build(editor.testScene, BoardCenter);
        // Sits outside editorScene, as it must stay clickable during a test to lead back to
        // editing.
        editor.playText = AddButton(scenery.Canvas, "play", column: 0, ButtonEnum.Button_1, editor.play);
    });

    private static Label AddButton(SceneObject canvas, string name, int column, ButtonEnum look, Action onClick) =>
        canvas.FootButton(name, column * ButtonPitch, ButtonPitch - Metrics.Gap, look, onClick);

    private void BuildEditingView(SceneObject view)
    {
        chessBoard = BoardTray.Build(view.Child("editorBoard"));
        container = view.Child("container");
        // Starts hidden; Aim shows it while a dragged piece fits on the board, and Drop hides it
        // again.
        placerect = view.Child("placeRect").Add(new SpriteRenderer
        {
            Sprite = Shapes.Rounded(22),
            Color = Palette.Coin.WithAlpha(0.55f),
            SortingOrder = BoardOrder.Marker,
            Enabled = false,
        });
        BuildPalette(view.Child("Palette"));

        var canvas = ScreenCanvas.Create(view, "Controls", Layers.Interface);
        txtSize = canvas.Stepper("board size", 0, (nameof(Minus), Minus), (nameof(plus), plus));
        jsonField = canvas.JsonField();
        AddButton(canvas, "clear", column: -1, ButtonEnum.Button_2, clearAll);
        AddButton(canvas, "copy", column: 1, ButtonEnum.Button_2, () => Run.Current.Options.Clipboard.Text = jsonField.Text);
    }

    /// <summary>One piece of each type, in a centred row.</summary>
    private void BuildPalette(SceneObject palette)
    {
        var x = 0f;
        foreach (var type in Enum.GetValues<BlockType>())
        {
            var piece = DragInEditor.Build(palette, this, type, PaletteTile, isInPalette: true);
            // A piece's origin is its lower left corner, so half its height down centres it on the
            // row.
            piece.Object.At(x, -piece.Size.Y / 2);
            x += piece.Size.X + PaletteGap;
        }

        // x ends one gap too far. Widths 0.9 and 0.45 give x = 2.07, a row of 1.71 and a shift of
        // -0.855.
        palette.At((PaletteGap - x) / 2, PaletteY);
    }
}
