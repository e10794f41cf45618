namespace Tessaro.Platform.Services.Configuration;

public enum DependencyStatus
{
    UnavailableOther,
    Available,
}
