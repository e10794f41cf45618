namespace Tessaro.Services.Ads;

/// <summary>How <see cref="AdsController"/> paces interstitials.</summary>
public enum InterAdsCheckMethod : byte
{
    /// <summary>One for every so many requests.</summary>
    InterShownCount,

    /// <summary>One when no video has been seen for long enough.</summary>
    NoVideoAdsTime,
}
