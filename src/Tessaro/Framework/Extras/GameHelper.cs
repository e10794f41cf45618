using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Tessaro.Framework.Extras;

/// <summary>List mixing, linear remapping, and lists as JSON.</summary>
public static class GameHelper
{
    private static readonly JsonSerializerOptions Indented = new() { WriteIndented = true };

    public static List<string> MixStringList(List<string> strList) => MixElementList(strList);

    /// <summary>Swaps each item with any item, in place. This takes one draw more than there are items.</summary>
    public static List<T> MixElementList<T>(List<T> param)
    {
        var other = SharedRandom.Range(0, param.Count);
        for (var index = 0; index < param.Count; index++)
        {
            (param[index], param[other]) = (param[other], param[index]);
            other = SharedRandom.Range(0, param.Count);
        }

        return param;
    }

    /// <summary>Mixes both lists and joins each prefix to a suffix, of which there must be enough.</summary>
    public static List<string> MixTwoListString(List<string> prefix, List<string> suffixes)
    {
        MixStringList(prefix);
        MixStringList(suffixes);
        return [.. prefix.Select((first, index) => $"{first} {suffixes[index]}")];
    }

    /// <summary>Maps the first range onto the second, without clamping.</summary>
    public static float Remap(float value, float from1, float to1, float from2, float to2) =>
        ((value - from1) * (to2 - from2) / (to1 - from1)) + from2;

    /// <param name="contract">From the caller's source-generated JSON context.</param>
    public static string ToJson<T>(List<T> array, JsonTypeInfo<Wrapper<T>> contract, bool prettyPrint = false) =>
        JsonSerializer.SerializeToNode(new Wrapper<T>(array), contract)!.ToJsonString(prettyPrint ? Indented : null);

    /// <inheritdoc cref="ToJson"/>
    public static List<T> FromJson<T>(string json, JsonTypeInfo<Wrapper<T>> contract) =>
        json is "" ? [] : JsonSerializer.Deserialize(json, contract)?.Items ?? [];

    public sealed record Wrapper<T>(List<T> Items);
}
