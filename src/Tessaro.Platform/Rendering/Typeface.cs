namespace Tessaro.Platform.Rendering;

/// <summary>A family of fonts that the game ships, in each of its weights.</summary>
/// <param name="Family">The start of its files' names, which end in "-" and the weight.</param>
public sealed record Typeface(string Family)
{
    /// <summary>Covers the Latin and Cyrillic scripts of every language the game has today.</summary>
    public static Typeface OpenSans { get; } = new("OpenSans");
}
