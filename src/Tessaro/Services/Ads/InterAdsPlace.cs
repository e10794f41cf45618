namespace Tessaro.Services.Ads;

/// <summary>The transitions at which <see cref="AdsController"/> may show an interstitial.</summary>
public enum InterAdsPlace : byte
{
    None,
    MainToDifficulty,
    DifficultyToLevel,
    Win,
    DifficultyToMain,
    LevelToDifficulty,
    ShopBack,
    AchievementBack,
}
