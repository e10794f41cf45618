namespace Tessaro.Framework.Extras.Processes;

/// <summary>Fades a sprite from its present alpha in a set time. The sprite loses any tint.</summary>
public sealed class SpriteFadeProcess : DelayedProcess
{
    private SpriteRenderer spriteRenderer = null!;
    private float fromAlpha;
    private float toAlpha;

    protected override bool HasTarget => spriteRenderer.Exists();

    public void SetInfo(
        SpriteRenderer spriteRenderer, float toAlpha, float duration, float delay = 0, Action? onCompletedAction = null)
    {
        this.spriteRenderer = spriteRenderer;
        fromAlpha = spriteRenderer.Alpha;
        this.toAlpha = toAlpha;
        SetTiming(duration, delay, onCompletedAction);
    }

    protected override void TimeUpdated() =>
        spriteRenderer.Color = Color.White.WithAlpha(float.Lerp(fromAlpha, toAlpha, Math.Clamp(TimePortion, 0, 1)));
}
