/*
 * Game, level and difficulty are read from the shared Game state at the moment of the call, so a
 * report has to be made while that state still names the level it is about.
 */
using Tessaro.Core;
using Tessaro.Framework;
using Tessaro.Services.Analytics;
using static Tessaro.Core.Shortcuts;

namespace Tessaro.Games;

/// <summary>Reports the current level: each event once for all games, and once more under the game's own name.</summary>
public static class LevelAnalytics
{
    public static void ReportStart() => Report(TrackEvent.Play_Game);

    /// <summary>
    /// The time is held at 0 or above, in case the clock reads earlier than the start.
    /// </summary>
    public static void ReportWin(long startTime, int moves) => Report(
        TrackEvent.Win_Game,
        (TrackingParameter.CompleteTime, $"{Math.Max(TimeUtils.Now - startTime, 0)}"),
        (TrackingParameter.CompleteMove, $"{moves}"));

    private static void Report(string name, params ReadOnlySpan<(string, string)> results)
    {
        var game = $"{(EnumGamePlay)Game.currentGameId}";
        (string, string)[] parameters =
        [
            (TrackingParameter.Game_Level, $"{Game.currentLevel}"),
            (TrackingParameter.Game_Difficult, $"{(EnumDifficulty)Game.currentDifficulty}"),
            .. results,
        ];
        TrackingManager.TrackEvent(name, [(TrackingParameter.Game_Name, game), .. parameters]);
        // The game is in the event's name here, so its parameter is left out.
        TrackingManager.TrackEvent($"{name}_{game}", parameters);
    }
}
