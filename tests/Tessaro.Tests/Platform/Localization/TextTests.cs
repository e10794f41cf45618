/*
 * Checks the translation tables, the language chosen for a system locale, and the notice sent when
 * the language changes. The first test collects its findings in one list and asserts at the end,
 * so a single failing run names them together. The last test depends on its order: subscribe,
 * destroy one owner, then set the language twice.
 */
using System.Text;
using System.Text.RegularExpressions;
using Tessaro.Platform.Localization;
using Tessaro.Platform.Scenes;
using Tessaro.Tests.Support;

namespace Tessaro.Tests.Platform.Localization;

public sealed partial class TextTests
{
    [Fact]
    public void Every_language_has_every_text_once_and_with_the_same_placeholders()
    {
        var tables = Languages.All.ToDictionary(language => language, TextTable.Load);
        // The union of the keys of all languages, so a text that English itself lacks is reported
        // too.
        var keys = tables.Values.SelectMany(table => table.Texts.Keys).Distinct().ToList();
        var english = tables[Language.English].Texts;
        var problems = tables.Values.SelectMany(table => table.Problems).ToList();

        foreach (var (language, table) in tables)
        {
            foreach (var key in keys)
            {
                // A missing key gives null here and counts like a blank text, so the branch below
                // can index the table.
                if (string.IsNullOrWhiteSpace(table.Texts.GetValueOrDefault(key)))
                {
                    problems.Add($"{language} lacks {key}.");
                }
                else if (english.TryGetValue(key, out var original) && Placeholders(original) != Placeholders(table.Texts[key]))
                {
                    problems.Add($"{language} has other placeholders than English in {key}.");
                }
            }
        }

        Assert.True(problems.Count == 0, string.Join('\n', problems));
    }

    [Theory]
    [InlineData("de_AT.UTF-8", Language.German)]
    [InlineData("fr-CA", Language.French)]
    [InlineData("RU", Language.Russian)]
    [InlineData("est_EE", Language.English)]
    [InlineData("C.UTF-8", Language.English)]
    [InlineData(null, Language.English)]
    public void The_first_run_speaks_the_language_of_the_system(string? locale, Language expected) =>
        Assert.Equal(expected, Languages.FromLocale(locale));

    [Fact]
    public void A_change_of_language_is_heard_once_and_only_by_what_still_exists()
    {
        using var run = new EmptyRun();
        var (label, gone) = (SceneObject.Create("Label"), SceneObject.Create("Gone"));
        var heard = new List<Language>();
        // The label subscribes twice with the same handler, yet one entry is expected.
        foreach (var owner in new[] { label, label, gone })
        {
            Texts.OnLanguageChange(owner, Hear);
        }

        gone.DestroyNow();
        Texts.SelectedLanguage = Language.French;
        Texts.SelectedLanguage = Language.French;

        Assert.Equal([Language.French], heard);

        void Hear() => heard.Add(Texts.SelectedLanguage);
    }

    // Parsing also fails on a stray brace.
    private static string Placeholders(string text) =>
        string.Concat(Placeholder().Matches(CompositeFormat.Parse(text).Format).Select(match => match.Value).Order());

    /// <summary>
    /// The format belongs to the match, so {0} and {0:N0} differ. Placeholders sorts the matches,
    /// so "{1} of {0}" and "{0} of {1}" both give "{0}{1}".
    /// </summary>
    [GeneratedRegex(@"\{\d+[^}]*\}")]
    private static partial Regex Placeholder();
}
