namespace Tessaro.Games.RollBall.Extras;

/// <summary>The parts of a button for a level that shows stars.</summary>
public sealed class LevelButtonScript(Label txtLevel) : Component
{
    public Sprite? star { get; init; }

    public Sprite? levelUnlocked { get; init; }

    public IReadOnlyList<SceneObject> stars { get; init; } = [];

    public required Image SpLock { get; set; }

    public required Button BtnLevel { get; set; }

    public void SetTextLevel(string text) => txtLevel.Text = text;
}
