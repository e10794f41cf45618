namespace Tessaro.Core.Skins;

/// <summary>The looks of the lucky spin's button, which the achievements' claim buttons share.</summary>
public enum EnumColorLuckySpin : byte
{
    Lock = 0,
    Nomral = 1,
    Video = 2,
}
