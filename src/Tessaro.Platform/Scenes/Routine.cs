/*
 * Carries a sequence of steps from one wait to the next. RoutineRunner calls Resume, first without
 * a check and later when a wait may be over, and RunToNextWait then advances the sequence on top
 * of the stack. Stop only sets a flag; the runner drops the routine afterwards, when IsRunning is
 * false.
 */
namespace Tessaro.Platform.Scenes;

/// <summary>A timed routine under way.</summary>
public sealed class Routine
{
    private readonly Stack<IEnumerator<Wait>> stack = [];
    /// <summary>
    /// Taken at the start, so that a deactivation ends the routine even if the object is active
    /// again by the next look.
    /// </summary>
    private readonly int ownerDeactivations;
    private Wait wait;
    private long waitFrame;
    private double dueTime;
    private bool isStopped;

    internal Routine(Component owner, IEnumerator<Wait> steps)
    {
        Owner = owner;
        ownerDeactivations = owner.Object.Deactivations;
        stack.Push(steps);
    }

    public bool IsRunning =>
        !isStopped && !Owner.IsDestroyed && Owner.Object.IsActiveInScene && Owner.Object.Deactivations == ownerDeactivations;

    internal Component Owner { get; }

    internal bool WaitsForEndOfFrame => wait.IsEndOfFrame;

    private double Now => wait.IsRealTime ? GameTime.RealElapsed : GameTime.Elapsed;

    public void Stop() => isStopped = true;

    /// <summary>Real seconds before it may go on: none if it looks at every frame, for ever once it has ended.</summary>
    internal double QuietSeconds()
    {
        if (!IsRunning)
        {
            return double.PositiveInfinity;
        }

        if (wait.IsEndOfFrame || wait.Condition is not null || GameTime.Frame <= waitFrame)
        {
            return 0;
        }

        var remaining = dueTime - Now;
        return wait.IsRealTime ? Math.Max(remaining, 0) : GameTime.ToRealSeconds(remaining);
    }

    /// <summary>Goes on if the wait is over. A routine that fails is logged and ends.</summary>
    internal void Resume(bool onlyIfDue)
    {
        try
        {
            if (!onlyIfDue || IsDue())
            {
                RunToNextWait();
            }
        }
        catch (Exception error)
        {
            Stop();
            Log.Error(error);
        }
    }

    /// <summary>
    /// The frame must have moved on, so a wait of zero seconds still lasts until a later frame. The
    /// condition is asked last, once the duration is over.
    /// </summary>
    private bool IsDue() =>
        IsRunning && !wait.IsEndOfFrame && GameTime.Frame > waitFrame && Now >= dueTime && (wait.Condition?.Invoke() ?? true);

    private void RunToNextWait()
    {
        while (IsRunning)
        {
            var steps = stack.Peek();
            if (!steps.MoveNext())
            {
                stack.Pop();
                isStopped |= stack.Count == 0;
            }
            else if (steps.Current.Nested is { } nested)
            {
                // The loop starts the nested sequence at once, and goes on with the outer one as
                // soon as the nested one has finished.
                stack.Push(nested);
            }
            else
            {
                wait = steps.Current;
                waitFrame = GameTime.Frame;
                // Now reads the clock that the wait selects, so the wait must be stored first. A
                // wait of 2 seconds begun at 10 is due at 12.
                dueTime = Now + wait.Duration;
                return;
            }
        }
    }
}
