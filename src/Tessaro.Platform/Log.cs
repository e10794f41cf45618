namespace Tessaro.Platform;

/// <summary>The run's messages, which its host writes out.</summary>
public static class Log
{
    /// <summary>How often a run reports the same error. A fault that recurs in every frame would flood the log.</summary>
    public const int MostRepeats = 3;

    private static readonly RunSlot<LogLevel> Threshold = new();
    private static readonly RunSlot<Dictionary<string, int>> Repeats = new(() => []);

    /// <summary>Messages below this level are dropped.</summary>
    public static LogLevel Level
    {
        get => Threshold.Value;
        set => Threshold.Value = value;
    }

    public static void Info(string message) => Write(LogLevel.Info, message);

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message)
    {
        if (Repeats.Value.GetValueOrDefault(message) is < MostRepeats and var repeats)
        {
            Repeats.Value[message] = repeats + 1;
            Write(LogLevel.Error, message);
        }
    }

    public static void Error(Exception error) => Error(error.ToString());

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
