/*
 * Keeps fixed colours as static readonly values, built once and shared by whoever reads them. Some
 * are given as fractions from 0 to 1 and others as bytes from 0 to 255, so the two scales must not
 * be mixed in one call.
 */
namespace Tessaro.Framework;

/// <summary>Named colours that do not change with the skin.</summary>
public static class ColorUtils
{
    public static readonly Color noColor = Color.Clear;
    public static readonly Color ClearColor = Color.Clear;
    /// <summary>
    /// White at zero alpha, so raising only the alpha fades in white.
    /// </summary>
    public static readonly Color ColorAlpha = new(1, 1, 1, 0);
    public static readonly Color HintColor = new(1, 1, 1, 0.65f);
    public static readonly Color ColorLock = Color.White;
    public static readonly Color ColorUnlock = Color.FromBytes(255, 152, 0);
    public static readonly Color ColorLockGame = Color.FromBytes(166, 159, 159);
    public static readonly Color ColorTileGround = Color.FromBytes(180, 54, 87);
    public static readonly Color ColorBoard = Color.FromBytes(192, 229, 238);
    public static readonly Color ColorBoardGame = Color.FromBytes(252, 248, 238);
    public static readonly Color ColorRed = new(1, 0, 0);
    public static readonly Color ColorGreen = new(0, 1, 0);
    public static readonly Color ColorBlue = new(0, 0, 1);
    public static readonly Color ColorCyan = new(0, 1, 1);
    public static readonly Color ColorMagenta = new(1, 0, 1);
    /// <summary>
    /// Slightly off pure yellow: green is 235 of 255, about 0.92, and blue is 4.
    /// </summary>
    public static readonly Color ColorYellow = Color.FromBytes(255, 235, 4);
    public static readonly Color ColorGray = new(0.5f, 0.5f, 0.5f);
    public static readonly Color ColorWhile = Color.White;
    public static readonly Color ColorBlack = Color.Black;
}
