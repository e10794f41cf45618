/*
 * Turns a failed read of a table into a message for whoever edits it. Describe parses the text
 * again without a contract, which tells broken JSON from sound JSON that does not fit the table.
 * For the latter it follows the error's path through the document and the contracts side by side,
 * building the field's name on the way. Where the walk ends decides the wording: an unknown key or
 * field, a missing field, or a value of the wrong kind.
 */
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;
using System.Text.RegularExpressions;

namespace Tessaro.Core.Data;

/// <summary>
/// Words what the JSON reader refused in a table's own terms: the field, its line counted from 1, and what it must hold.
/// The reader's own message names types of the code, and counts lines from 0.
/// </summary>
internal static partial class DataError
{
    public static string Describe(JsonException error, string json, JsonTypeInfo table)
    {
        JsonElement root;
        try
        {
            using var document = JsonDocument.Parse(json);
            // The clone outlives the document, which is disposed at the end of this block.
            root = document.RootElement.Clone();
        }
        catch (JsonException syntax)
        {
            return $"Line {syntax.LineNumber + 1} is not valid JSON.";
        }

        var line = error.LineNumber + 1;
        var (element, contract, field) = (root, table, "");
        // The path $.DailyGiftItemInfos[2].Gold gives the names DailyGiftItemInfos,
        // DailyGiftItemInfos[2] and DailyGiftItemInfos[2].Gold in turn.
        foreach (Match step in Step().Matches(error.Path ?? ""))
        {
            if (step.Groups["index"].Success)
            {
                var index = int.Parse(step.Groups["index"].Value, System.Globalization.CultureInfo.InvariantCulture);
                if (contract.ElementType is null || element.ValueKind != JsonValueKind.Array || index >= element.GetArrayLength())
                {
                    // The index leads nowhere, so the message speaks of what the last good step
                    // reached.
                    break;
                }

                (element, contract, field) = (element[index], Contract(contract.ElementType), $"{field}[{index}]");
                continue;
            }

            var name = step.Groups["name"].Success ? step.Groups["name"].Value : step.Groups["quoted"].Value;
            var member = $"{field}{(field is "" ? "" : ".")}{name}";
            if (contract.Kind == JsonTypeInfoKind.Dictionary)
            {
                // A dictionary's keys are data, not fields, so one is refused here only if it does
                // not parse as the enumeration.
                if (contract.KeyType is { IsEnum: true } keys && !Enum.TryParse(keys, name, ignoreCase: true, out _))
                {
                    return $"{member} on line {line} is not a key of {field}, which takes {OneOf(keys)}.";
                }

                (element, contract, field) = (Member(element, name), Contract(contract.ElementType!), member);
                continue;
            }

            if (FieldOf(contract, name) is not { } property)
            {
                return $"{member} on line {line} is not a field of {(field is "" ? "the table" : field)}.";
            }

            (element, contract, field) = (Member(element, name), Contract(property.PropertyType), member);
        }

        if (element.ValueKind == JsonValueKind.Object && contract.Kind == JsonTypeInfoKind.Object)
        {
            // The reader notices a missing field only at the object's closing brace, so the path
            // ends at the object and the field must be searched for. If several are missing, the
            // first in the contract's order is named.
            var lacking = contract.Properties.FirstOrDefault(property => IsRequired(property) && !Has(element, property.Name));
            if (lacking is not null)
            {
                return $"{field}{(field is "" ? "" : ".")}{lacking.Name} is missing, from the object that ends on line {line}.";
            }
        }

        // No field is missing, so the value itself is at fault: a text in Gold gives "must be a
        // whole number".
        return $"{(field is "" ? "The table" : field)} on line {line} must be {Expected(contract)}.";
    }

    private static JsonTypeInfo Contract(Type type) => DataJson.Default.GetTypeInfo(type)!;

    private static JsonPropertyInfo? FieldOf(JsonTypeInfo contract, string name) =>
        contract.Properties.FirstOrDefault(property => property.Name.Equals(name, StringComparison.OrdinalIgnoreCase));

    /// <summary>
    /// A constructor parameter without a default counts as required, as DataJson's options demand.
    /// Computed properties have no parameter, so they are not asked for.
    /// </summary>
    private static bool IsRequired(JsonPropertyInfo property) =>
        property.IsRequired || property.AssociatedParameter is { IsMemberInitializer: false, HasDefaultValue: false };

    /// <summary>
    /// Ignores case, as the reader does, so a field in other capitals is not reported missing.
    /// </summary>
    private static bool Has(JsonElement element, string name) =>
        element.EnumerateObject().Any(member => member.Name.Equals(name, StringComparison.OrdinalIgnoreCase));

    /// <summary>
    /// The default element has no kind. Later field steps then go on by contract alone, an index
    /// step ends the walk, and the search for a missing field is skipped.
    /// </summary>
    private static JsonElement Member(JsonElement element, string name) => element.ValueKind == JsonValueKind.Object
        ? element.EnumerateObject().FirstOrDefault(member => member.Name.Equals(name, StringComparison.OrdinalIgnoreCase)).Value
        : default;

    private static string Expected(JsonTypeInfo contract)
    {
        // A nullable value is worded as its underlying type.
        var type = Nullable.GetUnderlyingType(contract.Type) ?? contract.Type;
        return contract.Kind switch
        {
            JsonTypeInfoKind.Enumerable => "a list",
            JsonTypeInfoKind.Dictionary or JsonTypeInfoKind.Object => "an object in braces",
            _ when type.IsEnum => OneOf(type),
            _ when type == typeof(string) => "a text in quotes",
            _ when type == typeof(bool) => "true or false",
            _ when type == typeof(Color) => "a colour written as \"#RRGGBB\"",
            _ when type == typeof(float) || type == typeof(double) => "a number",
            _ when type == typeof(int) || type == typeof(long) => "a whole number",
            _ => $"a {type.Name}",
        };
    }

    private static string OneOf(Type enumeration) => $"one of {string.Join(", ", Enum.GetNames(enumeration))}";

    /// <summary>One step of a path such as $.rows[2].name or $['a key'].</summary>
    [GeneratedRegex(@"\.(?<name>[^.\[]+)|\['(?<quoted>(?:[^']|'')*)'\]|\[(?<index>\d+)\]")]
    private static partial Regex Step();
}
