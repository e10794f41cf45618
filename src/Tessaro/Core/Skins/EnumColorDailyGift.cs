namespace Tessaro.Core.Skins;

/// <summary>The looks of a daily-gift cell.</summary>
public enum EnumColorDailyGift : byte
{
    None = 0,
    Claim = 1,
    Special = 2,
}
