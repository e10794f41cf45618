namespace Tessaro.Platform.Services.Overlays;

/// <summary>From the bottom up.</summary>
internal enum OverlayLayer
{
    Banner,
    Card,
    Ad,
    Toast,
}
