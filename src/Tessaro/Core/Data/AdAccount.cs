/*
 * Holds the ad network's identifiers as a table, whose Check refuses a key of the wrong length or
 * with a character outside the permitted set.
 */
namespace Tessaro.Core.Data;

/// <summary>What the ad network knows the game by.</summary>
public sealed record AdAccount(string SdkKey, string BannerUnit, string InterstitialUnit, string RewardedUnit) : IDataAsset
{
    private const int KeyLength = 86;

    public void Check(DataCheck check) => check.That(
        SdkKey.Length == KeyLength && SdkKey.All(symbol => char.IsAsciiLetterOrDigit(symbol) || symbol is '-' or '_'),
        nameof(SdkKey),
        $"must be {KeyLength} letters, digits, hyphens and underscores");
}
