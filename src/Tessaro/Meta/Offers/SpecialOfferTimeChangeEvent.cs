using Tessaro.Framework;

namespace Tessaro.Meta.Offers;

/// <summary>Raised for each second of a special offer.</summary>
public sealed class SpecialOfferTimeChangeEvent : GameEvent
{
    /// <summary>Seconds left.</summary>
    public int TimeCurrent { get; set; }
}
