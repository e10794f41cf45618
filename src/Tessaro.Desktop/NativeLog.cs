using System.Collections.Concurrent;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using Tessaro.Platform;
using static SDL.SDL3;

namespace Tessaro.Desktop;

/// <summary>
/// Takes the lines that SDL, and the Wayland library that it tries first, would print to standard error, and gives them
/// to the game's log, whose level then decides. They may come on any thread and before the run begins, so they wait
/// here until the run's thread takes them.
/// </summary>
internal static unsafe class NativeLog
{
    /// <summary>What waits beyond this, while nothing takes the lines, is dropped.</summary>
    private const int MostWaiting = 100;

    private const int LongestLine = 1024;

    private static readonly ConcurrentQueue<(LogLevel Level, string Message)> Waiting = new();

    /// <summary>The C library's formatter of a line with its arguments, which Wayland's lines need.</summary>
    private static delegate* unmanaged[Cdecl]<byte*, nuint, byte*, nint, int> format;

    /// <summary>Call it before anything starts SDL.</summary>
    public static void Attach()
    {
        SDL_SetLogOutputFunction(&FromSdl, 0);
        if (OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libwayland-client.so.0", out var wayland)
            && NativeLibrary.TryGetExport(wayland, "wl_log_set_handler_client", out var setHandler)
            && NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "vsnprintf", out var formatter))
        {
            format = (delegate* unmanaged[Cdecl]<byte*, nuint, byte*, nint, int>)formatter;
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<byte*, nint, void>, void>)setHandler)(&FromWayland);
        }
    }

    /// <summary>Writes what has come so far into the log of the thread's run.</summary>
    public static void Flush()
    {
        while (Waiting.TryDequeue(out var line))
        {
            var write = line.Level switch
            {
                LogLevel.Error => Log.Error,
                LogLevel.Warning => Log.Warning,
                _ => (Action<string>)Log.Info,
            };
            write(line.Message);
        }
    }

    // SDL reports its failures to the caller too, and the game words those itself: to the game, SDL's errors are warnings.
    private static LogLevel LevelOf(SDL_LogPriority priority) => priority switch
    {
        SDL_LogPriority.SDL_LOG_PRIORITY_CRITICAL => LogLevel.Error,
        SDL_LogPriority.SDL_LOG_PRIORITY_ERROR or SDL_LogPriority.SDL_LOG_PRIORITY_WARN => LogLevel.Warning,
        _ => LogLevel.Info,
    };

    private static void Keep(LogLevel level, string? message)
    {
        if (Waiting.Count < MostWaiting && message?.Trim() is { Length: > 0 } line)
        {
            Waiting.Enqueue((level, line));
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void FromSdl(nint userData, int category, SDL_LogPriority priority, byte* message) =>
        Keep(LevelOf(priority), $"SDL: {Marshal.PtrToStringUTF8((nint)message)}");

    /// <param name="arguments">A va_list, which every supported system passes as a pointer.</param>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void FromWayland(byte* template, nint arguments)
    {
        var line = stackalloc byte[LongestLine];
        var length = format(line, LongestLine, template, arguments);
        Keep(LogLevel.Warning, $"Wayland: {Marshal.PtrToStringUTF8((nint)line, Math.Clamp(length, 0, LongestLine - 1))}");
    }
}
