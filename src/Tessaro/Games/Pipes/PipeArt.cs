using Tessaro.Core.Skins;

namespace Tessaro.Games.Pipes;

/// <summary>The game's pictures. A cell is 100 pixels square; a piece is a casing, and a core that is tinted.</summary>
public static class PipeArt
{
    public const int PieceOrder = 1;

    private const float Side = 100;
    private const float Half = Side / 2;
    private const float CasingWidth = 38;
    private const float CoreWidth = 25;
    private const float Wall = (CasingWidth - CoreWidth) / 2;
    private const float CollarWidth = 50;
    private const float CollarLength = 8;
    private const float BodyRadius = 37;
    private const float BasinRadius = 19;
    private const float SocketInset = 3;
    private const float SocketRadius = 19;
    private const float BoltInset = 16;
    private const float BoltPitch = Side - (2 * BoltInset);
    private const float BoltRadius = 4.5f;

    private static readonly Color redColor = Color.FromBytes(238, 87, 86);
    private static readonly Color yellowColor = Color.FromBytes(238, 219, 88);
    private static readonly Color cyanColor = Color.FromBytes(252, 171, 83);
    private static readonly Color blueColor = Color.FromBytes(90, 182, 255);
    private static readonly Color purpleColor = Color.FromBytes(214, 107, 233);
    private static readonly Color greenColor = Color.FromBytes(70, 226, 122);

    private static readonly (Sprite Casing, Sprite Core)[] Pieces =
        [.. Enum.GetValues<PipeType>().Select(type => (DrawCasing(type), DrawCore(type)))];

    public static Sprite Socket { get; } = new(Side, Side, painter =>
        painter.Fill(Shape.Box(new Rect(0, 0, Side, Side).Grow(-SocketInset), SocketRadius), Color.White));

    /// <summary>Marks a cell that a hint has turned.</summary>
    public static Sprite Bolts { get; } = new(Side, Side, painter =>
    {
        foreach (var (x, y) in Cell.Grid(2, 2))
        {
            var bolt = Shape.Circle(BoltInset + (x * BoltPitch), BoltInset + (y * BoltPitch), BoltRadius);
            painter.Stroke(bolt, 3, Palette.Coin.Darker(0.4f));
            painter.Fill(bolt, Palette.Coin);
        }
    });

    /// <summary>What fills the basin of a satisfied end.</summary>
    public static Sprite Pool { get; } = new(Side, Side, painter => painter.Fill(Disc(BasinRadius + 2), Color.White));

    /// <summary>The three primaries, for the button that brings the help card back.</summary>
    public static Sprite Primaries { get; } = new(Side, Side, painter =>
    {
        painter.Fill(Shape.Circle(50, 25, 22), redColor);
        painter.Fill(Shape.Circle(24, 70, 22), yellowColor);
        painter.Fill(Shape.Circle(76, 70, 22), blueColor);
    });

    /// <summary>Cuts off a stroke's round ends, which would show while the cell turns.</summary>
    private static Shape WholeCell => Shape.Box(0, 0, Side, Side);

    public static (Sprite Casing, Sprite Core) PiecesOf(PipeType type) => Pieces[(int)type];

    /// <summary>Darker than the plate in every skin, so that a white, empty pipe stands out.</summary>
    public static Color SocketColor(SkinColors colors) => colors.BoardLip;

    public static Color CasingColor(SkinColors colors) => Color.Lerp(colors.Key, colors.Muted, 0.3f);

    /// <summary>No colour and the mix of all three are both white.</summary>
    public static Color TintOf(PipeColorType color) => color switch
    {
        PipeColorType.Red => redColor,
        PipeColorType.Yellow => yellowColor,
        PipeColorType.Cyan => cyanColor,
        PipeColorType.Blue => blueColor,
        PipeColorType.Purple => purpleColor,
        PipeColorType.Green => greenColor,
        _ => Color.White,
    };

    private static Sprite DrawCasing(PipeType type) => new(Side, Side, painter =>
    {
        painter.Clipped(WholeCell, () => painter.Stroke(Course(type), CasingWidth, Color.White));
        painter.Fill(Body(type, inset: 0), Color.White);
        foreach (var (x, y) in PipeOpenings.StepsOf(type))
        {
            var center = new Vector2(Half) + (new Vector2(x, -y) * (Half - (CollarLength / 2)));
            var size = x == 0 ? new Vector2(CollarWidth, CollarLength) : new Vector2(CollarLength, CollarWidth);
            painter.Fill(Shape.Box(Rect.Around(center, size), CollarLength / 2), Color.White);
        }
    });

    private static Sprite DrawCore(PipeType type) => new(Side, Side, painter =>
    {
        painter.Clipped(type == PipeType.End ? WholeCell.Minus(Disc(BasinRadius)) : WholeCell, () =>
        {
            painter.Stroke(Course(type), CoreWidth, Color.White);
            painter.Fill(Body(type, Wall), Color.White);
        });
        if (type == PipeType.Start)
        {
            painter.Stroke(Shape.Parse("M45 37 L58 50 L45 63"), 9, Color.White.Darker(0.45f));
        }
    });

    /// <summary>The line along the middle of a piece at rotation 0.</summary>
    private static Shape Course(PipeType type) => Shape.Parse(type switch
    {
        PipeType.Start or PipeType.End => "M50 50 H100",
        PipeType.Straight => "M0 50 H100",
        PipeType.TriStraight => "M0 50 H100 M50 50 V0",
        PipeType.Curve => "M50 0 V10 A40 40 0 0 0 90 50 H100",
        _ => "M50 50 Z",
    });

    /// <summary>A start is a square tank and an end a round basin. Pipes have no body.</summary>
    private static Shape Body(PipeType type, float inset) => type switch
    {
        PipeType.Start => Shape.Box(Rect.Around(new Vector2(Half), new Vector2(2 * (BodyRadius - inset))), SocketRadius - inset),
        PipeType.End => Disc(BodyRadius + 1 - inset),
        _ => Disc(0),
    };

    private static Shape Disc(float radius) => Shape.Circle(Half, Half, radius);
}
