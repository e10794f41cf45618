using Tessaro.Core.Skins;
using Tessaro.Games.Trays;

namespace Tessaro.Games.Blocks;

/// <summary>The game's pictures. A cell is 100 pixels square.</summary>
public static class BlocksArt
{
    private const float Side = 100;
    private const float SocketInset = 4.5f;
    private const float SocketRadius = 19;
    private const float HighlightRim = 6;

    // A piece is one body with a lip, and on it a stud for each block.
    private const float BodyInset = 2.5f;
    private const float BodyRadius = 24;
    private const float Lip = 7;
    private const float StudInset = 15;
    private const float StudRadius = 15;

    private static readonly Rect Square = new(0, 0, Side, Side);

    private static readonly Sprite[] Studs = [.. TrayArt.PieceColors.Select(DrawStud)];

    /// <summary>An empty cell, in white.</summary>
    public static Sprite Socket { get; } = new(Side, Side, painter =>
        painter.Fill(Shape.Box(Square.Grow(-SocketInset), SocketRadius), Color.White));

    /// <summary>A lit cell. It is wider than a block, so that it shows around the piece that is held over it.</summary>
    public static Sprite Highlight { get; } = new(Side, Side, painter =>
    {
        painter.Fill(Shape.Box(Square, BodyRadius), Color.Hex(0x40D0A0));
        painter.Fill(Shape.Box(Square.Grow(-HighlightRim), BodyRadius - HighlightRim), Color.Hex(0xB4F4EC));
    });

    /// <summary>Marks a block that a hint has locked.</summary>
    public static Sprite Star { get; } = new(Side, Side, painter =>
    {
        painter.Draw(Icons.Star, new Rect(17, 15, 66, 66), Color.Black.WithAlpha(0.3f));
        painter.Draw(Icons.Star, new Rect(17, 10, 66, 66), Color.White);
    });

    extension(SpriteCollection skin)
    {
        /// <summary>The picture of a block, by piece.</summary>
        public IReadOnlyList<Sprite> pieceSprites => Studs;
    }

    /// <summary>What joins a piece's blocks into one shape.</summary>
    public static Sprite DrawBody(BlocksPiece piece, int index)
    {
        var area = CreateGrid.AreaOf(piece.Cells);
        var color = TrayArt.PieceColors[index];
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

    private static Sprite DrawStud(Color color) => new(Side, Side, painter =>
    {
        var stud = Shape.Box(Square.Grow(-StudInset), StudRadius).Moved(0, -Lip / 2);
        painter.Fill(stud.Moved(0, 1.5f), color.Darker(0.1f));
        painter.Fill(stud.Moved(0, -1.5f), color.Lighter(0.3f), color.Lighter(0.16f));
    });
}
