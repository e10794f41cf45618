/*
 * Lets the table reader turn JSON strings into colours; DataJson registers it for every table, and
 * a string that does not parse becomes a JsonException, which DataAsset.Parse rewords with its
 * field and line.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tessaro.Core.Data;

/// <summary>Reads a colour written as "#RRGGBB" or "#RRGGBBAA".</summary>
internal sealed class ColorJsonConverter : JsonConverter<Color>
{
    public override Color Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
        Color.TryParse(reader.GetString(), out var color) ? color : throw new JsonException("A colour is written as #RRGGBB.");

    public override void Write(Utf8JsonWriter writer, Color value, JsonSerializerOptions options) =>
        throw new NotSupportedException("The data files are only ever read.");
}
