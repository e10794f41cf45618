namespace Tessaro.Games.Pipes;

/// <summary>
/// A piece at rotation 0, in white: a casing, and a core that takes the colour. An opening that is joined to another runs
/// on to the cell's edge, and one that is not stops short with a rounded end, so that the player sees what is connected.
/// </summary>
public sealed record PipePicture(Sprite Casing, Sprite Core)
{
    private const float Side = PipeArt.Side;
    private const float CoreWidth = 22;
    private const float Wall = 4;
    private const float TankSize = 56;
    private const float TankRadius = 14;
    private const float BowlRadius = 29;
    private const float BasinRadius = 15;
    private const float MouthRadius = 6;

    // Distances from the cell's middle. A mouth is the straight last stretch of an opening, and overlaps the body.
    private const float MouthStart = 28;
    private const float OpenMouthEnd = 41;

    private static readonly Dictionary<(PipeType, PipeSides), PipePicture> All = (
        from type in Enum.GetValues<PipeType>()
        from joined in Enumerable.Range(0, (int)PipeSides.All + 1).Select(bits => (PipeSides)bits)
        where PipeOpenings.Of(type).HasFlag(joined)
        select (type, joined))
        .ToDictionary(key => key, key => new PipePicture(DrawCasing(key.type, key.joined), DrawCore(key.type, key.joined)));

    /// <summary>What fills the basin of a satisfied end.</summary>
    public static Sprite Pool { get; } = new(Side, Side, painter => painter.Fill(Disc(BasinRadius + 2), Color.White));

    private static Vector2 Middle => new(Side / 2);

    private static Shape Spout => Shape.Parse("M50 39 H84 V61 H50 Z");

    public static PipePicture Of(PipeType type, PipeSides joined) => All[(type, joined)];

    private static Sprite DrawCasing(PipeType type, PipeSides joined) =>
        new(Side, Side, painter => painter.Fill(Outline(type, joined).Grown(Wall), Color.White));

    private static Sprite DrawCore(PipeType type, PipeSides joined) => new(Side, Side, painter =>
    {
        var outline = Outline(type, joined);
        painter.Fill(type == PipeType.End ? outline.Minus(Disc(BasinRadius)) : outline, Color.White);
        if (type == PipeType.Start)
        {
            painter.Stroke(Shape.Parse("M46 39 L57 50 L46 61"), 8, Color.White.Darker(0.45f));
        }
    });

    private static Shape Outline(PipeType type, PipeSides joined) => PipeOpenings.Ways(PipeOpenings.Of(type))
        .Select(way => Shape.Box(Mouth(way.Step, joined.HasFlag(way.Side) ? Side : OpenMouthEnd), MouthRadius))
        .Aggregate(Body(type), (outline, mouth) => outline.Union(mouth));

    private static Rect Mouth(Cell step, float end)
    {
        var along = new Vector2(step.X, -step.Y);
        var across = new Vector2(step.Y, step.X) * CoreWidth / 2;
        return Rect.Enclosing(Middle + (along * MouthStart) - across, Middle + (along * end) + across);
    }

    /// <summary>A piece without its mouths. A curve is wide enough for two to pass each other in one cell.</summary>
    private static Shape Body(PipeType type) => type switch
    {
        PipeType.Start => Shape.Box(Rect.Around(Middle, new Vector2(TankSize)), TankRadius).Union(Spout),
        PipeType.End => Disc(BowlRadius).Union(Spout),
        PipeType.Straight => Shape.Parse("M16 39 H84 V61 H16 Z"),
        PipeType.TriStraight => Shape.Parse("M16 39 H33 Q39 39 39 33 V16 H61 V33 Q61 39 67 39 H84 V61 H16 Z"),
        PipeType.Curve => Shape.Parse("M39 16 A45 45 0 0 0 84 61 V39 A23 23 0 0 1 61 16 Z"),
        _ => Disc(CoreWidth / 2),
    };

    private static Shape Disc(float radius) => Shape.Circle(Middle.X, Middle.Y, radius);
}
