using Tessaro.Core.Skins;

namespace Tessaro.Games.MoveBlock;

/// <summary>The game's pictures. A cell is 100 pixels square, which is one world unit before scaling.</summary>
public static class MoveBlockArt
{
    /// <summary>How far the exit marker's pivot lies above the bottom of its row, in cells.</summary>
    public const float MarkerRise = 0.6f;

    private const float Side = 100;
    private const float Inset = 3.5f;
    private const float Radius = 19;
    private const float Lip = 8;
    private const float MarkerWidth = 45;
    private const float LineWeight = 11;

    /// <summary>The one warm colour on the board, which the target block shares with its exit.</summary>
    private static readonly Color Amber = Color.Hex(0xFFA51F);

    private static readonly Dictionary<BlockType, Sprite> Blocks =
        Enum.GetValues<BlockType>().ToDictionary(type => type, DrawBlock);

    /// <summary>An empty cell, in white.</summary>
    public static Sprite Socket { get; } = new(Side, Side, painter =>
        painter.Fill(Shape.Box(new Rect(0, 0, Side, Side).Grow(-Inset - 1), Radius), Color.White));

    /// <summary>A tab that points out of the exit. Its pivot is on its left edge.</summary>
    public static Sprite ExitMarker { get; } = new(MarkerWidth, Side, painter =>
    {
        painter.Fill(Shape.Box(new Rect(0, Inset + 1, MarkerWidth, Side - (2 * (Inset + 1))), 7, 24, 24, 7), Amber);
        painter.Stroke(Chevron(new Vector2(32, Side / 2), 18), LineWeight - 1, Color.White);
    })
    {
        Pivot = new Vector2(0, MarkerRise),
    };

    /// <summary>Outlines the place where the target block has to come to rest.</summary>
    public static Sprite Goal { get; } = new(2 * Side, Side, painter =>
        painter.Stroke(Shape.Box(new Rect(0, 0, 2 * Side, Side).Grow(-Inset - 3), Radius - 2), 4, Amber))
    {
        Pivot = Vector2.Zero,
    };

    extension(SpriteCollection skin)
    {
        public Sprite BoardMoveBlock => skin.Plate;

        public Sprite LineMoveBlock => Shapes.Pill.Tinted(skin.Colors.Board);
    }

    /// <summary>A block's picture, which is centred and covers exactly its cells.</summary>
    public static Sprite Block(BlockType type) => Blocks[type];

    private static Color ColorOf(BlockType type) => type switch
    {
        BlockType.Target => Amber,
        BlockType.ShortAcross => Color.Hex(0x4FB6DE),
        BlockType.LongAcross => Color.Hex(0x3FBDB0),
        BlockType.ShortUpright => Color.Hex(0x6A93F0),
        _ => Color.Hex(0x8B83EE),
    };

    private static Sprite DrawBlock(BlockType type) => new(type.Width * Side, type.Height * Side, painter =>
    {
        var color = ColorOf(type);
        var body = new Rect(0, 0, type.Width * Side, type.Height * Side).Grow(-Inset);
        var face = body with { Height = body.Height - Lip };
        painter.Fill(Shape.Box(face, Radius).Moved(0, Lip), color.Darker(0.24f));
        painter.Fill(Shape.Box(face, Radius), color);
        if (type == BlockType.Target)
        {
            DrawEmblem(painter, face.Center);
        }
        else
        {
            DrawGrip(painter, face.Center, type.IsUpright ? Vector2.UnitY : Vector2.UnitX, color.Lighter(0.42f));
        }
    });

    /// <summary>An arrow, so that the target differs from the other blocks by more than its colour.</summary>
    private static void DrawEmblem(Painter painter, Vector2 center)
    {
        var reach = new Vector2(40, 0);
        painter.Stroke(Shape.Line(center - reach, center + reach), LineWeight, Color.White);
        painter.Stroke(Chevron(center + reach, 20), LineWeight, Color.White);
    }

    /// <summary>Three ridges across the way that the block slides.</summary>
    private static void DrawGrip(Painter painter, Vector2 center, Vector2 axis, Color color)
    {
        var reach = new Vector2(axis.Y, axis.X) * 14;
        for (var ridge = -1; ridge <= 1; ridge++)
        {
            var middle = center + (axis * ridge * 16);
            painter.Stroke(Shape.Line(middle - reach, middle + reach), 6.5f, color);
        }
    }

    private static Shape Chevron(Vector2 tip, float size) =>
        Shape.Line(tip - new Vector2(size, size), tip, tip - new Vector2(size, -size));
}
