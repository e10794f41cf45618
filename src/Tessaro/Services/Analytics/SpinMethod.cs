namespace Tessaro.Services.Analytics;

/// <summary>The values of <see cref="TrackingParameter.Spin_Method"/>.</summary>
public static class SpinMethod
{
    public const string Free_Spin = "free";
    public const string Video_Spin = "video";
}
