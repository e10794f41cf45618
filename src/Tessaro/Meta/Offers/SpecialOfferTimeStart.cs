using Tessaro.Framework;

namespace Tessaro.Meta.Offers;

/// <summary>A special offer has begun.</summary>
public sealed class SpecialOfferTimeStart : GameEvent;
