namespace Tessaro.Platform.Services.Ads;

/// <summary>One kind of an ad network's full-screen ads. Every event names the unit that it is about.</summary>
public interface IFullScreenAds
{
    event Action<string> Loaded;

    event Action<string, AdError> LoadFailed;

    /// <summary>The ad is on the screen. This alone may come before <see cref="Show"/> has returned.</summary>
    event Action<string> Displayed;

    event Action<string, AdError> DisplayFailed;

    /// <summary>Comes before <see cref="Hidden"/>, and only for a rewarded ad that was watched to its end.</summary>
    event Action<string, AdReward> RewardReceived;

    event Action<string> Hidden;

    void Load(string unitId);

    bool IsReady(string unitId);

    /// <summary>Uses up the loaded ad. Ends in either <see cref="Hidden"/> or <see cref="DisplayFailed"/>.</summary>
    void Show(string unitId);
}
