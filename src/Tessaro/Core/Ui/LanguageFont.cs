using Tessaro.Platform.Localization;
using static Tessaro.Core.Shortcuts;

namespace Tessaro.Core.Ui;

/// <summary>Sets labels in the typeface of the language that the player chose.</summary>
public static class LanguageFont
{
    /// <summary>The localisation's typeface for the profile's language.</summary>
    public static Typeface Current => Texts.FontOf(Profile.SetLanguage);

    public static void Apply(params ReadOnlySpan<Label> labels)
    {
        var font = Current;
        foreach (var label in labels)
        {
            label.Font = font;
        }
    }
}
