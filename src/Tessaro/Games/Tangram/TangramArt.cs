using Tessaro.Core.Skins;

namespace Tessaro.Games.Tangram;

/// <summary>The game's pictures and colours. Lengths are screen pixels.</summary>
public static class TangramArt
{
    private const float FrameRadius = 36;
    private const float FrameLip = 8;
    private const float WellRadius = 18;
    private const float TrayRim = 18;

    /// <summary>Half the gap that shows between two pieces that touch.</summary>
    private const float PieceInset = 3;

    private const float PieceRadius = 20;
    private const float PieceLip = 10;
    private const float PieceLipShade = 0.22f;

    /// <summary>Ordered so that a level with few pieces gets those that differ most.</summary>
    private static readonly uint[] Hues =
    [
        0xF7765E, 0x4FA8F5, 0xF9C93E, 0x4CCB8B, 0xB57FF2, 0xF277B4, 0x3FD2E0,
        0xF89D3C, 0xA6DC52, 0x7581F2, 0xDB4868, 0x22A39A, 0xC99668, 0x9FB0CF,
    ];

    /// <summary>One for each piece of the largest level: the hues, and then the same ones paler.</summary>
    public static IReadOnlyList<Color> PieceColors { get; } =
        [.. Hues.Select(Color.Hex), .. Hues.Select(hue => Color.Hex(hue).Lighter(0.4f))];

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

    public static Sprite TrayPlate { get; } = Shapes.Panel(Color.White, Color.White.Darker(0.16f), FrameRadius, FrameLip);

    /// <summary>The hollow of the tray. It has the size of <see cref="TrayPlate"/>, and leaves its rim and lip bare.</summary>
    public static Sprite TrayWell { get; } = new(100, 100 + FrameLip, painter =>
        painter.Fill(Shape.Box(new Rect(0, 0, 100, 100).Grow(-TrayRim), WellRadius), Color.White))
    {
        Border = new Border(FrameRadius, FrameRadius, FrameRadius, FrameRadius + FrameLip),
    };

    /// <summary>Covers the cells on which a piece would land, from their lower left corner.</summary>
    public static Sprite Preview { get; } = new(60, 60, painter => painter.Fill(Shape.Box(0, 0, 60, 60, WellRadius), Color.White))
    {
        Border = new Border(WellRadius, WellRadius, WellRadius, WellRadius),
        Pivot = Vector2.Zero,
    };

    /// <summary>How far the frame's lip reaches below it, in table units.</summary>
    public static float FrameOverhang => FrameLip / TableLayout.PixelsPerUnit;

    extension(SpriteCollection skin)
    {
        public Sprite BoardTangram => Shapes.Panel(skin.Colors.Board, skin.Colors.BoardLip, FrameRadius, FrameLip);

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
