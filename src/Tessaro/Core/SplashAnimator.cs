namespace Tessaro.Core;

/// <summary>Plays the splash art by itself: the logo settles, and the name and its line rise into place after it.</summary>
public sealed class SplashAnimator(Image logo, Label name, Label kind) : Component
{
    private const float Rise = 40;

    protected override void OnStart()
    {
        logo.Object.Scaled(0.82f).ScaleTo(1, 0.5f).Eased(Ease.OutBack);
        logo.Alpha = 0;
        logo.FadeTo(1, 0.3f);
        Enter(name, delay: 0.15f);
        Enter(kind, delay: 0.3f);
    }

    private static void Enter(Label label, float delay)
    {
        var place = label.Object.AnchoredPosition;
        label.Object.AnchoredPosition = place - new Vector2(0, Rise);
        label.Object.AnchoredMoveTo(place, 0.45f).Delayed(delay).Eased(Ease.OutCubic);
        label.Alpha = 0;
        label.FadeTo(1, 0.35f).Delayed(delay);
    }
}
