using Tessaro.Framework;

namespace Tessaro.Meta.Offers;

/// <summary>A special offer has ended.</summary>
public sealed class SpecialOfferTimeFinish : GameEvent;
