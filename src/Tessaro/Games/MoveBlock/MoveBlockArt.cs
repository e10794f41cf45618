using Tessaro.Core.Skins;

namespace Tessaro.Games.MoveBlock;

/// <summary>The game's pictures. A cell is 100 pixels square, which is one world unit before scaling.</summary>
public static class MoveBlockArt
{
    /// <summary>How far the exit marker's pivot lies above the bottom of its row, in cells.</summary>
    public const float MarkerRise = 0.6f;

    private const float Side = 100;
    private const float Inset = 3.5f;
    private const float HollowInset = Inset + 1;
    private const float Radius = 19;
    private const float Lip = 8;
    private const float Rim = BoardLayout.Rim * Side;
    private const float PostHeight = 13;
    private const float LineWeight = 11;
    private const float SignSize = 16;
    private const float SignWeight = 9;

    /// <summary>The one warm colour on the board, which the target block shares with its exit.</summary>
    private static readonly Color Amber = Color.Hex(0xFFA51F);

    private static readonly Dictionary<BlockType, Sprite> Blocks =
        Enum.GetValues<BlockType>().ToDictionary(type => type, DrawBlock);

    /// <summary>An empty cell, in white. All that lies on the floor has its pivot on a cell's lower left corner.</summary>
    public static Sprite Socket { get; } = DrawHollow(cells: 1);

    /// <summary>The place where the target block has to come to rest, in white.</summary>
    public static Sprite Lane { get; } = DrawHollow(BlockType.Target.Length);

    /// <summary>Carries the lane on through the frame, in white.</summary>
    public static Sprite Gap { get; } = new(Side + Rim, Side, painter =>
        painter.Fill(Shape.Box(Side / 2, HollowInset, (Side / 2) + Rim, Side - (2 * HollowInset)), Color.White))
    {
        Pivot = new Vector2(Side / (Side + Rim), 0),
    };

    /// <summary>Faint arrowheads that lead along the lane to the exit marker's.</summary>
    public static Sprite LaneSigns { get; } = new(2 * Side, Side, painter =>
    {
        foreach (var (x, alpha) in (ReadOnlySpan<(float, float)>)[(58, 0.25f), (112, 0.4f), (166, 0.6f)])
        {
            painter.Stroke(Chevron(new Vector2(x, Side / 2), SignSize), SignWeight, Amber.WithAlpha(alpha));
        }
    })
    {
        Pivot = Vector2.Zero,
    };

    /// <summary>Two posts for the gap in the frame, and an arrowhead between them. Its pivot is on its left edge.</summary>
    public static Sprite ExitMarker { get; } = new(Rim, Side + (2 * PostHeight), painter =>
    {
        foreach (var y in (ReadOnlySpan<float>)[HollowInset, Side + PostHeight - HollowInset])
        {
            painter.Fill(Shape.Box(0, y, Rim, PostHeight, PostHeight / 2), Amber);
        }

        var tip = new Vector2(Rim - SignWeight, PostHeight + (Side / 2));
        painter.Stroke(Chevron(tip, SignSize), SignWeight, Amber);
    })
    {
        Pivot = new Vector2(0, ((MarkerRise * Side) + PostHeight) / (Side + (2 * PostHeight))),
    };

    extension(SpriteCollection skin)
    {
        public Sprite BoardMoveBlock => skin.Plate;

        public Sprite LineMoveBlock => Shapes.Pill.Tinted(skin.Colors.BoardLip);
    }

    /// <summary>A block's picture, which is centred and covers exactly its cells.</summary>
    public static Sprite Block(BlockType type) => Blocks[type];

    private static Color ColorOf(BlockType type) => type switch
    {
        BlockType.Target => Amber,
        BlockType.ShortAcross => Color.Hex(0x3FAEE4),
        BlockType.LongAcross => Color.Hex(0x3DBB7A),
        BlockType.ShortUpright => Color.Hex(0x7479EA),
        _ => Color.Hex(0xB76BDD),
    };

    private static Sprite DrawHollow(int cells) => new(cells * Side, Side, painter =>
        painter.Fill(Shape.Box(new Rect(0, 0, cells * Side, Side).Grow(-HollowInset), Radius), Color.White))
    {
        Pivot = Vector2.Zero,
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
