using Tessaro.Platform.Rendering;

namespace Tessaro.Platform.Services.Overlays;

/// <summary>The colours of the services' cards: greys, until the game gives its own.</summary>
public sealed record OverlayTheme
{
    /// <summary>Darkens the game behind a card.</summary>
    public Color Shade { get; init; } = Color.Black.WithAlpha(0.7f);

    /// <summary>The nine-slice body of a card, with its lip.</summary>
    public Sprite Card { get; init; } = Sprite.Solid;

    public Color Surface { get; init; } = Color.White;

    /// <summary>Rows and tracks that lie on a card.</summary>
    public Color Inset { get; init; } = Grey(0.9f);

    public Color Banner { get; init; } = Grey(0.9f);

    public Color Text { get; init; } = Color.Black;

    public Color Muted { get; init; } = Grey(0.4f);

    public Color Go { get; init; } = Grey(0.3f);

    /// <summary>A button that the player is not urged to press.</summary>
    public Color Quiet { get; init; } = Grey(0.5f);

    public Color Accent { get; init; } = Grey(0.3f);

    public Color Gold { get; init; } = Grey(0.6f);

    private static Color Grey(float level) => new(level, level, level);
}
