namespace Tessaro.Core.Ui;

/// <summary>How an element comes or goes.</summary>
/// <param name="Move">An offset from its place.</param>
/// <param name="Rotate">An offset from its angle.</param>
/// <param name="Scale">A factor of its scale.</param>
public sealed record UIAnimations(
    Motion<Vector2>? Move = null, Motion<float>? Rotate = null, Motion<float>? Scale = null, Motion<float>? Fade = null)
{
    public static UIAnimations None { get; } = new();

    public static UIAnimations PopIn { get; } = new(Scale: new(0.8f, 0.3f, Ease.OutBack), Fade: new(0, 0.15f));

    public static UIAnimations PopOut { get; } = new(Scale: new(0.88f, 0.16f, Ease.InQuad), Fade: new(0, 0.16f, Ease.InQuad));

    public bool IsEnabled => Motions.Any();

    public float StartDelay => IsEnabled ? Motions.Min(motion => motion.Delay) : 0;

    public float TotalDuration => IsEnabled ? Motions.Max(motion => motion.Delay + motion.Duration) : 0;

    private IEnumerable<Motion> Motions => new Motion?[] { Move, Rotate, Scale, Fade }.OfType<Motion>();

    public static UIAnimations Fading(float seconds) => new(Fade: new(0, seconds));

    public static UIAnimations SlideIn(Vector2 from) => new(Move: new(from, 0.35f, Ease.OutCubic));

    public static UIAnimations SlideOut(Vector2 to) => new(Move: new(to, 0.28f, Ease.InQuad));
}
