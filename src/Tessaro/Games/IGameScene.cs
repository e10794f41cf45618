namespace Tessaro.Games;

/// <summary>Any game's scene controller, seen from outside.</summary>
public interface IGameScene
{
    LevelPhase Phase { get; }

    /// <summary>True when the level is built, its entrance is over and the board takes the pointer.</summary>
    bool IsReadyForInput { get; }
}
