namespace Tessaro.Platform.Services.Reminders;

/// <summary>What a notification says.</summary>
/// <param name="UserData">Handed back to the game when the notification is opened.</param>
public sealed record NotificationContent(string Body, string? Title = null, IReadOnlyDictionary<string, int>? UserData = null);
