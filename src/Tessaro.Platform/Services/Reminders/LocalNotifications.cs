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
        TakeDue(into: null);
        ServiceLoop.EachFrame(ShowDue, SecondsToShow);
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
        TakeDue(due);
        if (due.Count > 0 && !Toast.IsUp)
        {
            Show(due.Dequeue().Content);
        }
    }

    /// <summary>Until the next reminder falls due; while one waits for a toast to go, until it goes.</summary>
    private double SecondsToShow()
    {
        if (due.Count > 0)
        {
            return Toast.IsUp ? double.PositiveInfinity : 0;
        }

        var next = DateTime.MaxValue;
        foreach (var reminder in file.Items)
        {
            next = reminder.Time < next ? reminder.Time : next;
        }

        return next == DateTime.MaxValue ? double.PositiveInfinity : Math.Max((next - Clock.Now).TotalSeconds, 0);
    }

    private void Show(NotificationContent content) => Toast.Open(content, () => Opened?.Invoke(content));

    /// <summary>Removes every reminder that is due, and queues them by time; those of one time in their order.</summary>
    private void TakeDue(Queue<Reminder>? into)
    {
        // This runs in every frame, so it allocates nothing until a reminder is due.
        if (file.Items.Count == 0)
        {
            return;
        }

        var now = Clock.Now;
        foreach (var reminder in file.Items)
        {
            if (reminder.Time <= now)
            {
                TakeDue(now, into);
                return;
            }
        }
    }

    private void TakeDue(DateTime now, Queue<Reminder>? into)
    {
        foreach (var reminder in file.Items.Where(reminder => reminder.Time <= now).OrderBy(reminder => reminder.Time))
        {
            into?.Enqueue(reminder);
        }

        file.Items.RemoveAll(reminder => reminder.Time <= now);
        file.SaveSoon();
    }
}
