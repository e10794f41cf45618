/*
 * Keeps the hint count and the sound switch in the platform's store, falling back to five hints
 * and sound on when nothing is stored.
 */
using Tessaro.Core.Player;
using Stored = Tessaro.Platform.Storage.Prefs;

namespace Tessaro.Games.RollBall;

/// <summary>The game's own stored settings, which the shell's switches do not touch.</summary>
public static class Prefs
{
    private const string SoundKey = "SoundSettings";
    private const int FirstHints = 5;

    private static readonly RunSlot<Action?> HintCountChanged = new();

    public static Action? onHintCountChanged
    {
        get => HintCountChanged.Value;
        set => HintCountChanged.Value = value;
    }

    /// <summary>The free hints that are left.</summary>
    public static int hintCount
    {
        get => Stored.GetInt(PlayerPrefParams.TIP_REMAIN, FirstHints);
        set
        {
            // The value is stored before the callback runs, so a listener that reads hintCount
            // gets the new number.
            Stored.SetInt(PlayerPrefParams.TIP_REMAIN, value);
            onHintCountChanged?.Invoke();
        }
    }

    public static bool soundEnabled
    {
        // Stored as a number, where only 1 means on.
        get => Stored.GetInt(SoundKey, 1) == 1;
        set => Stored.SetInt(SoundKey, value ? 1 : 0);
    }
}
