namespace Tessaro.Desktop;

/// <summary>What the command line asks for.</summary>
internal sealed record LaunchOptions(
    string? DataFolder, (int Width, int Height)? Size, bool IsOffline, string? DevTool, bool IsRemote);
