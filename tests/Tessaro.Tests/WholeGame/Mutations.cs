/*
 * Produces damaged variants of a JSON text for tests that need repeatable breakage. Of seeds one
 * random generator and has Mutate draw a place and a kind of damage for each variant, with regular
 * expressions finding the parts to swap, drop or double.
 */
using System.Text.RegularExpressions;
using Tessaro.Tools;

namespace Tessaro.Tests.WholeGame;

/// <summary>Damages JSON as a failing disk or a careless edit would. The same text is always damaged in the same ways.</summary>
internal static partial class Mutations
{
    private static readonly string[] Numbers = ["-1", "0", "1", "2", "7", "40", "0.5", "-300", "2147483647", "1e39"];
    private static readonly string[] Strangers = ["null", "\"x\"", "\"\"", "[]", "{}", "true", "\"{\"", "\"\\ud800\""];

    public static IEnumerable<string> Of(string json, int count)
    {
        // The variants are made lazily from this one generator, so going through the result a
        // second time would continue the sequence and give other texts.
        var random = new Random(json.Length);
        return Enumerable.Range(0, count).Select(_ => Mutate(json, random));
    }

    private static string Mutate(string json, Random random)
    {
        var at = random.Next(json.Length);
        // Of ten equal draws, one truncates, one overwrites a character, two swap a value, one
        // drops an element, one doubles it and four change a number.
        return random.Next(10) switch
        {
            0 => json[..at],
            1 => Splice(at, 1, $"{(char)random.Next(128)}"),
            2 or 3 => Replace(Value(), _ => random.Pick(Strangers)),
            4 => Replace(Element(), _ => ""),
            5 => Replace(Element(), element => element + element),
            _ => Replace(Number(), _ => random.Pick(Numbers)),
        };

        string Splice(int start, int length, string text) => json[..start] + text + json[(start + length)..];

        // Truncates the text instead when it holds nothing of the kind.
        string Replace(Regex kind, Func<string, string> change) =>
            kind.Matches(json) is { Count: > 0 } all && random.Pick(all) is var match
                ? Splice(match.Index, match.Length, change(match.Value))
                : json[..at];
    }

    [GeneratedRegex(@"-?\d+(\.\d+)?")]
    private static partial Regex Number();

    [GeneratedRegex("""(?<=[:,\[]\s*)("[^"]*"(?!\s*:)|-?[\d.]+|\[[^\[\]]*\])""")]
    private static partial Regex Value();

    /// <summary>An innermost object, array or plain member, with its comma.</summary>
    [GeneratedRegex("""(\{[^{}]*\}|\[[^\[\]]*\]|"\w+":\s*[^,{}\[\]]+),""")]
    private static partial Regex Element();
}
