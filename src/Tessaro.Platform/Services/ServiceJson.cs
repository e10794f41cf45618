using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;
using Tessaro.Platform.Services.Events;
using Tessaro.Platform.Services.Leaderboards;
using Tessaro.Platform.Services.Reminders;

namespace Tessaro.Platform.Services;

[JsonSourceGenerationOptions(
    PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase,
    DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
    RespectNullableAnnotations = true,
    RespectRequiredConstructorParameters = true)]
[JsonSerializable(typeof(JournalEntry))]
[JsonSerializable(typeof(List<Standing>))]
[JsonSerializable(typeof(List<Reminder>))]
internal sealed partial class ServiceJson : JsonSerializerContext
{
    /// <summary>
    /// Writes and reads back an entry of each kind, so that the services' first files, which the game reads and writes
    /// as it starts, find their contracts made and their code compiled.
    /// </summary>
    public static void WarmUp()
    {
        var time = new DateTime(2000, 1, 1, 0, 0, 0, DateTimeKind.Utc);
        RoundTrip(new JournalEntry(time, "Type", "Name", 1, new JsonObject { ["Name"] = 1 }), Default.JournalEntry);
        RoundTrip([new Standing("Leaderboard", 1, 1)], Default.ListStanding);
        var content = new NotificationContent("Body", "Title", new Dictionary<string, int> { ["Name"] = 1 });
        RoundTrip([new Reminder(time, content)], Default.ListReminder);
    }

    private static void RoundTrip<T>(T value, JsonTypeInfo<T> contract) =>
        JsonSerializer.Deserialize(JsonSerializer.SerializeToUtf8Bytes(value, contract), contract);
}
