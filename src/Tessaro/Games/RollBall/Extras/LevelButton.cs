namespace Tessaro.Games.RollBall.Extras;

/// <summary>The parts of a plain button for a level.</summary>
public sealed class LevelButton : Component
{
    public required Label TxtLevel { get; set; }

    public required Button BtnLevel { get; set; }

    public required Image ImgLevel { get; set; }

    public required Image ImgLock { get; set; }
}
