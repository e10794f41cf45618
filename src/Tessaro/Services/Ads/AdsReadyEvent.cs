using Tessaro.Framework;

namespace Tessaro.Services.Ads;

/// <summary>Raised every few seconds, so that video buttons can show whether there is a video to watch.</summary>
public sealed class AdsReadyEvent : GameEvent
{
    public bool IsRewadedAdsReady { get; set; }
}
