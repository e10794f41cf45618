using Tessaro.Core.Events;
using Tessaro.Framework;
using Tessaro.Platform.Storage;
using static Tessaro.Core.Player.PlayerPrefParams;
using static Tessaro.Core.Shortcuts;

namespace Tessaro.Core.Player;

// What the rewards and achievements keep in the profile.
public sealed partial class PlayerProfile
{
    private readonly TipRemainChangeEvent tipRemainEvent = new();

    public int TotalExp { get; set => Prefs.SetInt(PLAYER_TOTAL_EXP, field = value); } = Prefs.GetInt(PLAYER_TOTAL_EXP);

    /// <summary>Counted from 0; the player is shown one more.</summary>
    public int PlayerLevel { get; set => Prefs.SetInt(PLAYER_LEVEL, field = value); } = Prefs.GetInt(PLAYER_LEVEL);

    /// <summary>For each row of the experience table, 1 once its coins are paid. Assign it to store a change.</summary>
    public byte[] RewardStatusLevelUp { get; set => GuardedPrefs.SetBytes(STATUS_REWARD_LEVEL_UP, field = value); } = [];

    /// <summary>Seconds played.</summary>
    public long TimePlayGameCount { get; set => Prefs.SetFloat(PLAYER_TIME_COUNT, field = value); } =
        (long)Prefs.GetFloat(PLAYER_TIME_COUNT);

    /// <summary>The time at which the free spin's cool-down ends.</summary>
    public long LastTimePlayerSpinFree { get; set => Prefs.SetFloat(PLAYER_LAST_SPIN_FREE, field = value); } =
        (long)Prefs.GetFloat(PLAYER_LAST_SPIN_FREE);

    /// <summary>Seconds left of the free spin's cool-down; 0 when none runs.</summary>
    public long CurrentTimeSpin { get; set; }

    /// <summary>0 while the free spin is on offer; 1 and 2 for the video spins of a cool-down.</summary>
    public byte IsSpinVideo { get; set => Prefs.SetInt(PLAYER_SPIN_VIDEO, field = value); } =
        (byte)Prefs.GetInt(PLAYER_SPIN_VIDEO);

    public int TipRemain
    {
        get;
        set
        {
            Prefs.SetInt(TIP_REMAIN, field = value);
            tipRemainEvent.TipCount = value;
            EventManager.Instance.Raise(tipRemainEvent);
        }
    } = Prefs.GetInt(TIP_REMAIN);

    public string CountTryGame { get; set => Prefs.SetString(PLAYER_TRY_GAME, field = value); } =
        Prefs.GetString(PLAYER_TRY_GAME);

    public string UnlockGame { get; set => Prefs.SetString(PLAYER_UNLOCK_GAME, field = value); } =
        Prefs.GetString(PLAYER_UNLOCK_GAME);

    public string UnlockModeGame { get; set => Prefs.SetString(PLAYER_UNLOCK_MODE_GAME, field = value); } =
        Prefs.GetString(PLAYER_UNLOCK_MODE_GAME);

    /// <summary>One of the <see cref="GameStatus"/> values.</summary>
    public int GetUnLockGameStatusId(int gameId) => Prefs.GetInt(GameKey(PLAYER_UNLOCK_GAME_STATUS, gameId));

    public void SetUnLockGameStatusId(int gameId, int val) => Prefs.SetInt(GameKey(PLAYER_UNLOCK_GAME_STATUS, gameId), val);

    public bool HasUnLockGameStatus(int gameId) => Prefs.HasKey(GameKey(PLAYER_UNLOCK_GAME_STATUS, gameId));

    /// <summary>One of the <see cref="GameAccess"/> values.</summary>
    public int GetUnLockGameId(int gameId) => Prefs.GetInt(GameKey(PLAYER_UNLOCK_GAME, gameId));

    public void SetUnLockGameId(int gameId, byte arr) => Prefs.SetInt(GameKey(PLAYER_UNLOCK_GAME, gameId), arr);

    /// <summary>Creates the key when it is missing.</summary>
    public int GetWinInDay(int gameId)
    {
        var wins = Prefs.GetInt(GameKey(WIN_IN_DAY, gameId));
        SetWinInDay(gameId, wins);
        return wins;
    }

    public void SetWinInDay(int gameId, int value) => Prefs.SetInt(GameKey(WIN_IN_DAY, gameId), value);

    private static string GameKey(string name, int gameId) => GetPlayerPrefKey(name, $"{gameId}");

    private void InitStatusReward() =>
        RewardStatusLevelUp = StoredStates.Lengthen(STATUS_REWARD_LEVEL_UP, Game.ExpData.ExpDataInfos.Count);
}
