namespace Tessaro.Platform.Services.Configuration;

/// <summary>Whether the remote configuration has what it needs to run on this device.</summary>
public enum DependencyStatus
{
    UnavailableOther,
    Available,
}
