using System.Text.Json.Serialization;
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
internal sealed partial class ServiceJson : JsonSerializerContext;
