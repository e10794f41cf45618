using Tessaro.Core.Skins;
using Tessaro.Games.Shikaku.Clues;

namespace Tessaro.Games.Shikaku;

/// <summary>The game's pictures. A cell is 100 pixels square.</summary>
public static class ShikakuArt
{
    private const float Side = 100;
    private const float Inset = 3.5f;
    private const float Radius = 19;
    private const float Lip = 6;

    // The sheen's distance from a region's edge, and its width.
    private const float SheenGap = 4;
    private const float SheenWidth = 4;

    /// <summary>How far a joined side runs on beyond the picture.</summary>
    private const float Bleed = 10;

    private static readonly Color LipShade = Color.White.Darker(0.2f);

    private static readonly Sprite[] Outlines = [.. CellTiling.Rules.Select(DrawOutline)];

    private static readonly Sprite[] Sheens = [.. CellTiling.Rules.Select(DrawSheen)];

    private static readonly Sprite Socket = new(Side, Side, painter =>
        painter.Fill(Shape.Box(new Rect(0, 0, Side, Side).Grow(-Inset - 1), Radius), Color.White));

    /// <summary>The pictures of the numbers, each at its own index.</summary>
    public static IReadOnlyList<Sprite> arrNumber { get; } =
    [
        .. Enumerable.Range(0, NumberClue.MaxSize + 1).Select(number => new Sprite(150, 100, painter =>
            painter.Write($"{number}", new Vector2(75, 45), number < 10 ? 100 : 88, Palette.Ink))),
    ];

    /// <summary>One square of a shape clue. Like the numbers, it sits in the middle of the face above the lip.</summary>
    public static Sprite blankGrid { get; } = new(Side, Side, painter => painter.Fill(Shape.Box(6, 6, 88, 88, 20), Palette.Ink))
    {
        Pivot = new Vector2(0.5f, 0.4f),
    };

    /// <summary>The badge of a satisfied region.</summary>
    public static Sprite gridStar { get; } = new(Side, Side, painter =>
    {
        painter.Fill(Shape.Circle(50, 50, 50), Color.White);
        painter.Draw(Icons.Star, new Rect(11, 9, 78, 78), Palette.Coin.Darker(0.12f));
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

    /// <summary>The bright line inside the outline that has this code of <see cref="CellTiling"/>.</summary>
    public static Sprite SheenOf(string code) => Sheens[CellTiling.IndexOf(code)];

    private static Sprite DrawOutline(string rule) => new(Side, Side, painter =>
    {
        painter.Fill(Outline(rule, Inset, raise: 0), LipShade);
        painter.Fill(Outline(rule, Inset, Lip), Color.White);
    });

    private static Sprite DrawSheen(string rule) => new(Side, Side, painter => painter.Fill(
        Outline(rule, Inset + SheenGap, Lip).Minus(Outline(rule, Inset + SheenGap + SheenWidth, Lip)),
        Color.White.WithAlpha(0.6f)));

    /// <param name="inset">How far it stays from the sides at which the region ends.</param>
    /// <param name="raise">Lifts every edge that faces down, to bare the lip.</param>
    private static Shape Outline(string rule, float inset, float raise)
    {
        var left = Joins(-1, 0);
        var right = Joins(1, 0);
        var up = Joins(0, 1);
        var down = Joins(0, -1);
        var bottom = Side - inset - raise;
        var body = Rect.Between(
            new Vector2(left ? -Bleed : inset, up ? -Bleed : inset),
            new Vector2(right ? Side + Bleed : Side - inset, down ? Side + Bleed : bottom));
        var shape = Shape.Box(body, Corner(left, up), Corner(right, up), Corner(right, down), Corner(left, down));

        foreach (var (x, y) in CellTiling.Neighbours.Where(step => step is { X: not 0, Y: not 0 }))
        {
            if (Joins(x, 0) && Joins(0, y) && !Joins(x, y))
            {
                var notch = new Rect(x < 0 ? inset - Side : Side - inset, y > 0 ? inset - Side : bottom, Side, Side);
                shape = shape.Minus(Shape.Box(notch, inset));
            }
        }

        return shape;

        // With y up.
        bool Joins(int x, int y) => rule[CellTiling.Neighbours.ToList().IndexOf(new Cell(x, y))] == CellTiling.Joined;

        float Corner(bool across, bool along) => across || along ? 0 : Radius + Inset - inset;
    }
}
