using Tessaro.Platform.Storage;

namespace Tessaro.Platform.Services;

/// <summary>
/// Gathers the services' disk writes and makes them seldom: after a while, on pause and on quit. A write that falls due
/// in play is made on a worker from a copy that is taken between frames, so that it costs the game's thread neither
/// time nor allocation, whenever it comes.
/// </summary>
internal sealed class DeferredWrites : IDisposable
{
    internal const float DelaySeconds = 30;

    /// <summary>How long a write that falls due while the last one is still under way waits.</summary>
    private const float BusySeconds = 1;

    /// <summary>More than the services keep, so that taking them for a write allocates nothing.</summary>
    private const int MostFiles = 8;

    private static readonly RunSlot<DeferredWrites> Slot = new(() => new DeferredWrites());

    private readonly HashSet<IDeferredFile> pending = new(MostFiles);
    private readonly List<IDeferredFile> taken = new(MostFiles);
    private readonly ManualResetEventSlim idle = new(initialState: true);
    private readonly WriteWork work;
    private readonly Action writeInBackground;
    private Exception? failure;
    private bool hasReportedFailure;

    private DeferredWrites()
    {
        work = new WriteWork(this);
        writeInBackground = WriteInBackground;
    }

    public static DeferredWrites Current => Slot.Value;

    /// <summary>However often a file's write is requested, it is made once.</summary>
    public void Request(IDeferredFile file)
    {
        if (pending.Add(file) && pending.Count == 1)
        {
            ServiceLoop.Later(DelaySeconds, writeInBackground);
        }
    }

    /// <summary>Returns once every requested write has been made, or its failure reported.</summary>
    public void Flush()
    {
        idle.Wait();
        TakePending();
        WriteTaken();
        ReportFailure();
    }

    public void Dispose()
    {
        Flush();
        idle.Dispose();
    }

    private void WriteInBackground()
    {
        if (!idle.IsSet)
        {
            ServiceLoop.Later(BusySeconds, writeInBackground);
            return;
        }

        ReportFailure();
        TakePending();
        if (taken.Count > 0)
        {
            idle.Reset();
            ThreadPool.UnsafeQueueUserWorkItem(work, preferLocal: false);
        }
    }

    private void TakePending()
    {
        foreach (var file in pending)
        {
            file.Take();
            taken.Add(file);
        }

        pending.Clear();
    }

    // On the worker, or on the game's thread while no worker writes.
    private void WriteTaken()
    {
        foreach (var file in taken)
        {
            try
            {
                file.WriteTaken();
            }
            catch (Exception error)
            {
                failure ??= error;
            }
        }

        taken.Clear();
    }

    private void ReportFailure()
    {
        if (failure is not { } error)
        {
            return;
        }

        failure = null;
        if (!error.IsFileError())
        {
            Log.Error(error);
        }
        else if (!hasReportedFailure)
        {
            hasReportedFailure = true;
            Log.Notice($"Scores, reminders or event logs could not be saved: {error.Message}");
        }
    }

    // One work item for the whole run, so that handing over a write allocates nothing.
    private sealed class WriteWork(DeferredWrites writes) : IThreadPoolWorkItem
    {
        public void Execute()
        {
            writes.WriteTaken();
            writes.idle.Set();
        }
    }
}
