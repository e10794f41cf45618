/*
 * Stores the achievement counters in Prefs and announces each change through an event. The
 * properties share Get and Set, which find the key through AchievementKeys and the event in
 * countEvents, while the wins of the day are kept per game and have their own event.
 * InitAchievement fills in missing counters, clears the day's wins on a new date, and then
 * recounts two totals from the level states.
 */
using Tessaro.Core.Data;
using Tessaro.Core.Player;
using Tessaro.Framework;
using Tessaro.Meta.Achievements.Counts;
using Tessaro.Platform.Storage;

namespace Tessaro.Meta.Achievements;

// Setting a counter stores it and then raises its event, also when the value is the same.
public sealed partial class AchievementProfile
{
    /// <summary>
    /// One event object serves all games and is reused for each win, so a listener that needs the
    /// values later must copy them.
    /// </summary>
    private readonly ResetEvent resetEvent = new();
    // Compared by number: the default comparer boxes an enumeration in precompiled code.
    private readonly Dictionary<AchievementType, CountEvent> countEvents = new(
        EqualityComparer<AchievementType>.Create((a, b) => a == b, kind => (int)kind))
    {
        // Set looks its kind up here and throws for one that is missing. Reset has no entry
        // because its wins go through resetEvent.
        [AchievementType.Special] = new SpecialEvent(),
        [AchievementType.Share] = new ShareEvent(),
        [AchievementType.TimePlay] = new TimePlayEvent(),
        [AchievementType.UseHint] = new UseHintEvent(),
        [AchievementType.TryGame] = new TryGameEvent(),
        [AchievementType.Watch] = new WatchEvent(),
        [AchievementType.LevelUp] = new LevelUpEvent(),
        [AchievementType.UnLockGame] = new UnLockGameEvent(),
        [AchievementType.AllGamePlayComplete] = new AllGamePlayCompleteEvent(),
        [AchievementType.AllGameModeComplete] = new AllGameModeCompleteEvent(),
        [AchievementType.AllGamePlayEasy] = new AllGamePlayEasyEvent(),
        [AchievementType.AllGamePlayNomal] = new AllGamePlayNomalEvent(),
        [AchievementType.AllGamePlayAdvanced] = new AllGamePlayAdvancedEvent(),
        [AchievementType.AllGamePlayHard] = new AllGamePlayHardEvent(),
        [AchievementType.AllGamePlayExpert] = new AllGamePlayExpertEvent(),
    };

    public int TotalSpecial { get => Get(AchievementType.Special); set => Set(AchievementType.Special, value); }

    public int TotalShare { get => Get(AchievementType.Share); set => Set(AchievementType.Share, value); }

    public int TotalTimePlay { get => Get(AchievementType.TimePlay); set => Set(AchievementType.TimePlay, value); }

    public int UseHint { get => Get(AchievementType.UseHint); set => Set(AchievementType.UseHint, value); }

    public int TryGame { get => Get(AchievementType.TryGame); set => Set(AchievementType.TryGame, value); }

    public int WatchVideo { get => Get(AchievementType.Watch); set => Set(AchievementType.Watch, value); }

    /// <summary>
    /// AddWinExp writes the player's new level here, not the number of times the level rose.
    /// </summary>
    public int LevelUp { get => Get(AchievementType.LevelUp); set => Set(AchievementType.LevelUp, value); }

    public int UnlockGame { get => Get(AchievementType.UnLockGame); set => Set(AchievementType.UnLockGame, value); }

    /// <summary>
    /// The sum of the levels reached over all games and difficulties, recounted at the start and
    /// after a win rather than counted up.
    /// </summary>
    public int AllGamePlayComplete
    {
        get => Get(AchievementType.AllGamePlayComplete);
        set => Set(AchievementType.AllGamePlayComplete, value);
    }

    public int AllGameModeComplete
    {
        get => Get(AchievementType.AllGameModeComplete);
        set => Set(AchievementType.AllGameModeComplete, value);
    }

