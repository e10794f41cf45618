/*
 * Assembles a piece's object from its shape. The root carries the drag component and the
 * colliders, while the sprites hang on a child, so that Deal can swell and fade the picture
 * without touching the root's own scale.
 */
using Tessaro.Games.Trays;
using Tessaro.Platform.Physics;
using static Tessaro.Core.Shortcuts;

namespace Tessaro.Games.Blocks;

public sealed partial class GamePiece
{
    public const string Tag = "GamePiece";
    public const string BlockTag = "GameBlock";

    private const float GrabMargin = 2;
    private const float GrabHeight = 12;

    private static readonly Vector2 GrabOffset = new(1, 2);
    private static readonly Vector2 HalfBlock = new(0.5f);

    /// <summary>All that is drawn, around the middle of the blocks.</summary>
    private GlidingPicture picture = null!;

    /// <summary>Makes a piece easy to pick up while it is small in the tray.</summary>
    private BoxCollider grabArea = null!;

    /// <summary>A piece that is scaled to nothing until it is dealt.</summary>
    public static GamePiece PieceObj(SceneObject parent, BlocksPiece shape, int index) =>
        parent.Build<GamePiece>($"selectItem_{index + 1}", (root, piece) =>
        {
            // Index, Shape and Area come first, because AddColliders and AddPicture read them.
            piece.Index = index;
            piece.Shape = shape;
            piece.Area = CreateGrid.AreaOf(shape.Cells);
            root.Scaled(0).Tag = Tag;
            root.Add(new ClickAndDrop(piece));
            piece.AddColliders();
            piece.AddPicture();
        });

    private static SceneObject PieceBlank(SceneObject parent, Sprite ColoredBlock)
    {
        var block = parent.Child("Block");
        block.Tag = BlockTag;
        block.Add(new SpriteRenderer { Sprite = ColoredBlock });
        return block;
    }

    private void AddColliders()
    {
        // Cells are centred on lattice points, so the outline moves by half a cell: vertex (0, 0)
        // goes to (-0.5, -0.5).
        Object.Add<PolygonCollider>().SetPath(CreateGrid.getArrPoint(Shape.Outline).Select(vertex => vertex - HalfBlock));
        // Starts disabled: Deal and ReturnToTray enable it, and LieOnBoard disables it again. A
        // piece 3 wide gets an area 5 wide.
        grabArea = Object.Add(new BoxCollider
        {
            Size = new Vector2(CountX + GrabMargin, GrabHeight),
            Offset = Area.Min + HalfBlock + GrabOffset,
            Enabled = false,
        });
    }

    private void AddPicture()
    {
        picture = Object.Child("Picture").Add(new GlidingPicture(Area.Center));
        picture.Object.Add(new SpriteRenderer { Sprite = BlocksArt.DrawBody(Shape, Index) });

        var sprite = Skin.pieceSprites[Index];
        // The picture's origin is the middle of the blocks, so a cell at x = 2 in an area centred
        // on 0.5 goes to 1.5.
        foreach (var (x, y) in Shape.Cells.Select(cell => (cell.x - Area.Center.X, cell.y - Area.Center.Y)))
        {
            PieceBlank(picture.Object, sprite).At(x, y);
        }
    }
}
