namespace Tessaro.Platform;

/// <summary>The run's messages, which its host writes out.</summary>
public static class Log
{
    private static readonly RunSlot<LogLevel> Threshold = new();

    /// <summary>Messages below this level are dropped.</summary>
    public static LogLevel Level
    {
        get => Threshold.Value;
        set => Threshold.Value = value;
    }

    public static void Info(string message) => Write(LogLevel.Info, message);

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message) => Write(LogLevel.Error, message);

    public static void Error(Exception error) => Write(LogLevel.Error, error.ToString());

    public static void Notice(string message) => Write(LogLevel.Notice, message);

    /// <summary>Calls game code. A failure is logged with its stack and does not end the run.</summary>
    public static void Guard<T>(T argument, Action<T> callback)
    {
        try
        {
            callback(argument);
        }
        catch (Exception error)
        {
            Error(error);
        }
    }

    /// <inheritdoc cref="Guard{T}"/>
    public static void Guard(Action? callback) => Guard(callback, static callback => callback?.Invoke());

    private static void Write(LogLevel level, string message)
    {
        if (level >= Level)
        {
            Run.Current.Options.LogWriter(level, message);
        }
    }
}
