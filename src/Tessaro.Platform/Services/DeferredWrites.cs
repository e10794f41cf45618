using Tessaro.Platform.Storage;

namespace Tessaro.Platform.Services;

/// <summary>Gathers the services' disk writes and makes them seldom: after a while, on pause and on quit.</summary>
internal sealed class DeferredWrites : IDisposable
{
    private const float DelaySeconds = 30;

    private static readonly RunSlot<DeferredWrites> Slot = new(() => new DeferredWrites());

    private readonly HashSet<Action> pending = [];
    private bool hasReportedFailure;

    public static DeferredWrites Current => Slot.Value;

    /// <summary>However often a write is requested, it is made once.</summary>
    public void Request(Action write)
    {
        if (pending.Add(write) && pending.Count == 1)
        {
            ServiceLoop.Later(DelaySeconds, Flush);
        }
    }

    public void Flush()
    {
        foreach (var write in pending)
        {
            Attempt(write);
        }

        pending.Clear();
    }

    public void Dispose() => Flush();

    private void Attempt(Action write)
    {
        try
        {
            write();
        }
        catch (Exception error) when (error.IsFileError())
        {
            if (!hasReportedFailure)
            {
                hasReportedFailure = true;
                Log.Notice($"Scores, reminders or event logs could not be saved: {error.Message}");
            }
        }
    }
}