    /// <summary>
    /// Holds the number of achievement tiers that every game has reached, not a number of levels.
    /// With tiers at 10, 20 and 50 and the slowest game at 25, CountAllGameAllMode sets it to 2.
    /// The four counters below work alike for their difficulties.
    /// </summary>
    public int AllGamePlayEasy
    {
        get => Get(AchievementType.AllGamePlayEasy);
        set => Set(AchievementType.AllGamePlayEasy, value);
    }

    public int AllGamePlayNomal
    {
        get => Get(AchievementType.AllGamePlayNomal);
        set => Set(AchievementType.AllGamePlayNomal, value);
    }

    public int AllGamePlayAdvanced
    {
        get => Get(AchievementType.AllGamePlayAdvanced);
        set => Set(AchievementType.AllGamePlayAdvanced, value);
    }

    public int AllGamePlayHard
    {
        get => Get(AchievementType.AllGamePlayHard);
        set => Set(AchievementType.AllGamePlayHard, value);
    }

    public int AllGamePlayExpert
    {
        get => Get(AchievementType.AllGamePlayExpert);
        set => Set(AchievementType.AllGamePlayExpert, value);
    }

    /// <summary>When the wins of the day were last checked for a new date, which happens as each run starts.</summary>
    public long TimeResetInDay
    {
        get;
        // The field keeps the exact time for this run, and the store gets a float rounded down.
        // Rounding up could carry a time just before midnight into the next date, and that day's
        // wins would then not be cleared.
        private set => Prefs.SetFloat(PlayerPrefParams.PLAYER_TIME_RESET_IN_DAY, TimeUtils.RoundDownToFloat(field = value));
    } = (long)Prefs.GetFloat(PlayerPrefParams.PLAYER_TIME_RESET_IN_DAY);

    /// <summary>A game's wins of the day.</summary>
    public int GetResetInDayGameId(int gameId) => Prefs.GetInt(AchievementKeys.Counter(AchievementType.Reset, gameId));

    public void AddResetInDayGameId(int gameId, int count)
    {
        // The event carries the new total, not the amount added: 2 stored wins and a count of 1
        // announce 3.
        var wins = GetResetInDayGameId(gameId) + count;
        Prefs.SetInt(AchievementKeys.Counter(AchievementType.Reset, gameId), wins);
        resetEvent.GameId = gameId;
        resetEvent.Announce(wins);
    }

    private static int Get(AchievementType kind) => Prefs.GetInt(AchievementKeys.Counter(kind));

    private void Set(AchievementType kind, int count)
    {
        // Stored before the event is raised, so a listener that reads the counter gets the new
        // value. The count replaces the old one, so a caller that wants to add must read it first.
        Prefs.SetInt(AchievementKeys.Counter(kind), count);
        countEvents[kind].Announce(count);
    }

    private void InitAchievement()
    {
        // Must be worked out before TimeResetInDay is set below, or every start would look like
        // the same day.
        var isNewDay = !TimeUtils.IsToday(TimeResetInDay);
        foreach (var kind in Enum.GetValues<AchievementType>())
        {
            // A kind that is not per game yields the same key for each game, and Distinct leaves
            // one. With three games, Share has one key and Reset has three.
            foreach (var key in Catalogue.Select(game => AchievementKeys.Counter(kind, game.Id)).Distinct())
            {
                if (!Prefs.HasKey(key) || (isNewDay && kind == AchievementType.Reset))
                {
                    // Writes to Prefs directly, so filling in or clearing a counter raises no
                    // event.
                    Prefs.SetInt(key, 0);
                }
            }
        }

        TimeResetInDay = TimeUtils.Now;
        // These two overwrite the stored counts with what the level states say, and raise their
        // events even if nothing changed. CheckTryGame, by contrast, only ever raises the count.
        TryGame = CountTriedDifficulties();
        AllGamePlayComplete = CountPassedLevels();
    }
}
