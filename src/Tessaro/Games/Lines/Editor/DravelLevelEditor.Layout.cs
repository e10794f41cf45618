using Tessaro.Core;
using Tessaro.Core.Skins;
using Tessaro.Core.Ui;
using Tessaro.Games.Lines.Pieces;
using Tessaro.Platform.Physics;

namespace Tessaro.Games.Lines.Editor;

public sealed partial class DravelLevelEditor
{
    private const float frameWidth = DravelPro.Width;
    private const float CameraSize = 5.4f;
    private const float BoardY = 0.95f;
    private const float RowWidth = Screen.Width - (2 * Metrics.Margin);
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
    private Label solvedText = null!;
    private TextInput jsonField = null!;

    public static void BuildScene(SceneObject root) => root.Build<DravelLevelEditor>("LinesEditor", (scene, editor) =>
    {
        var scenery = ToolScene.Build(scene, CameraSize);
        editor.BuildEditingView(editor.editorScene = scene.Child("editorScene"));
        editor.BuildTestView(editor.testScene = scene.Child("testScene"));

        var play = scenery.Canvas.Button("play", editor.play).Skinned(ButtonEnum.Button_1);
        editor.playText = play.Place(Anchor.Bottom, 0, 196, 480, Metrics.KeySize.Y).Face.Label("playText", Metrics.HeadingSize);
        editor.playText.Text = "play";
    });

    /// <summary>The middle of a cell, in the world.</summary>
    public Vector2 PlaceOf(Cell cell) => GridIn(cell).Object.Position.AsVector2();

    /// <summary>A number between a minus and a plus key, under its name.</summary>
    private static Label Stepper(
        SceneObject canvas, string caption, float x, (string Name, Action Click) less, (string Name, Action Click) more)
    {
        const float KeyX = 150;
        var row = canvas.Child(caption).Place(Anchor.Top, x, -185, 0, 0);
        row.Label("Caption", Metrics.BodySize).Place(0, 108, 420, 60).Colored(colors => colors.Muted).Text = caption;
        AddKey(less, -KeyX, "−");
        AddKey(more, KeyX, "+");
        return row.Label("Value", Metrics.TitleSize).Place(0, 0, 140, 100).Colored(colors => colors.Text);

        void AddKey((string Name, Action Click) action, float keyX, string sign)
        {
            var key = row.Button(action.Name, action.Click).Skinned(ButtonEnum.Button_2);
            key.Place(keyX, 0, Metrics.KeySize.X, Metrics.KeySize.Y).Face.Label("Sign", Metrics.TitleSize).Text = sign;
        }
    }

    private static void RemoveChildren(SceneObject parent) => parent.Children.ToList().ForEach(child => child.DestroyNow());

    private void BuildEditingView(SceneObject view)
    {
        DravelPro.BuildPlate(view.Child("Backdrop").At(0, BoardY));
        var board = view.Child("editorBoard").At(-frameWidth / 2, BoardY - (frameWidth / 2));
        board.Add(new BoxCollider { Size = new Vector2(frameWidth), Offset = new Vector2(frameWidth / 2) });
        board.Add(new DravelDragInEditor(this));
        container = board.Child("container");

        var canvas = ScreenCanvas.Create(view, "Controls", Layers.Interface);
        txtBoardSize = Stepper(canvas, "board size", -260, (nameof(Minus), Minus), (nameof(plus), plus));
        txtColorTypes = Stepper(canvas, "colours", 260, (nameof(minusColor), minusColor), (nameof(AddColor), AddColor));
        colorContainer = canvas.Child("colorContainer").Place(0, -405, 0, 0);

        var field = canvas.Image("Field", Shapes.Rounded(28)).Colored(colors => colors.Board).Object;
        jsonField = field.Place(Anchor.Bottom, 0, 336, RowWidth, 84).Child("JsonField").Fill()
            .Add(new TextInput { FontSize = Metrics.SmallSize }).Colored(colors => colors.Text);
    }

    private void BuildTestView(SceneObject view)
    {
        view.Active = false;
        dravel = DravelPro.Build(view);
        dravel.Object.At(0, BoardY);
        solvedText = ScreenCanvas.Create(view, "Result", Layers.Interface).Label("Solved", Metrics.TitleSize);
        solvedText.Place(Anchor.Top, 0, -150, RowWidth, 100).Colored(colors => colors.Text).Text = "solved";
        dravel.Solved += () => solvedText.Enabled = true;
    }

    private SpriteRenderer GridIn(Cell cell) => gridIns[cell.X + (cell.Y * gridSizeX)];

    /// <summary>Each cell is a white tile, under another that takes the paint.</summary>
    private void initGrids()
    {
        RemoveChildren(container);
        gridIns.Clear();
        foreach (var (index, cell) in Cell.Grid(gridSizeX, gridSizeX).Index())
        {
            var grid = container.Child($"grid_{index}").At(gridWidth * (cell.X + 0.5f), gridWidth * (cell.Y + 0.5f));
            grid.Scaled(gridWidth).Add(new SpriteRenderer { Sprite = LinesArt.Tile });
            gridIns.Add(grid.Child("gridin").Add(new SpriteRenderer { Sprite = LinesArt.Tile }));
        }
    }

    private void initTypeDot()
    {
        RemoveChildren(colorContainer);
        var middle = (Math.Min(gridSizeX, SwatchesInRow) - 1) / 2f;
        foreach (var (index, color) in colors.Take(gridSizeX).Index())
        {
            var (row, column) = Math.DivRem(index, SwatchesInRow);
            var button = colorContainer.BareButton($"typeDot_{index}", () => clickDot(index));
            button.Place(SwatchPitch * (column - middle), -SwatchPitch * 0.9f * row, SwatchSize, SwatchSize);
            button.Face!.Image("Dot", Shapes.Disc, color);
        }
    }
}
