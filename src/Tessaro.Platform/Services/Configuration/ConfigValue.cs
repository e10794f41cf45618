using System.Globalization;

namespace Tessaro.Platform.Services.Configuration;

/// <summary>A remote setting, which is text until it is read as something else.</summary>
public readonly record struct ConfigValue(string Key, string Text)
{
    /// <exception cref="FormatException">The text is not a decimal integer.</exception>
    public long ToLong() => long.TryParse(Text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var number)
        ? number
        : throw Refuse("an integer");

    /// <exception cref="FormatException">The text is no word for yes or no.</exception>
    public bool ToBool() => Text.ToLowerInvariant() switch
    {
        "1" or "true" or "t" or "yes" or "y" or "on" => true,
        "0" or "false" or "f" or "no" or "n" or "off" or "" => false,
        _ => throw Refuse("a boolean"),
    };

    private FormatException Refuse(string kind) =>
        new($"The remote setting \"{Key}\" {(Text is "" ? "has no value" : $"is \"{Text}\", which is not {kind}")}.");
}
