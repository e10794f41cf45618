namespace Tessaro.Framework.Extras;

/// <summary>The metrics of an Android display. A desktop reports none, so all are 0 there.</summary>
public static class DisplayMetricsAndroid
{
    private const float TabletDiagonalInches = 6.6f;

    public static float Density { get; }

    public static int DensityDPI { get; }

    public static int HeightPixels { get; }

    public static int WidthPixels { get; }

    public static float ScaledDensity { get; }

    public static float XDPI { get; }

    public static float YDPI { get; }

    public static bool IsTablet() => DensityDPI > 0 && float.Hypot(WidthPixels, HeightPixels) / DensityDPI > TabletDiagonalInches;
}
