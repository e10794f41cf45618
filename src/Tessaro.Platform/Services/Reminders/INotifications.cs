namespace Tessaro.Platform.Services.Reminders;

/// <summary>Local notifications: messages that the game schedules for later.</summary>
public interface INotifications
{
    /// <summary>Raised when the player opens a notification.</summary>
    event Action<NotificationContent> Opened;

    bool IsInitialized { get; }

    /// <summary>In the order in which they were scheduled.</summary>
    IReadOnlyList<Reminder> Pending { get; }

    void Initialize();

    /// <param name="time">On the device's local clock.</param>
    void Schedule(DateTime time, NotificationContent content);

    void CancelAllPending();
}
