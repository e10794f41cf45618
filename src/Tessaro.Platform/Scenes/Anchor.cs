namespace Tessaro.Platform.Scenes;

/// <summary>What an element holds on to in its parent's rectangle.</summary>
/// <param name="Point">From (-0.5, -0.5) at the bottom left to (0.5, 0.5) at the top right.</param>
/// <param name="Span">The share of the parent's size that the element's size follows.</param>
public readonly record struct Anchor(Vector2 Point, Vector2 Span = default)
{
    public static Anchor Center => default;

    public static Anchor Top => new(new Vector2(0, 0.5f));

    public static Anchor Bottom => new(new Vector2(0, -0.5f));

    public static Anchor Left => new(new Vector2(-0.5f, 0));

    public static Anchor Right => new(new Vector2(0.5f, 0));

    public static Anchor TopLeft => new(new Vector2(-0.5f, 0.5f));

    public static Anchor TopRight => new(new Vector2(0.5f, 0.5f));

    public static Anchor BottomLeft => new(new Vector2(-0.5f, -0.5f));

    public static Anchor BottomRight => new(new Vector2(0.5f, -0.5f));

    public static Anchor AlongTop => Top with { Span = Vector2.UnitX };

    public static Anchor AlongBottom => Bottom with { Span = Vector2.UnitX };

    public static Anchor Whole => new(Vector2.Zero, Vector2.One);
}
