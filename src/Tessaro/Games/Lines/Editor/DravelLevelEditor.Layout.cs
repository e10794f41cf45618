/*
 * Builds the editor's scene as two views, of which play shows one at a time: the painting board
 * with its controls, and a real DravelPro for trying the level out. BuildScene fills the fields
 * that the rest of the class relies on. What depends on the board's size is made separately by
 * initGrids and initTypeDot, which run on creation and again after each accepted resize, always
 * tiles first and then buttons and paths.
 */
using Tessaro.Core.Skins;
using Tessaro.Core.Ui;
using Tessaro.Games.Editor;
using Tessaro.Games.Lines.Pieces;
using Tessaro.Platform.Physics;

namespace Tessaro.Games.Lines.Editor;

public sealed partial class DravelLevelEditor
{
    /// <summary>
    /// Shares the game's width because BuildPlate sizes the plate from it.
    /// </summary>
    private const float frameWidth = DravelPro.Width;
    private const float CameraSize = 5.4f;
    private const float BoardY = 0.95f;
    private const int SwatchesInRow = 10;
    private const float SwatchPitch = 98;
    private const float SwatchSize = 66;

    private readonly List<SpriteRenderer> gridIns = [];

    private SceneObject editorScene = null!;
    private SceneObject testScene = null!;
    private SceneObject container = null!;
    private SceneObject colorContainer = null!;
    private DravelPro dravel = null!;
    private Label txtBoardSize = null!;
    private Label txtColorTypes = null!;
    private Label playText = null!;
    private TextInput jsonField = null!;

    public static void BuildScene(SceneObject root) => root.Build<DravelLevelEditor>("LinesEditor", (scene, editor) =>
    {
        var scenery = ToolScene.Build(scene, CameraSize);
        editor.editorScene = scene.Child("editorScene");
        editor.BuildEditingView(editor.editorScene);
        editor.testScene = scene.Child("testScene");
        editor.BuildTestView(editor.testScene);

        editor.playText = scenery.Canvas.FootButton("play", x: 0, width: 480, ButtonEnum.Button_1, editor.play);
    });

    /// <summary>The middle of a cell, in the world.</summary>
    public Vector2 PlaceOf(Cell cell) => GridIn(cell).Object.Position.AsVector2();

    private void BuildEditingView(SceneObject view)
    {
        DravelPro.BuildPlate(view.Child("Backdrop").At(0, BoardY));
        var board = view.Child("editorBoard").At(-frameWidth / 2, BoardY - (frameWidth / 2));
        // The board's object sits at its bottom left corner, so that dividing a local point by
        // gridWidth gives a cell. The offset moves the collider's centre back to the middle of the
        // board.
        board.Add(new BoxCollider { Size = new Vector2(frameWidth), Offset = new Vector2(frameWidth / 2) });
        board.Add(new DravelDragInEditor(this));
        container = board.Child("container");

        var canvas = ScreenCanvas.Create(view, "Controls", Layers.Interface);
        txtBoardSize = canvas.Stepper("board size", -260, (nameof(Minus), Minus), (nameof(plus), plus));
        txtColorTypes = canvas.Stepper("colours", 260, (nameof(minusColor), minusColor), (nameof(AddColor), AddColor));
        colorContainer = canvas.Child("colorContainer").Place(0, -405, 0, 0);
        jsonField = canvas.JsonField();
    }

    private void BuildTestView(SceneObject view)
    {
        view.Active = false;
        dravel = DravelPro.Build(view);
        dravel.Object.At(0, BoardY);
    }

    /// <summary>
    /// Relies on initGrids adding tiles row by row: on a side of 5, cell (2, 1) is entry 7. Check
    /// the cell first, since (5, 0) would quietly give the tile of (0, 1).
    /// </summary>
    private SpriteRenderer GridIn(Cell cell) => gridIns[cell.X + (cell.Y * gridSizeX)];

    /// <summary>Each cell is a white tile, under another that takes the paint.</summary>
    private void initGrids()
    {
        container.DestroyChildrenNow();
        gridIns.Clear();
        foreach (var (index, cell) in Cell.Grid(gridSizeX, gridSizeX).Index())
        {
            var grid = container.Child($"grid_{index}").At(gridWidth * (cell.X + 0.5f), gridWidth * (cell.Y + 0.5f));
            grid.Scaled(gridWidth).Add(new SpriteRenderer { Sprite = LinesArt.Tile });
            // Paint goes on the upper tile alone, so a path's half-opaque ends let the white below
            // show through.
            gridIns.Add(grid.Child("gridin").Add(new SpriteRenderer { Sprite = LinesArt.Tile }));
        }
    }

    /// <summary>Loads the level data afresh, and lays out one colour button for each column, the first selected.</summary>
    private void initTypeDot()
    {
        try
        {
            // Once a test has run, the data's isTesting stays set until the editor is destroyed,
            // so this rereads the tested level.
            DravelGameData.getInstance().init();
        }
        catch (LevelException)
        {
            // Before a first test the editor names no level, and the data keeps what it held.
        }

        colorContainer.DestroyChildrenNow();
        // Centres the rows on x = 0. Five buttons give a middle of 2 and run from -196 to 196;
        // twenty make two rows of ten, from -441 to 441.
        var middle = (Math.Min(gridSizeX, SwatchesInRow) - 1) / 2f;
        foreach (var (index, color) in colors.Take(gridSizeX).Index())
        {
            var (row, column) = Math.DivRem(index, SwatchesInRow);
            var button = colorContainer.BareButton($"typeDot_{index}", () => clickDot(index));
            button.Place(SwatchPitch * (column - middle), -SwatchPitch * 0.9f * row, SwatchSize, SwatchSize);
            button.Face!.Image("Dot", Shapes.Disc, color);
        }

        // Needs the new buttons in place, because it scales them to show the selection. Going back
        // to colour 0 also keeps cColor within the new paths when the board has shrunk.
        clickDot(0);
        paths = [.. Enumerable.Range(0, gridSizeX).Select(_ => new List<Cell>())];
    }
}
