namespace Tessaro.Platform.Services.Ads;

/// <summary>The edge of the screen on which a banner is centred.</summary>
public enum BannerEdge
{
    Top,
    Bottom,
}
