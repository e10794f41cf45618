namespace Tessaro.Games.RollBall.Extras;

/// <summary>Marks the label that invites the player to earn a hint.</summary>
public sealed class EarnHintText : Component
{
    public Label? Text { get; private set; }

    protected override void OnStart() => Text = Object.Find<Label>();
}
