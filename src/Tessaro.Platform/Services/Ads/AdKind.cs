namespace Tessaro.Platform.Services.Ads;

/// <summary>The two kinds of ad that cover the screen.</summary>
public enum AdKind
{
    Interstitial,
    Rewarded,
}
