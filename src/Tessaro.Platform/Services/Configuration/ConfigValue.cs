using System.Globalization;

namespace Tessaro.Platform.Services.Configuration;

/// <summary>A remote setting, which is text until it is read as something else.</summary>
public readonly record struct ConfigValue(string Text)
{
    /// <exception cref="FormatException">The text is not a decimal integer.</exception>
    public long ToLong() => long.TryParse(Text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var number)
        ? number
        : throw new FormatException($"\"{Text}\" is not an integer.");

    /// <exception cref="FormatException">The text is no word for yes or no.</exception>
    public bool ToBool() => Text.ToLowerInvariant() switch
    {
        "1" or "true" or "t" or "yes" or "y" or "on" => true,
        "0" or "false" or "f" or "no" or "n" or "off" or "" => false,
        _ => throw new FormatException($"\"{Text}\" is not a boolean."),
    };
}
