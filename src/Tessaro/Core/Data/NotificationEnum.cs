namespace Tessaro.Core.Data;

/// <summary>The kinds of reminder. The value travels with the reminder.</summary>
public enum NotificationEnum : byte
{
    FreeLuckyWheelOutgame = 1,
    LoginGame12h = 2,
    LoginGame24h = 3,
    LoginGame48h = 4,
    LoginGame72h = 5,
    LoginGame1week = 6,
}
