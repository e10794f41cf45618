namespace Tessaro.Games.Lines.Pieces;

/// <summary>
/// The shapes of a link, each a bar from the middle of its cell to the middle of the next one to the right or above.
/// An end is round where the path may turn or stop, and cut off where a dot or the link before it carries the stroke on.
/// </summary>
public static class LinkSprites
{
    private const float Width = 30;
    private const float LipWidth = Width + (2 * LinesArt.Edge);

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

    // Under any of these.
    public static Sprite LevelLip { get; } = Level(Round.Both, LipWidth);

    public static Sprite UprightLip { get; } = Upright(Round.Both, LipWidth);

    private static Sprite Level(Round ends, float width = Width) =>
        new(LengthOf(width), width, painter => painter.Fill(Bar(ends, width), Color.White))
        {
            Pivot = new Vector2(width / 2 / LengthOf(width), 0.5f),
        };

    private static Sprite Upright(Round ends, float width = Width) => new(width, LengthOf(width), painter =>
        painter.Transformed(new Matrix3x2(0, -1, 1, 0, 0, LengthOf(width)), () => painter.Fill(Bar(ends, width), Color.White)))
    {
        Pivot = new Vector2(0.5f, width / 2 / LengthOf(width)),
    };

    private static float LengthOf(float width) => LinesArt.Side + width;

    private static Shape Bar(Round ends, float width)
    {
        var (tail, head) = (RadiusOf(Round.Tail), RadiusOf(Round.Head));
        return Shape.Box(new Rect((width / 2) - tail, 0, tail + LinesArt.Side + head, width), tail, head, head, tail);

        float RadiusOf(Round end) => ends.HasFlag(end) ? width / 2 : 0;
    }
}
