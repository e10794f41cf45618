namespace Tessaro.Platform;

public enum LogLevel
{
    Info,
    Warning,
    Error,

    /// <summary>What the player should know of, such as a restored save. It is no fault, and is never filtered.</summary>
    Notice,
}
