namespace Tessaro.Core.Data;

/// <param name="Day">The number on the day's cell.</param>
public sealed record DailyGiftItemInfo(int Day, int Gold);
