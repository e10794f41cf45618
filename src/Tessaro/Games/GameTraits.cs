using Tessaro.Core;

namespace Tessaro.Games;

/// <summary>The numbers in which the games' scenes differ.</summary>
/// <param name="Screen">The name for analytics. A game without one does not report the first level of a visit either.</param>
public sealed record GameTraits(EnumGamePlay Game, string? Screen)
{
    public float FireworkSize { get; init; } = 1;

    public bool HasLargeFirework { get; init; }

    /// <summary>Whether the win firework goes off in the scene's world, under its controller, instead of on its canvas.</summary>
    public bool IsFireworkInWorld { get; init; }

    /// <summary>Whether a retry of the level that is being played is reported as a level start.</summary>
    public bool ReportsRestart { get; init; } = true;

    /// <summary>Whether Next, Home and Hint are answered whatever the flag of their event.</summary>
    public bool IgnoresClickFlags { get; init; }

    /// <summary>How much the camera's size grows behind the win popup.</summary>
    public float WinZoom { get; init; } = 2;

    /// <summary>The time that the board has for its exit before the next scene loads.</summary>
    public float LeaveSeconds { get; init; } = 0.5f;
}
