namespace Tessaro.Core.Ui;

/// <summary>All that an entrance or an exit can change of a <see cref="UIElement"/>.</summary>
internal readonly record struct Pose(Vector2 Position, float Rotation, Vector3 Scale, float Alpha)
{
    /// <summary>The far end of animations whose near end is this pose.</summary>
    public Pose Hidden(UIAnimations animations) => new(
        Position + (animations.Move?.Hidden ?? Vector2.Zero),
        Rotation + (animations.Rotate?.Hidden ?? 0),
        Scale * (animations.Scale?.Hidden ?? 1),
        animations.Fade?.Hidden ?? Alpha);

    /// <summary>This pose, but like the other in whatever the animations will bring back from there.</summary>
    public Pose Resuming(Pose other, UIAnimations animations) => new(
        animations.Move is null ? Position : other.Position,
        animations.Rotate is null ? Rotation : other.Rotation,
        animations.Scale is null ? Scale : other.Scale,
        animations.Fade is null ? Alpha : other.Alpha);
}
