namespace Tessaro.Services;

/// <summary>What the ad network knows the game by.</summary>
public sealed record AdAccount(string SdkKey, string BannerUnit, string InterstitialUnit, string RewardedUnit);
