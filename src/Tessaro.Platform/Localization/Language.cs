namespace Tessaro.Platform.Localization;

/// <summary>The values are stored in players' saves: add a new language at the end.</summary>
public enum Language
{
    English,
    Spanish,
    French,
    German,
    Russian,
}
