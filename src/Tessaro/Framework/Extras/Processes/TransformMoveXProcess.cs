namespace Tessaro.Framework.Extras.Processes;

/// <summary>Moves an object along the world's x axis at a set speed, keeping the y and z that it had at first.</summary>
public sealed class TransformMoveXProcess(SceneObject transform, float start, float end, float speed)
    : LinearInterpolateProcess(start, end, speed, Epsilon)
{
    private const float Epsilon = 0.2f;

    private readonly Vector3 curPos = transform.Position;

    /// <summary>Goes on from where the object is now.</summary>
    public void Reset() => Current = transform.Position.X;

    public void SetInfo(float start, float end) => Aim(start, end);

    protected override void TimedUpdate() => transform.Position = curPos with { X = Current };
}
