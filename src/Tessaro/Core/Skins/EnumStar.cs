namespace Tessaro.Core.Skins;

/// <summary>How far an achievement's star is filled.</summary>
public enum EnumStar : byte
{
    None = 0,
    Half = 1,
    Full = 2,
}
