namespace Tessaro.Core.Skins;

/// <summary>The button styles that every skin provides.</summary>
public enum ButtonEnum : byte
{
    Button_1 = 0,
    Button_2 = 1,
    Button_3 = 2,
    Button_4 = 3,
    Button_5 = 4,
    Button_6 = 5,
}
