namespace Tessaro.Platform.Services;

/// <summary>Desktops have no common way to open a settings screen, so the request is logged.</summary>
internal sealed class LoggedSystemSettings : ISystemSettings
{
    public void Open(string screen) => Log.Notice($"The system settings screen \"{screen}\" was requested.");
}
