using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tessaro.Games;

/// <summary>For level formats in which whatever is missing has a default.</summary>
internal static partial class LenientJson
{
    /// <exception cref="LevelException">The text is not JSON.</exception>
    public static JsonElement ParseTree(this LevelText text) => text.Parse(TreeContext.Default.JsonElement);

    /// <summary>The member of that name, or an undefined element.</summary>
    public static JsonElement Member(this JsonElement json, string name)
    {
        try
        {
            return json.ValueKind == JsonValueKind.Object && json.TryGetProperty(name, out var member) ? member : default;
        }
        catch (InvalidOperationException)
        {
            // The parser lets a key with a broken escape through; only comparing it fails.
            return default;
        }
    }

    /// <summary>The elements of an array; none for anything else.</summary>
    public static JsonElement[] Elements(this JsonElement json) =>
        json.ValueKind == JsonValueKind.Array ? [.. json.EnumerateArray()] : [];

    /// <summary>An entry of the "levels" list that a document may carry in its second element; empty if there is none.</summary>
    public static string NestedLevel(this JsonElement document, int index)
    {
        var second = document.ValueKind == JsonValueKind.Object
            ? document.EnumerateObject().Select(member => member.Value).ElementAtOrDefault(1)
            : document.Elements().ElementAtOrDefault(1);
        return second.Member("levels").Elements().ElementAtOrDefault(index).ToString();
    }

    public static float NumberOrZero(this JsonElement json, string name) =>
        json.Member(name) is { ValueKind: JsonValueKind.Number } member && member.TryGetSingle(out var number) ? number : 0;

    [JsonSerializable(typeof(JsonElement))]
    private sealed partial class TreeContext : JsonSerializerContext;
}
