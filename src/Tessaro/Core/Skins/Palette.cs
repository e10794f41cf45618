namespace Tessaro.Core.Skins;

/// <summary>The accents that are the same in both skins.</summary>
public static class Palette
{
    public static Color Coin => Color.Hex(0xFFC83D);

    /// <summary>Text and icons on <see cref="Coin"/>.</summary>
    public static Color OnCoin => Color.Hex(0x5A3A00);

    /// <summary>Marks on a board's pieces. It reads on every bright colour.</summary>
    public static Color Ink => Color.Hex(0x1B2038);

    /// <summary>Darkens what is sunk into a coloured tile.</summary>
    public static Color Recess => Color.Black.WithAlpha(0.16f);

    public static Color Go => Color.Hex(0x3DCB7F);

    public static Color Progress => Color.Hex(0x4C9BFF);

    public static Color Badge => Color.Hex(0xFF5468);

    /// <summary>The ribbon of a popup that has something to give.</summary>
    public static Color Reward => Color.Hex(0xE05C8F);
}
