/*
 * Keeps routines in the order of their start. Advance resumes those whose wait is over, and
 * EndFrame those that wait for the end of the frame. A routine may start others while it runs, so
 * both walk by index, and ended routines are removed only after EndFrame's walk.
 */
namespace Tessaro.Platform.Scenes;

/// <summary>Resumes the run's timed routines, oldest first.</summary>
internal sealed class RoutineRunner
{
    private static readonly RunSlot<RoutineRunner> Slot = new(() => new RoutineRunner());

    private readonly List<Routine> routines = [];

    public static RoutineRunner Current => Slot.Value;

    public Routine Start(Component owner, IEnumerator<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        // Listed before its first steps run, so that a StopAll from within them reaches it.
        routines.Add(routine);
        routine.Resume(onlyIfDue: false);
        return routine;
    }

    public void StopAll(Component owner) =>
        routines.FindAll(routine => routine.Owner == owner).ForEach(routine => routine.Stop());

    /// <summary>Real seconds before any routine may go on.</summary>
    public double QuietSeconds()
    {
        var quiet = double.PositiveInfinity;
        foreach (var routine in routines)
        {
            quiet = Math.Min(quiet, routine.QuietSeconds());
        }

        return quiet;
    }

    public void Advance()
    {
        for (int index = 0, count = routines.Count; index < count; index++)
        {
            routines[index].Resume(onlyIfDue: true);
        }
    }

    public void EndFrame()
    {
        // The count is fixed beforehand, so a routine started during this walk that waits for the
        // end of a frame is left for the next call.
        for (int index = 0, count = routines.Count; index < count; index++)
        {
            if (routines[index].WaitsForEndOfFrame)
            {
                routines[index].Resume(onlyIfDue: false);
            }
        }

        routines.RemoveAll(static routine => !routine.IsRunning);
    }
}
