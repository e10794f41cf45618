namespace Tessaro.Platform.Services.Ads;

public enum AdError
{
    NotInitialized,
    NoNetwork,
    NoFill,
    DisplayFailed,
}
