namespace Tessaro.Core;

/// <summary>
/// Plays the splash art by itself: the logo settles, and the name and its line rise into place after it. The art is
/// whole from the first frame, because the main menu may take over after only a few.
/// </summary>
public sealed class SplashAnimator(Image logo, Label name, Label kind) : Component
{
    private const float Rise = 16;

    protected override void OnStart()
    {
        logo.Object.Scaled(0.92f).ScaleTo(1, 0.5f).Eased(Ease.OutBack);
        Enter(name, delay: 0.05f);
        Enter(kind, delay: 0.1f);
    }

    private static void Enter(Label label, float delay)
    {
        var place = label.Object.AnchoredPosition;
        label.Object.AnchoredPosition = place - new Vector2(0, Rise);
        label.Object.AnchoredMoveTo(place, 0.4f).Delayed(delay).Eased(Ease.OutCubic);
        label.Alpha = 0.7f;
        label.FadeTo(1, 0.3f).Delayed(delay);
    }
}
