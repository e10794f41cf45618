/*
 * Carries out the cheat panel's buttons directly on the player's profile and stored preferences.
 * CheatCoin adds the typed amount, while UnlockAll walks through each game and its difficulties
 * and lets PassAll rewrite their records.
 */
using System.Globalization;
using Tessaro.Core.Player;
using Tessaro.Platform.Storage;
using static Tessaro.Core.Shortcuts;

namespace Tessaro.Shell.Extras;

/// <summary>Gives a developer coins, and passes every level.</summary>
public sealed partial class CheatePanel : Component
{
    private TextInput coinInputField = null!;

    public void CheatCoin()
    {
        // Text that does not parse as a whole number within the range of int is ignored without a
        // message.
        if (int.TryParse(coinInputField.Text, CultureInfo.InvariantCulture, out var coins))
        {
            Profile.AddGold(coins);
            // AddGold comes first, because this call commits the added amount.
            Profile.ApplyGolAdded();
        }
    }

    /// <summary>Changes the stored states only, and not those of the difficulty in play.</summary>
    public void UnlockAll()
    {
        foreach (var game in Game.GameItemInfoData.GameItemInfos)
        {
            foreach (var difficulty in Game.GameItemInfoData.GetDifficultyByGameId(game.Id))
            {
                PassAll(game.Id, difficulty.Id, game.LevelCount(difficulty.Id));
            }
        }
    }

    public void CloseClick() => Object.Active = false;

    private static void PassAll(int gameId, int difficultyId, int levelCount)
    {
        var totalKey = PlayerProfile.GetPlayerPrefKey(PlayerPrefParams.TOTAL_LEVEL, $"{gameId}_{difficultyId}");
        // A difficulty without a stored total is left untouched, so no record is created for it.
        if (Prefs.HasKey(totalKey))
        {
            Prefs.SetInt(totalKey, levelCount);
            // The array holds one byte per level and must match the total stored above: a count of
            // 3 gives three Passed bytes.
            Profile.SetLevelPassedByDifficultyId(
                gameId, difficultyId, [.. Enumerable.Repeat((byte)EnumPassed.Passed, levelCount)]);
        }
    }
}
