namespace Tessaro.Games.Lines.Pieces;

/// <summary>
/// The shapes of a link, each a bar from the middle of its cell to the middle of the next one to the right or above.
/// An end is round where the path may turn or stop, and cut off where a dot or the link before it carries the stroke on.
/// </summary>
public static class LinkSprites
{
    private const float Width = 32;
    private const float Length = LinesArt.Side + Width;

    [Flags]
    private enum Round
    {
        Neither = 0,
        Tail = 1,
        Head = 2,
        Both = Tail | Head,
    }

    // Out of a dot.
    public static Sprite sp_link_u_while { get; } = Upright(Round.Head);

    public static Sprite sp_link_up_shadow { get; } = Upright(Round.Head);

    public static Sprite sp_link_hor_r_shadow_half { get; } = Level(Round.Head);

    // On the way.
    public static Sprite sp_link_r_shadown { get; } = Level(Round.Head);

    public static Sprite sp_link_l_shadown_r_shadown { get; } = Level(Round.Both);

    public static Sprite sp_link_u_while_d_while { get; } = Upright(Round.Both);

    public static Sprite sp_link_u_while_d_shadown { get; } = Upright(Round.Both);

    public static Sprite sp_link_u_shadow_d_while { get; } = Upright(Round.Both);

    // Into a dot.
    public static Sprite sp_link_ver_d_while_half { get; } = Upright(Round.Tail);

    public static Sprite sp_link_d_while { get; } = Upright(Round.Tail);

    public static Sprite sp_link_hor_l_shadow_half { get; } = Level(Round.Tail);

    public static Sprite sp_link_hor_l_while_r_while_half { get; } = Level(Round.Neither);

    public static Sprite sp_link_hor_l_while_r_while_quarter { get; } = Level(Round.Neither);

    private static Sprite Level(Round ends) => new(Length, Width, painter => painter.Fill(Bar(ends), Color.White))
    {
        Pivot = new Vector2(Width / 2 / Length, 0.5f),
    };

    private static Sprite Upright(Round ends) => new(Width, Length, painter =>
        painter.Transformed(new Matrix3x2(0, -1, 1, 0, 0, Length), () => painter.Fill(Bar(ends), Color.White)))
    {
        Pivot = new Vector2(0.5f, Width / 2 / Length),
    };

    private static Shape Bar(Round ends)
    {
        var (tail, head) = (RadiusOf(Round.Tail), RadiusOf(Round.Head));
        return Shape.Box(new Rect((Width / 2) - tail, 0, tail + LinesArt.Side + head, Width), tail, head, head, tail);

        float RadiusOf(Round end) => ends.HasFlag(end) ? Width / 2 : 0;
    }
}
