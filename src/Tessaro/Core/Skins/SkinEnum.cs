namespace Tessaro.Core.Skins;

/// <summary>The skins of the theme picker.</summary>
public enum SkinEnum : byte
{
    Dark = 0,
    Light = 1,
    CommingSoon = 99,
}
