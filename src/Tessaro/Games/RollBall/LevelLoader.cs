using Tessaro.Core;

namespace Tessaro.Games.RollBall;

/// <summary>Fetches the levels for the rules, and plays them in every frame.</summary>
public sealed class LevelLoader : Component
{
    /// <exception cref="LevelException">The level is missing or cannot be played.</exception>
    public static RollBallLevel Read(EnumDifficulty difficulty, int level) => RollBallLevel.Read(
        LevelSource.Resource(RollBallLevel.BoardResource(difficulty, level)),
        LevelSource.Resource(RollBallLevel.HintResource(difficulty, level)));

    protected override void OnUpdate() => RollTheBallGameManager.Instance.UpdateLevel();
}
