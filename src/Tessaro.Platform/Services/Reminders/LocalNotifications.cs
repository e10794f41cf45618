namespace Tessaro.Platform.Services.Reminders;

/// <summary>Keeps reminders on disk, and shows as a toast one that falls due while the game runs.</summary>
internal sealed class LocalNotifications : INotifications
{
    private readonly ServiceFile<Reminder> file = new("reminders.json", ServiceJson.Default.ListReminder);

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
        TakeDue();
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
        if (file.Items.Count > 0 && TakeDue() is { } reminder)
        {
            Show(reminder.Content);
        }
    }

    private void Show(NotificationContent content) => Toast.Open(content, () => Opened?.Invoke(content));

    /// <summary>Removes every reminder that is due, and returns the latest of them.</summary>
    private Reminder? TakeDue()
    {
        var now = Clock.Now;
        Reminder? latest = null;
        for (var index = file.Items.Count - 1; index >= 0; index--)
        {
            if (file.Items[index] is var reminder && reminder.Time <= now)
            {
                latest = latest?.Time >= reminder.Time ? latest : reminder;
                file.Items.RemoveAt(index);
                file.SaveSoon();
            }
        }

        return latest;
    }
}
