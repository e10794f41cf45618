using Tessaro.Core.Skins;

namespace Tessaro.Games.Shikaku;

/// <summary>The game's pictures. A cell is 100 pixels square.</summary>
public static class ShikakuArt
{
    private const float Side = 100;
    private const float Inset = 3.5f;
    private const float Radius = 19;
    private const float Lip = 6;

    /// <summary>How far a joined side runs on beyond the picture.</summary>
    private const float Bleed = 10;

    private static readonly Color LipShade = Color.White.Darker(0.2f);

    private static readonly Sprite[] Outlines = [.. CellTiling.Rules.Select(DrawOutline)];

    private static readonly Sprite Socket = new(Side, Side, painter =>
        painter.Fill(Shape.Box(new Rect(0, 0, Side, Side).Grow(-Inset - 1), Radius), Color.White));

    /// <summary>The clues' colour, which reads on every colour of the palette.</summary>
    public static Color Ink => Color.Hex(0x1B2038);

    /// <summary>The pictures of the numbers, each at its own index.</summary>
    public static IReadOnlyList<Sprite> arrNumber { get; } =
    [
        .. Enumerable.Range(0, NumberClue.MaxSize + 1).Select(number =>
            new Sprite(150, 100, painter => painter.Write($"{number}", new Vector2(75, 45), number < 10 ? 100 : 88, Ink))),
    ];

    /// <summary>One square of a shape clue.</summary>
    public static Sprite blankGrid { get; } = new(Side, Side, painter => painter.Fill(Shape.Box(0, 0, Side, Side, 22), Ink));

    /// <summary>The badge of a satisfied region.</summary>
    public static Sprite gridStar { get; } = new(Side, Side, painter =>
    {
        painter.Fill(Shape.Circle(50, 50, 50), Color.White);
        painter.Draw(Icons.Star, new Rect(14, 12, 72, 72), Palette.Coin.Darker(0.08f));
    });

    /// <summary>Marks a cell that a hint has locked.</summary>
    public static Sprite hintStar { get; } = new(Side, Side, painter =>
        painter.Draw(Icons.Star, new Rect(16, 10, 68, 68), Color.White.WithAlpha(0.7f)));

    extension(SpriteCollection skin)
    {
        /// <summary>The 47 outlines of a painted cell, in white.</summary>
        public IReadOnlyList<Sprite> CellSprites => Outlines;

        public Sprite cellShikaku => Socket.Tinted(skin.Colors.Socket);
    }

    private static Sprite DrawOutline(string rule) => new(Side, Side, painter =>
    {
        painter.Fill(Outline(Joins, raise: 0), LipShade);
        painter.Fill(Outline(Joins, raise: Lip), Color.White);

        bool Joins(int x, int y) => rule[CellTiling.Neighbours.ToList().IndexOf(new Cell(x, y))] == CellTiling.Joined;
    });

    /// <param name="joins">Whether the region goes on in a direction, with y up.</param>
    /// <param name="raise">Lifts every edge that faces down, to bare the lip.</param>
    private static Shape Outline(Func<int, int, bool> joins, float raise)
    {
        var (left, right, up, down) = (joins(-1, 0), joins(1, 0), joins(0, 1), joins(0, -1));
        var bottom = Side - Inset - raise;
        var body = Rect.Between(
            new Vector2(left ? -Bleed : Inset, up ? -Bleed : Inset),
            new Vector2(right ? Side + Bleed : Side - Inset, down ? Side + Bleed : bottom));
        var shape = Shape.Box(body, Corner(left, up), Corner(right, up), Corner(right, down), Corner(left, down));

        foreach (var (x, y) in CellTiling.Neighbours.Where(step => step is { X: not 0, Y: not 0 }))
        {
            if (joins(x, 0) && joins(0, y) && !joins(x, y))
            {
                shape = shape.Minus(Shape.Box(x < 0 ? Inset - Side : Side - Inset, y > 0 ? Inset - Side : bottom, Side, Side, Inset));
            }
        }

        return shape;

        static float Corner(bool across, bool along) => across || along ? 0 : Radius;
    }
}
