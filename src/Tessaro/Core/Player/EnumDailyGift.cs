namespace Tessaro.Core.Player;

/// <summary>The state of a day's gift, stored as one byte.</summary>
public enum EnumDailyGift : byte
{
    Locked = 0,
    UnLocked = 1,
    Claimed = 2,
}
