namespace Tessaro.Games;

/// <summary>A level that its game cannot play. The message names the resource and the reason.</summary>
public sealed class LevelException(string resource, string reason) : Exception($"Level {resource} cannot be played: {reason}.")
{
    public string Resource => resource;

    public string Reason => reason;
}
