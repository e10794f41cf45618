namespace Tessaro.Platform.Storage;

/// <summary>Holds both preference stores for a run and decides when they go to disk. For the run's thread only.</summary>
internal sealed class PreferenceStore : IDisposable
{
    /// <summary>Long enough to gather a burst of changes, short enough to have them on the disk within a second.</summary>
    public static readonly TimeSpan SaveDelay = TimeSpan.FromMilliseconds(400);

    private static readonly RunSlot<PreferenceStore> Slot =
        new(() => new(Run.Current.Options.DataFolder, TimeProvider.System, Log.Notice));

    private readonly SaveFolder saves;
    private readonly TimeProvider realTime;
    private readonly Action<string> report;
    private long? unsavedSince;
    private readonly BackgroundWriter background;
    private bool isFailing;

    /// <param name="realTime">Never the game's clock, which a headless run winds on by hours in a second.</param>
    /// <exception cref="DataFolderInUseException">Another copy of the game holds the folder.</exception>
    public PreferenceStore(string folder, TimeProvider realTime, Action<string> report)
    {
        this.realTime = realTime;
        this.report = report;
        saves = SaveFolder.Open(folder, report);
        saves.Loaded.MakeRoom();
        background = new BackgroundWriter(TryWrite, Values);
        if (saves.NeedsRepair)
        {
            MarkUnsaved();
        }
    }

    /// <summary>The store of the run's data folder, opened on first use.</summary>
    public static PreferenceStore Current => Slot.Value;

    /// <summary>For reading; changes go through <see cref="Set"/>.</summary>
    public SavedValues Values => saves.Loaded;

    public void Set<T>(Dictionary<string, T> table, string key, T value)
    {
        if (!table.TryGetValue(key, out var old) || !EqualityComparer<T>.Default.Equals(old, value))
        {
            table[key] = value;
            MarkUnsaved();
        }
    }

    /// <summary>Called between frames, where the values agree with each other.</summary>
    public void SaveInBackgroundIfDue()
    {
        if (background.IsBusy)
        {
            return;
        }

        FinishBackgroundWrite();
        if (unsavedSince is { } since && realTime.GetElapsedTime(since) >= SaveDelay)
        {
            StartBackgroundWrite();
        }
    }

    /// <summary>Real seconds until <see cref="SaveInBackgroundIfDue"/> has something to do.</summary>
    internal double SecondsToSave() => background.IsBusy
        ? 0
        : unsavedSince is { } since ? Math.Max((SaveDelay - realTime.GetElapsedTime(since)).TotalSeconds, 0) : double.PositiveInfinity;

    /// <summary>Returns once every change is on the disk, or the failure has been reported.</summary>
    public void Save()
    {
        // Writes never overlap, so an older snapshot cannot land on top of a newer one.
        FinishBackgroundWrite();
        if (unsavedSince is not null)
        {
            unsavedSince = null;
            NoteOutcome(TryWrite(Values));
        }
    }

    public void Dispose()
    {
        Save();
        background.Dispose();
        saves.Dispose();
    }

    private void MarkUnsaved()
    {
        if (saves.CanWrite)
        {
            unsavedSince ??= realTime.GetTimestamp();
        }
    }

    private void StartBackgroundWrite()
    {
        unsavedSince = null;
        background.Start(Values);
    }

    private void FinishBackgroundWrite()
    {
        if (background.Finish(out var failure))
        {
            NoteOutcome(failure);
        }
    }

    private Exception? TryWrite(SavedValues values)
    {
        try
        {
            saves.Write(values);
            return null;
        }
        catch (Exception exception) when (exception.IsFileError())
        {
            return exception;
        }
    }

    // A failed write is tried again until it works, but reported only once.
    private void NoteOutcome(Exception? failure)
    {
        if (failure is not null)
        {
            MarkUnsaved();
            if (!isFailing)
            {
                report($"Progress could not be saved, and the game will keep trying: {failure.Message}");
            }
        }

        isFailing = failure is not null;
    }
}
