namespace Tessaro.Games.RollBall.Art;

/// <summary>The outline of a channel around the centre of its cell, with y down. It runs on beyond the cell's sides.</summary>
/// <param name="HalfWidth">From the middle line to a wall.</param>
/// <param name="EndRadius">Of the bowl in which a channel with one open side ends.</param>
/// <param name="OuterRadius">Of a bend's outer wall.</param>
/// <param name="InnerRadius">Of a bend's inner wall.</param>
internal readonly record struct Channel(float HalfWidth, float EndRadius, float OuterRadius, float InnerRadius)
{
    private const float Reach = RollBallArt.CellPixels;

    public Shape Through(Sides open)
    {
        var ways = open.Each.Select(side => new Vector2(side.Step.X, -side.Step.Y)).ToList();
        var (first, last) = (ways[0], ways[^1]);
        return first == last ? Straight(Vector2.Zero, first).Union(Shape.Circle(0, 0, EndRadius))
            : first == -last ? Straight(last, first)
            : Bend(first + last);
    }

    private Shape Straight(Vector2 from, Vector2 to)
    {
        var across = new Vector2(to.Y, to.X) * HalfWidth;
        return Shape.Box(Rect.Enclosing((from * Reach) - across, (to * Reach) + across));
    }

    /// <param name="corner">Towards the corner of the cell around which it bends.</param>
    private Shape Bend(Vector2 corner) =>
        Shape.Box(Rect.Enclosing(-corner * HalfWidth, corner * Reach), OuterRadius)
            .Minus(Shape.Box(Rect.Enclosing(corner * HalfWidth, corner * Reach * 2), InnerRadius));
}
