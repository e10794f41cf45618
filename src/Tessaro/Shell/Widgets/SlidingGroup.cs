namespace Tessaro.Shell.Widgets;

/// <summary>A group of a top bar that comes in from the side, to the place that it has now.</summary>
/// <param name="awayX">Its place off the screen.</param>
public sealed class SlidingGroup(SceneObject group, float awayX)
{
    /// <summary>Far enough to either side.</summary>
    public const float Away = 2000;

    private const float Seconds = 0.3f;

    private readonly Vector2 home = group.AnchoredPosition;

    public void MoveOut()
    {
        group.KillTweens();
        group.AnchoredPosition = home with { X = awayX };
    }

    public void SlideIn(float delay) => group.AnchoredMoveTo(home, Seconds).Delayed(delay).Eased(Ease.OutSine);

    public void SlideOut()
    {
        group.KillTweens();
        group.AnchoredMoveTo(home with { X = awayX }, Seconds);
    }
}
