namespace Tessaro.Platform.Services.Ads;

public enum ConsentStatus
{
    Unknown,
    Granted,
    Revoked,
}
