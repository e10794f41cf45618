using Tessaro.Platform.Localization;
using static SDL.SDL3;

namespace Tessaro.Desktop;

/// <summary>What the operating system knows of the player.</summary>
internal static unsafe class UserSettings
{
    /// <summary>The system's place for this game's data, or a folder beside the game if there is none.</summary>
    public static string DataFolder() => SDL_GetPrefPath("Tessaro", "Puzzles") ?? Path.Combine(AppContext.BaseDirectory, "data");

    public static Language Language()
    {
        using var locales = SDL_GetPreferredLocales();
        return locales is { Count: > 0 }
            ? Languages.FromLocale(PtrToStringUTF8(locales[0].language))
            : Languages.FromEnvironment();
    }
}
