namespace Tessaro.Platform;

/// <summary>The screen that the game sees, whatever the window's size. Screen points count from the top left.</summary>
public static class Screen
{
    public const int Width = 1080;
    public const int Height = 1920;
    public const float Dpi = 420;
    public const float Aspect = (float)Width / Height;

    public static Vector2 Size => new(Width, Height);

    public static float DiagonalInches => Size.Length() / Dpi;
}
