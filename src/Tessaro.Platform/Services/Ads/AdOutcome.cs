namespace Tessaro.Platform.Services.Ads;

/// <summary>How the showing of an ad ended.</summary>
internal enum AdOutcome
{
    Failed,
    Closed,

    /// <summary>Closed after a rewarded ad had run its full time.</summary>
    Rewarded,
}
