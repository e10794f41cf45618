namespace Tessaro.Core.Data;

/// <summary>The coins of one day of the daily gift.</summary>
/// <param name="Day">The number on the day's cell.</param>
public sealed record DailyGiftItemInfo(int Day, int Gold);
