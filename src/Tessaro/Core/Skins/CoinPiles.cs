/*
 * Draws nine pictures when the class is initialised and picks one of them by amount, so equal
 * amounts share a sprite. Draw turns the heights of five stacks into a sprite that fits them and
 * the standing coin, and PaintStack and PaintOval build each stack from flattened circles. Y grows
 * downwards, so a higher coin has a smaller Y.
 */
namespace Tessaro.Core.Skins;

/// <summary>Pictures of an amount of coins: one coin that stands before more and higher stacks as the amount grows.</summary>
public static class CoinPiles
{
    private const float CoinWidth = 64;
    private const float CoinDepth = 26;
    private const float CoinThickness = 12;
    private const float StandingSize = 78;
    private const float SmallestWidth = 130;
    private const float SmallestHeight = 104;

    private static readonly Color Edge = Color.Hex(0xE9A115);
    private static readonly Color ShadedEdge = Color.Hex(0xD48A0C);
    private static readonly Color Hollow = Color.Hex(0xF5B01F);
    private static readonly Color Rim = Color.Hex(0xFFD964);

    /// <summary>Where stacks stand, from back to front, measured from the foot of the standing coin.</summary>
    private static readonly Vector2[] Places = [new(0, -44), new(-62, -38), new(62, -38), new(-42, -16), new(42, -16)];

    /// <summary>
    /// Rows must rise by From, because For keeps the last match. Heights follow Places: Draw(5, 0,
    /// 0, 2, 3) puts 5 coins at the back, 2 at the front left and 3 at the front right. Draw reads
    /// Places at once, so that field must stay declared above this one.
    /// </summary>
    private static readonly (int From, Sprite Picture)[] Piles =
    [
        (0, Draw(0, 0, 0, 0, 0)),
        (15, Draw(0, 0, 0, 0, 2)),
        (25, Draw(0, 0, 0, 0, 4)),
        (30, Draw(0, 0, 0, 2, 4)),
        (40, Draw(5, 0, 0, 2, 3)),
        (50, Draw(6, 0, 0, 4, 5)),
        (60, Draw(7, 0, 5, 4, 2)),
        (75, Draw(8, 4, 6, 2, 3)),
        (100, Draw(10, 6, 8, 3, 4)),
    ];

    /// <summary>A loop: a query over the value tuples would be compiled while the first popup is built.</summary>
    public static Sprite For(int coins)
    {
        // This start value answers amounts below zero, which match no row. An amount of 45 ends on
        // the row for 40, and anything from 100 up on the last.
        var picture = Piles[0].Picture;
        foreach (var (from, pile) in Piles)
        {
            if (from <= coins)
            {
                picture = pile;
            }
        }

        return picture;
    }

    private static Sprite Draw(params int[] heights)
    {
        // Stacks without coins are dropped, or their feet would still widen the bounds.
        var stacks = Places.Zip(heights, (foot, coins) => (Foot: foot, Coins: coins)).Where(stack => stack.Coins > 0).ToList();
        var standing = Rect.Around(new Vector2(0, -StandingSize / 2), new Vector2(StandingSize));
        var (min, max) = (standing.Min, standing.Max);
        foreach (var (foot, coins) in stacks)
        {
            min = Vector2.Min(min, foot - new Vector2(CoinWidth / 2, (coins * CoinThickness) + (CoinDepth / 2)));
            max = Vector2.Max(max, foot + (new Vector2(CoinWidth, CoinDepth) / 2));
        }

        // The 8 leaves a margin of 4 on each side. A lone coin needs 86 by 86 and is raised to 130
        // by 104; the largest pile comes to 196 by 185.
        var size = Vector2.Max(max - min + new Vector2(8), new Vector2(SmallestWidth, SmallestHeight));
        var centring = Matrix3x2.CreateTranslation((size - min - max) / 2);
        return new Sprite(size.X, size.Y, painter => painter.Transformed(centring, () =>
        {
            stacks.ForEach(stack => PaintStack(painter, stack.Foot, stack.Coins));
            painter.Fill(Shape.Circle(0, -StandingSize / 2, (StandingSize / 2) + 1), ShadedEdge);
            painter.Draw(Icons.Coin, standing);
        }));
    }

    private static void PaintStack(Painter painter, Vector2 foot, int coins)
    {
        for (var coin = 0; coin < coins; coin++)
        {
            // The sine shifts each coin sideways by at most 1.6, and by the same amount at every
            // painting.
            var bottom = foot + new Vector2(1.6f * MathF.Sin(foot.X + (coin * 2.4f)), -coin * CoinThickness);
            // A body of 10 in a step of 12 leaves about 2 units of the lower coin's rim in view at
            // the front.
            var top = bottom - new Vector2(0, CoinThickness - 2);
            var edge = coin % 2 == 0 ? ShadedEdge : Edge;
            PaintOval(painter, bottom, 1, edge);
            painter.Fill(Shape.Box(top.X - (CoinWidth / 2), top.Y, CoinWidth, bottom.Y - top.Y), edge);
            PaintOval(painter, top, 1, Rim);
            PaintOval(painter, top, 0.66f, Hollow);
        }
    }

    /// <summary>
    /// Scaling comes first: after the translation it would squash the centre's height as well.
    /// </summary>
    private static void PaintOval(Painter painter, Vector2 center, float scale, Color color) => painter.Transformed(
        Matrix3x2.CreateScale(1, CoinDepth / CoinWidth) * Matrix3x2.CreateTranslation(center),
        () => painter.Fill(Shape.Circle(0, 0, scale * CoinWidth / 2), color));
}
