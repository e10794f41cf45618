using Tessaro.Platform;
using Tessaro.Platform.Localization;
using Tessaro.Platform.Scenes;

namespace Tessaro.Tools.Headless;

internal sealed record HeadlessOptions
{
    /// <summary>Without one, a temporary folder is made and removed again.</summary>
    public string? DataFolder { get; init; }

    /// <summary>The local time at the start: by default a Monday noon.</summary>
    public DateTime StartTime { get; init; } = new(2026, 3, 2, 12, 0, 0);

    public int Seed { get; init; } = 1;

    public Language Language { get; init; }

    public DeviceKind Device { get; init; }

    public bool IsOffline { get; init; }

    public string? DevTool { get; init; }

    public IReadOnlyList<SceneDefinition> Scenes { get; init; } = TessaroGame.Scenes;
}
