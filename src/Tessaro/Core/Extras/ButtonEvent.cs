namespace Tessaro.Core.Extras;

/// <summary>Press feedback for a faint bar on a button: it vanishes under the finger and fades back afterwards.</summary>
public sealed class ButtonEvent(Image bar_score) : Component, IPressHandler
{
    private const float RestingAlpha = 0.14f;
    private const float FadeSeconds = 0.3f;

    private Color colorBarScore;

    public void OnPress()
    {
        this.KillTweens();
        bar_score.Color = colorBarScore = bar_score.Color.WithAlpha(0);
    }

    public void OnRelease() =>
        Tweens.Value(this, colorBarScore.A, RestingAlpha, FadeSeconds, alpha => bar_score.Color = colorBarScore.WithAlpha(alpha));
}
