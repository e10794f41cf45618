using Tessaro.Platform.Rendering;

namespace Tessaro.Platform.Localization;

/// <summary>The languages' codes, and which language a system locale asks for.</summary>
public static class Languages
{
    private static readonly string[] LocaleVariables = ["LC_ALL", "LC_MESSAGES", "LANG"];

    public static IReadOnlyList<Language> All { get; } = Enum.GetValues<Language>();

    /// <summary>The two-letter code, which is also the name of the language's folder under content/text.</summary>
    public static string Code(this Language language) => language switch
    {
        Language.English => "en",
        Language.Spanish => "es",
        Language.French => "fr",
        Language.German => "de",
        Language.Russian => "ru",
        _ => throw new ArgumentOutOfRangeException(nameof(language)),
    };

    /// <summary>The typeface that the language's texts are set in. One family serves every language today.</summary>
    public static Typeface Typeface(this Language language) => language switch
    {
        Language.English or Language.Spanish or Language.French or Language.German or Language.Russian => Rendering.Typeface.OpenSans,
        _ => throw new ArgumentOutOfRangeException(nameof(language)),
    };

    /// <summary>Reads a locale such as "de_AT.UTF-8" or "fr-CA". Any language that the game lacks gives English.</summary>
    public static Language FromLocale(string? locale)
    {
        var code = locale?.Split('_', '-', '.', '@')[0];
        return All.FirstOrDefault(language => language.Code().Equals(code, StringComparison.OrdinalIgnoreCase));
    }

    public static Language FromEnvironment() =>
        FromLocale(LocaleVariables.Select(Environment.GetEnvironmentVariable).FirstOrDefault(value => value is not (null or "")));
}
