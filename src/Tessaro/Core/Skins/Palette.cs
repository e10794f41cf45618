namespace Tessaro.Core.Skins;

/// <summary>The accents that are the same in both skins.</summary>
public static class Palette
{
    public static Color Coin => Color.Hex(0xFFC83D);

    /// <summary>Text and icons on <see cref="Coin"/>.</summary>
    public static Color OnCoin => Color.Hex(0x5A3A00);

    public static Color Go => Color.Hex(0x3DCB7F);

    public static Color Progress => Color.Hex(0x4C9BFF);

    public static Color Badge => Color.Hex(0xFF5468);

    /// <summary>What darkens the screen behind a popup.</summary>
    public static Color Shade => Color.Hex(0x070911);
}
