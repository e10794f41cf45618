namespace Tessaro.Meta.Achievements;

/// <summary>The status of an achievement's tier, stored as one byte: not reached, claimable, or claimed.</summary>
public enum EnumClaim : byte
{
    None = 0,
    Claim = 1,
    Close = 2,
}
