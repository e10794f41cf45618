using Tessaro.Platform.Scenes;

namespace Tessaro.Platform.Tweening;

/// <summary>
/// A change over time. It plays from the frame in which it is made, reads its start value when its delay is over,
/// and ends silently, without its completion callback, when its target is destroyed.
/// </summary>
public abstract class Tween
{
    private Action? started;
    private Action? updated;
    private Action? completed;
    private float elapsed;
    private bool hasBegun;
    private bool isComplete;
    private bool isKilled;
    private Repeat repeat;

    private protected Tween(SceneEntity? target) => Target = target;

    private enum Repeat
    {
        Never,
        FromStart,
        BackAndForth,
    }

    public bool IsActive => !isKilled && !isComplete && Target is not { IsDestroyed: true };

    internal SceneEntity? Target { get; }

    internal bool IsProtected { get; private set; }

    internal bool IsRealTime { get; private set; }

    internal float StartDelay { get; private set; }

    internal abstract float Duration { get; }

    private protected Ease Curve { get; private set; } = Ease.OutQuad;

    /// <summary>Seconds of its own time counted from the start of its delay, as <see cref="Advance"/> counts them.</summary>
    internal float Elapsed => elapsed;

    public Tween Delayed(float seconds) => With(() => StartDelay = seconds);

    /// <summary>Replaces the default, <see cref="Ease.OutQuad"/>.</summary>
    public Tween Eased(Ease ease) => With(() => Curve = ease);

    /// <summary>Starts again from its start value, without end.</summary>
    public Tween Looping() => With(() => repeat = Repeat.FromStart);

    /// <summary>Plays forwards and backwards, without end. Not for sequences.</summary>
    public Tween Swinging() => With(() => repeat = Repeat.BackAndForth);

    /// <summary>Ignores the time scale.</summary>
    public Tween InRealTime() => With(() => IsRealTime = true);

    /// <summary>Survives <see cref="Tweens.KillAll"/>. For what outlives a scene and must not be left half done.</summary>
    public Tween Protected() => With(() => IsProtected = true);

    public Tween OnStart(Action callback) => With(() => started += callback);

    public Tween OnUpdate(Action callback) => With(() => updated += callback);

    public Tween OnComplete(Action? callback) => With(() => completed += callback);

    /// <summary>Stops where it is, without its completion callback.</summary>
    public void Kill() => isKilled = true;

    /// <summary>Jumps to the end and calls the completion callback.</summary>
    public void Complete()
    {
        repeat = Repeat.Never;
        PlayTo(float.MaxValue);
    }

    internal void Advance(float seconds)
    {
        elapsed += seconds;
        PlayTo(elapsed);
    }

    /// <summary>Shows the state at a time counted from the start of the delay.</summary>
    internal void PlayTo(float time)
    {
        if (!IsActive || time < StartDelay)
        {
            return;
        }

        if (!hasBegun)
        {
            hasBegun = true;
            started?.Invoke();
        }

        time -= StartDelay;
        if (repeat != Repeat.Never && Duration > 0)
        {
            ShowRepeating(time);
        }
        else
        {
            Show(time >= Duration ? float.MaxValue : time);
            isComplete = time >= Duration;
        }

        updated?.Invoke();
        if (isComplete && !isKilled)
        {
            completed?.Invoke();
        }
    }

    /// <summary>
    /// How long from <paramref name="time"/>, counted from the start of its delay, it changes nothing and calls
    /// nothing: its delay, or none once it has begun.
    /// </summary>
    internal virtual float QuietFrom(float time) => time < StartDelay ? StartDelay - time : 0;

    /// <summary>Makes ready for another round, from the same start value.</summary>
    internal virtual void Rewind() => isComplete = false;

    /// <param name="time">Seconds into the change; beyond its duration at the end.</param>
    private protected abstract void Show(float time);

    private void ShowRepeating(float time)
    {
        var period = repeat == Repeat.BackAndForth ? 2 * Duration : Duration;
        if (time >= period)
        {
            if (repeat == Repeat.FromStart)
            {
                Show(float.MaxValue);
                Rewind();
            }

            time %= period;
            elapsed = StartDelay + time;
        }

        Show(time <= Duration ? time : period - time);
    }

    private Tween With(Action change)
    {
        change();
        return this;
    }
}
