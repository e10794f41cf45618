namespace Tessaro.Platform.Services.Reminders;

/// <summary>A notification that waits for its time.</summary>
public sealed record Reminder(DateTime Time, NotificationContent Content);
