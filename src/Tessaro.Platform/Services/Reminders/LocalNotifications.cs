namespace Tessaro.Platform.Services.Reminders;

/// <summary>Keeps reminders on disk, and shows as a toast each that falls due while the game runs, one after another.</summary>
internal sealed class LocalNotifications : INotifications
{
    private readonly ServiceFile<Reminder> file = new("reminders.json", ServiceJson.Default.ListReminder);

    /// <summary>Those that have fallen due and wait for the toast before them to go.</summary>
    private readonly Queue<Reminder> due = new();

    public event Action<NotificationContent>? Opened;

    public bool IsInitialized { get; private set; }

    public IReadOnlyList<Reminder> Pending => file.Items;

    public void Initialize()
    {
        if (IsInitialized)
        {
            return;
        }

        IsInitialized = true;

        // What fell due while the game was closed has missed its moment.
        _ = TakeDue();
        ServiceLoop.EachFrame(ShowDue);
    }

    public void Schedule(DateTime time, NotificationContent content)
    {
        file.Items.Add(new Reminder(time, content));
        file.SaveSoon();
    }

    public void CancelAllPending()
    {
        file.Items.Clear();
        file.SaveSoon();
    }

    private void ShowDue()
    {
        foreach (var reminder in TakeDue())
        {
            due.Enqueue(reminder);
        }

        if (due.Count > 0 && !Toast.IsUp)
        {
            var content = due.Dequeue().Content;
            Toast.Open(content, () => Opened?.Invoke(content));
        }
    }

    /// <summary>Removes every reminder that is due, and returns them by their times; those of one time in the order scheduled.</summary>
    private List<Reminder> TakeDue()
    {
        var now = Clock.Now;
        if (!file.Items.Exists(reminder => reminder.Time <= now))
        {
            return [];
        }

        var taken = file.Items.Where(reminder => reminder.Time <= now).OrderBy(reminder => reminder.Time).ToList();
        file.Items.RemoveAll(reminder => reminder.Time <= now);
        file.SaveSoon();
        return taken;
    }
}
