namespace Tessaro.Platform.Services.Ads;

/// <summary>The ad networks that the facade can ask.</summary>
public enum AdProvider
{
    /// <summary>Leaves the choice to the facade.</summary>
    None,
    NetworkA,
    NetworkB,
    NetworkC,
    NetworkD,
}
