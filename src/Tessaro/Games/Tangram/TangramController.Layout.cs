/*
 * Builds the tangram scene and fits it to each level. BuildScene hangs a table under the root,
 * with the furniture, the preview and the pieces' parent as its children. Arrange gets a
 * TableLayout for the level, sets the camera and the table's scale from it, then lays out the
 * furniture in table units. BuildLevel must load the level before Arrange and fill the tray after
 * it, because Tangram.initGame measures the board and reads SlotArea.
 */
using Tessaro.Core.Ui;
using Tessaro.Games.Trays;

namespace Tessaro.Games.Tangram;

public sealed partial class TangramController
{
    private const float GridLineWidth = 4 * TableLayout.Pixel;

    /// <summary>Carries all of the game, and keeps its size on the screen whatever the camera's.</summary>
    private SceneObject table = null!;

    /// <summary>The board and the tray, without the pieces.</summary>
    private CanvasGroup furniture = null!;

    public Tangram GetTangram { get; private set; } = null!;

    public Camera MainCamera => View.Camera;

    /// <summary>The area that the pieces are to fill.</summary>
    public Image ChessBoard { get; private set; } = null!;

    /// <summary>The frame around <see cref="ChessBoard"/>.</summary>
    public SpriteRenderer WorldChessBoard { get; private set; } = null!;

    /// <summary>The tray.</summary>
    public Image PContainerImage { get; private set; } = null!;

    /// <summary>What the tray's slots divide between them, in the world.</summary>
    public Rect SlotArea { get; private set; }

    /// <summary>The plate under the tray.</summary>
    public SpriteRenderer WorldContainer { get; private set; } = null!;

    /// <summary>The preview of where the piece in hand would land.</summary>
    public SpriteRenderer PlaceRect { get; private set; } = null!;

    /// <summary>The parent of the pieces.</summary>
    public SceneObject CrispContainer { get; private set; } = null!;

    /// <inheritdoc cref="CrispContainer"/>
    public SceneObject TContainer => CrispContainer;

    public Template<TouchPoly> CrispTemplate { get; } = TouchPoly.Build;

    public IReadOnlyList<Color> ColorPicece => TrayArt.PieceColors;

    /// <summary>
    /// Indexed by piece id, like ColorPicece and ShaderHint, so a piece keeps its colour in the
    /// preview and when a hint fixes it. The palette needs a colour for each id up to
    /// TangramLevel.MaxPieces - 1.
    /// </summary>
    public IReadOnlyList<PieceMaterial> ShadersGame { get; } =
        [.. TrayArt.PieceColors.Select(color => new PieceMaterial(color))];

    public IReadOnlyList<PieceMaterial> ShaderHint { get; } =
        [.. TrayArt.PieceColors.Select(color => new PieceMaterial(color, TangramArt.Stars))];

    public static void BuildScene(SceneObject root) => root.Build<TangramController>("Tangram", (scene, controller) =>
    {
        controller.BuildScenery(scene);
        var table = controller.table = scene.Child("Table");
        controller.GetTangram = table.Add(new Tangram(TangramArt.PaintSlab));

        var furniture = table.Child("Furniture");
        controller.furniture = furniture.Add<CanvasGroup>();
        controller.WorldChessBoard = furniture.Child("Frame").Add<SpriteRenderer>();
        controller.ChessBoard = Hollow(furniture, "Board", TangramArt.Well).Colored(colors => colors.Socket);
        controller.WorldContainer = furniture.Child("TrayPlate").Add(new SpriteRenderer { Sprite = TrayArt.Plate });
        controller.PContainerImage = Hollow(furniture, "Tray", TrayArt.Floor);
        controller.PContainerImage.Alpha = TrayArt.FloorAlpha;

        // Has the same parent as the pieces' container, which gets no offset or scale of its own
        // here, so TouchPoly.OnTable can use one conversion for both.
        controller.PlaceRect = table.Child("Preview").Add(new SpriteRenderer { Sprite = TangramArt.Preview, Enabled = false });
        controller.CrispContainer = table.Child("Pieces");
    });

    private static Image Hollow(SceneObject parent, string name, Sprite sprite) =>
        parent.Child(name).Add(new Image { Sprite = sprite, BorderScale = TableLayout.Pixel });

    private static void Cover(Image image, Rect area) => image.Place(area.Center.X, area.Center.Y, area.Width, area.Height);

    private static void Cover(SpriteRenderer sprite, Rect area)
    {
        sprite.Object.LocalPosition = area.Center.WithZ();
        sprite.Size = area.Size;
    }

    /// <summary>Fits the camera, the board and the tray to a level.</summary>
    private void Arrange(TangramLevel level)
    {
        var layout = TableLayout.Of(level);
        MainCamera.OrthographicSize = View.LevelSize = layout.CameraSize;
        table.Scaled(layout.Scale);
        // Lengthened downwards only, to make room for the lip, which would otherwise take its
        // height from the frame.
        Cover(WorldChessBoard, Rect.Between(layout.Frame.Min - new Vector2(0, TangramArt.FrameOverhang), layout.Frame.Max));
        Cover(ChessBoard, layout.Board);
        Cover(WorldContainer, layout.Tray);
        Cover(PContainerImage, layout.Tray);
        // Needs the table's new scale: taken earlier, it would place and shrink the pieces by the
        // previous level's.
        SlotArea = layout.Slots.Transform(table.LocalToWorld);
        RuleGrid(level);
        // BuildLevel hid the furniture before loading, so a level that throws leaves it hidden.
        furniture.Object.Active = true;
    }

    /// <summary>
    /// Rules the inner lines only. If the board's local rect starts at -2 and is 4 across, 4
    /// columns give lines at -1, 0 and 1; a single column gives none.
    /// </summary>
    private void RuleGrid(TangramLevel level)
    {
        var board = ChessBoard.Object.LocalRect;
        // The board outlives the level, so the last level's lines would stay among the new ones.
        ChessBoard.Object.DestroyChildren();
        for (var column = 1; column < level.Width; column++)
        {
            GridLine().Place(board.X + (board.Width * column / level.Width), 0, GridLineWidth, board.Height);
        }

        for (var row = 1; row < level.Height; row++)
        {
            GridLine().Place(0, board.Y + (board.Height * row / level.Height), board.Width, GridLineWidth);
        }
    }

    private Image GridLine() => ChessBoard.Object.Image("GridLine", Sprite.Solid).Colored(colors => colors.Board);
}
