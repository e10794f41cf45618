namespace Tessaro.Games;

/// <summary>Where a game's scene stands with its level.</summary>
public enum LevelPhase
{
    /// <summary>There is no level to play: none has been built yet, or it was refused.</summary>
    Empty,
    Playing,

    /// <summary>The outcome is certain, but the finish is still being shown.</summary>
    Solved,

    /// <summary>The win is recorded, and <c>currentLevel</c> already names the level after it.</summary>
    Won,
    Leaving,
}
