namespace Tessaro.Platform.Ui.Scrolling;

/// <summary>How a scroll offset moves: with the finger, coasting after it, and springing to a place of rest.</summary>
internal sealed class ScrollMotion
{
    private const float Friction = 3;
    private const float Stiffness = 16;
    private const float VelocitySmoothing = 25;
    private const float TopSpeed = 7000;
    private const float RestSpeed = 8;
    private const float RestDistance = 0.25f;

    /// <summary>How far past an end the content can be pulled, however far the finger goes.</summary>
    private const float LongestStretch = 320;

    private float? target;
    private float pull;

    public float Offset { get; private set; }

    public float Velocity { get; private set; }

    /// <summary>The offset at the far end; the near end is 0.</summary>
    public float Limit { get; set; }

    /// <summary>The offset that it is springing to, or else the present one.</summary>
    public float Destination => target ?? Offset;

    /// <summary>Whether it stands within its ends, and nothing moves it on.</summary>
    public bool IsAtRest => target is null && Velocity == 0 && Overhang(Offset) == 0;

    public void JumpTo(float offset)
    {
        Offset = Math.Clamp(offset, 0, Limit);
        Velocity = 0;
        target = null;
    }

    public void SpringTo(float offset) => target = Math.Clamp(offset, 0, Limit);

    public void Grab()
    {
        var stretch = Overhang(Offset);
        var slack = Math.Max(1 - (Math.Abs(stretch) / LongestStretch), 0.01f);
        pull = Offset - stretch + (stretch / slack);
        Velocity = 0;
        target = null;
    }

    public void Drag(float distance, float seconds)
    {
        pull += distance;
        var (before, excess) = (Offset, Overhang(pull));
        Offset = pull - excess + (excess / (1 + (Math.Abs(excess) / LongestStretch)));
        if (seconds > 0)
        {
            var speed = Math.Clamp((Offset - before) / seconds, -TopSpeed, TopSpeed);
            Velocity = float.Lerp(speed, Velocity, MathF.Exp(-VelocitySmoothing * seconds));
        }
    }

    /// <summary>Moves on by itself.</summary>
    public void Advance(float seconds)
    {
        if (Overhang(Destination) != 0)
        {
            SpringTo(Destination);
        }

        if (target is { } goal)
        {
            Spring(goal, seconds);
        }
        else if (Velocity != 0)
        {
            Coast(seconds);
        }
    }

    private float Overhang(float offset) => offset - Math.Clamp(offset, 0, Limit);

    private void Coast(float seconds)
    {
        var slower = Velocity * MathF.Exp(-Friction * seconds);
        Offset += (Velocity - slower) / Friction;
        Velocity = Math.Abs(slower) < RestSpeed ? 0 : slower;
    }

    // A critically damped spring, solved exactly so that a long frame cannot upset it.
    private void Spring(float goal, float seconds)
    {
        var (gap, decay) = (Offset - goal, MathF.Exp(-Stiffness * seconds));
        var push = (Velocity + (Stiffness * gap)) * seconds;
        Offset = goal + ((gap + push) * decay);
        Velocity = (Velocity - (Stiffness * push)) * decay;
        if (Math.Abs(Offset - goal) < RestDistance && Math.Abs(Velocity) < RestSpeed)
        {
            JumpTo(goal);
        }
    }
}
