namespace Tessaro.Platform.Rendering;

/// <summary>The margins of a nine-slice sprite that keep their size. What lies between them must be of one colour.</summary>
public readonly record struct Border(float Left, float Top, float Right, float Bottom)
{
    public Border(float all)
        : this(all, all, all, all)
    {
    }

    public Vector2 TopLeft => new(Left, Top);

    public Vector2 BottomRight => new(Right, Bottom);
}
