using Tessaro.Platform.Rendering;

namespace Tessaro.Platform.Services.Overlays;

/// <summary>The colours of the services' cards.</summary>
/// <param name="Inset">Rows and tracks that lie on a card.</param>
/// <param name="Strip">The banner.</param>
/// <param name="Quiet">A button that the player is not urged to press.</param>
public sealed record OverlayTheme(
    Color Surface, Color Inset, Color Strip, Color Text, Color Muted, Color Go, Color Quiet, Color Accent, Color Gold)
{
    /// <summary>Greys, until the game has given its own colours.</summary>
    internal static OverlayTheme Plain { get; } = new(Grey(1), Grey(0.9f), Grey(0.9f), Grey(0), Grey(0.4f), Grey(0.3f),
        Grey(0.5f), Grey(0.3f), Grey(0.6f));

    private static Color Grey(float level) => new(level, level, level);
}
