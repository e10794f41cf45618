using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tessaro.Games.Lines.Format;

/// <summary>Reads an integer from a number or from a string of digits, where no digits at all mean 0.</summary>
internal sealed class LenientIntConverter : JsonConverter<int>
{
    public override int Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
        reader.TokenType == JsonTokenType.String ? Parse(reader.GetString()) : reader.GetInt32();

    public override void Write(Utf8JsonWriter writer, int value, JsonSerializerOptions options) => writer.WriteNumberValue(value);

    private static int Parse(string? digits)
    {
        if (string.IsNullOrEmpty(digits))
        {
            return 0;
        }

        return int.TryParse(digits, CultureInfo.InvariantCulture, out var value) ? value : throw new JsonException();
    }
}
