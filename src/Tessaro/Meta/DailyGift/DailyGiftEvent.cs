using Tessaro.Framework;

namespace Tessaro.Meta.DailyGift;

/// <summary>For the bars to hear of a change of the daily gift. Nothing raises it at present.</summary>
public sealed class DailyGiftEvent : GameEvent
{
    public bool isDailyGiftChange { get; set; }
}
