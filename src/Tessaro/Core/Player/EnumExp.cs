namespace Tessaro.Core.Player;

/// <summary>The experience for a win, by difficulty. The value is the amount.</summary>
public enum EnumExp : byte
{
    Easy = 2,
    Normal = 3,
    Advanced = 4,
    Hard = 6,
    Expert = 10,
}
