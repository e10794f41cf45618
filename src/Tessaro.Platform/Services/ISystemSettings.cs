namespace Tessaro.Platform.Services;

/// <summary>The operating system's settings screens.</summary>
public interface ISystemSettings
{
    void Open(string screen);
}
