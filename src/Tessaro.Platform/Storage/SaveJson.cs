using System.Text.Json.Serialization;

namespace Tessaro.Platform.Storage;

[JsonSourceGenerationOptions(
    PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase,
    NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
    WriteIndented = true)]
[JsonSerializable(typeof(SavedValues))]
internal sealed partial class SaveJson : JsonSerializerContext;
