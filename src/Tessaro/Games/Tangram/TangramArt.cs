using Tessaro.Core.Skins;
using Tessaro.Games.Trays;
using Tessaro.Platform.Rendering.Meshes;

namespace Tessaro.Games.Tangram;

/// <summary>The game's pictures. Lengths are screen pixels.</summary>
public static class TangramArt
{
    private const float WellRadius = 18;

    /// <summary>Half the gap that shows between two pieces that touch.</summary>
    private const float PieceInset = 3;

    private const float PieceRadius = 20;
    private const float PieceLip = 10;
    private const float PieceLipShade = 0.22f;

    /// <summary>The repeating pattern of a piece that a hint has fixed.</summary>
    public static Sprite Stars { get; } = new(240, 240, painter =>
    {
        painter.Fill(Shape.Box(0, 0, 240, 240), Color.White.Darker(0.13f));
        foreach (var (x, y) in Cell.Grid(6, 6).Where(cell => (cell.X + cell.Y) % 2 == 0))
        {
            painter.Draw(Icons.Star, new Rect(40 * x, 40 * y, 40, 40));
        }
    });

    /// <summary>The hollow that the pieces are laid in.</summary>
    public static Sprite Well { get; } = Shapes.Rounded(WellRadius);

    /// <summary>Covers the cells on which a piece would land, from their lower left corner.</summary>
    public static Sprite Preview { get; } = new(60, 60, painter => painter.Fill(Shape.Box(0, 0, 60, 60, WellRadius), Color.White))
    {
        Border = new Border(WellRadius, WellRadius, WellRadius, WellRadius),
        Pivot = Vector2.Zero,
    };

    /// <summary>How far the frame's lip reaches below it, in table units.</summary>
    public static float FrameOverhang => TrayArt.Lip * TableLayout.Pixel;

    extension(SpriteCollection skin)
    {
        public Sprite BoardTangram => Shapes.Panel(skin.Colors.Board, skin.Colors.BoardLip, TrayArt.Radius, TrayArt.Lip);

        public Color colorBarTangram => skin.Colors.Board;
    }

    /// <summary>A <see cref="MeshShader"/> that makes any outline a rounded slab with a darker lip below.</summary>
    public static void PaintSlab(Painter painter, Shape outline, Action<Shape> fill)
    {
        var slab = outline.Grown(-PieceInset).Rounded(PieceRadius);
        painter.Fill(slab, Color.White.Darker(PieceLipShade));
        painter.Clipped(slab, () => fill(slab.Moved(0, -PieceLip)));
    }
}
