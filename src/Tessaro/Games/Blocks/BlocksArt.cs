using Tessaro.Core.Skins;

namespace Tessaro.Games.Blocks;

/// <summary>The game's pictures. A cell is 100 pixels square.</summary>
public static class BlocksArt
{
    private const float Side = 100;
    private const float SocketInset = 4.5f;
    private const float SocketRadius = 19;

    // A piece is one body with a lip, and on it a stud for each block.
    private const float BodyInset = 2.5f;
    private const float BodyRadius = 24;
    private const float Lip = 7;
    private const float StudInset = 15;
    private const float StudRadius = 15;

    private static readonly Rect Square = new(0, 0, Side, Side);
    private static readonly Color SocketShade = new(1, 0.85f, 0.6f, 0.24f);

    /// <summary>Each is far from those before it, so that the fewer the pieces, the more they differ.</summary>
    private static readonly Color[] Hues =
    [
        Color.Hex(0xF2695A), Color.Hex(0x4C9BFF), Color.Hex(0xFFC63A), Color.Hex(0x38C47C),
        Color.Hex(0xB368E6), Color.Hex(0xFF9436), Color.Hex(0x2FCFD9), Color.Hex(0xFF8CC0),
        Color.Hex(0xA9D93F), Color.Hex(0x6B6DEB), Color.Hex(0xD63F7E), Color.Hex(0xB98558),
        Color.Hex(0x1F9C94), Color.Hex(0x8FA3C4),
    ];

    private static readonly Sprite[] Studs =
        [.. Enumerable.Range(0, BlocksLevel.MaxPieces).Select(index => DrawStud(ColorOf(index)))];

    /// <summary>An empty cell, in white.</summary>
    public static Sprite Socket { get; } = new(Side, Side, painter =>
        painter.Fill(Shape.Box(Square.Grow(-SocketInset), SocketRadius), Color.White));

    public static Sprite TrayFloor { get; } = Shapes.Rounded(SocketRadius);

    /// <summary>Marks a block that a hint has locked.</summary>
    public static Sprite hintStar { get; } = new(Side, Side, painter =>
    {
        painter.Draw(Icons.Star, new Rect(17, 15, 66, 66), Color.Black.WithAlpha(0.3f));
        painter.Draw(Icons.Star, new Rect(17, 10, 66, 66), Color.White);
    });

    extension(SpriteCollection skin)
    {
        /// <summary>The picture of a block, by piece.</summary>
        public IReadOnlyList<Sprite> pieceSprites => Studs;

        /// <summary>An empty cell, to be tinted in the board's checker pattern.</summary>
        public Sprite cellBlocks => Socket.Tinted(BeforeTint(skin.Colors));
    }

    /// <summary>What joins a piece's blocks into one shape.</summary>
    public static Sprite DrawBody(BlocksPiece piece, int index)
    {
        var (area, color) = (CreateGrid.AreaOf(piece.Cells), ColorOf(index));
        var body = piece.Cells
            .Select(cell => new Vector2(cell.x - area.X, area.Max.Y - cell.y) * Side)
            .Select(middle => Shape.Box(Rect.Around(middle, Square.Size)))
            .Aggregate((joined, block) => joined.Union(block))
            .Grown(-BodyInset)
            .Rounded(BodyRadius);
        return new Sprite(area.Width * Side, area.Height * Side, painter =>
        {
            painter.Fill(body, color.Darker(0.28f));
            painter.Clipped(body, () => painter.Fill(body.Moved(0, -Lip), color));
        });
    }

    /// <summary>When the hues run out they come round again, darker.</summary>
    private static Color ColorOf(int index) => Hues[index % Hues.Length].Darker(0.3f * (index / Hues.Length));

    private static Sprite DrawStud(Color color) => new(Side, Side, painter =>
    {
        var stud = Shape.Box(Square.Grow(-StudInset), StudRadius).Moved(0, -Lip / 2);
        painter.Fill(stud.Moved(0, 1.5f), color.Darker(0.1f));
        painter.Fill(stud.Moved(0, -1.5f), color.Lighter(0.3f), color.Lighter(0.16f));
    });

    /// <summary>
    /// The cells' dark tints can make a dark skin's socket colour, if the plate shows through to lend its blue.
    /// On a light plate they are a thin shade.
    /// </summary>
    private static Color BeforeTint(SkinColors colors)
    {
        const float Cover = 0.7f;
        var (veil, tint) = (Color.Lerp(colors.Board, colors.Socket, 1 / Cover), CreateGrid.EvenTint);
        var needed = new Color(veil.R / tint.R, veil.G / tint.G, veil.B / tint.B, Cover);
        return needed is { R: <= 1, G: <= 1, B: <= 1 } ? needed : SocketShade;
    }
}
