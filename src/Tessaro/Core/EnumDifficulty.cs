namespace Tessaro.Core;

/// <summary>The values are part of stored keys, and the lower-case names are level folders.</summary>
public enum EnumDifficulty : byte
{
    Easy = 0,
    Medium = 1,
    Advanced = 2,
    Hard = 3,
    Expert = 4,
}
