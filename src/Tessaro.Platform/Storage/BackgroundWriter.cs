namespace Tessaro.Platform.Storage;

/// <summary>
/// Writes one snapshot at a time on a thread of its own. The snapshot is copied into the same tables each time, so that a
/// save costs the game's thread no allocation, however often the play time is stored.
/// </summary>
internal sealed class BackgroundWriter : IDisposable
{
    private readonly Func<SavedValues, Exception?> write;
    private readonly SavedValues snapshot = SavedValues.Empty();
    private readonly SemaphoreSlim due = new(0);
    private readonly ManualResetEventSlim idle = new(initialState: true);
    private readonly Thread thread;
    private Exception? failure;
    private bool hasOutcome;
    private volatile bool isClosing;

    /// <param name="values">What the tables will hold, so that they are large enough from the first write on.</param>
    public BackgroundWriter(Func<SavedValues, Exception?> write, SavedValues values)
    {
        this.write = write;
        values.CopyTo(snapshot, room: SavedValues.RoomAhead);
        thread = new Thread(Work) { IsBackground = true, Name = "Saves" };
        thread.Start();
    }

    public bool IsBusy => !idle.IsSet;

    /// <summary>Copies the values, and writes the copy. The last write must have been finished.</summary>
    public void Start(SavedValues values)
    {
        values.CopyTo(snapshot);
        (hasOutcome, failure) = (true, null);
        idle.Reset();
        due.Release();
    }

    /// <summary>Waits for the write under way, if any, and returns whether there was one, and how it failed.</summary>
    public bool Finish(out Exception? failed)
    {
        idle.Wait();
        (failed, var had) = (failure, hasOutcome);
        hasOutcome = false;
        return had;
    }

    public void Dispose()
    {
        idle.Wait();
        isClosing = true;
        due.Release();
        thread.Join();
        due.Dispose();
        idle.Dispose();
    }

    private void Work()
    {
        while (true)
        {
            due.Wait();
            if (isClosing)
            {
                return;
            }

            failure = write(snapshot);
            idle.Set();
        }
    }
}
