using System.Text.Json.Serialization;

namespace Tessaro.Platform.Storage;

// A missing table or a null where a table belongs is refused as the reader meets it.
[JsonSourceGenerationOptions(
    PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase,
    NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
    RespectNullableAnnotations = true,
    RespectRequiredConstructorParameters = true,
    WriteIndented = true)]
[JsonSerializable(typeof(SavedValues))]
internal sealed partial class SaveJson : JsonSerializerContext;
