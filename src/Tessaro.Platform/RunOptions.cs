using Tessaro.Platform.Audio;
using Tessaro.Platform.Input;
using Tessaro.Platform.Localization;
using Tessaro.Platform.Scenes;

namespace Tessaro.Platform;

/// <summary>All that a host tells a <see cref="Run"/> about the world around it.</summary>
public sealed record RunOptions
{
    /// <summary>The scenes by build index. The run starts in the first.</summary>
    public required IReadOnlyList<SceneDefinition> Scenes { get; init; }

    public required string DataFolder { get; init; }

    public TimeProvider Time { get; init; } = TimeProvider.System;

    public int Seed { get; init; } = Random.Shared.Next();

    /// <summary>Receives the log. It may be called from any thread.</summary>
    public Action<LogLevel, string> LogWriter { get; init; } = (level, message) => Console.Error.WriteLine($"{level}: {message}");

    public Language SystemLanguage { get; init; }

    /// <summary>What the host's audio device pulls from. Without one the game runs silently.</summary>
    public Mixer? Mixer { get; init; }

    public IClipboard Clipboard { get; init; } = new LocalClipboard();

    public DeviceKind Device { get; init; }

    public bool IsEditor => Device == DeviceKind.Editor;

    public bool IsOffline { get; init; }

    /// <summary>The name of the development tool asked for on the command line, if any.</summary>
    public string? DevTool { get; init; }
}
