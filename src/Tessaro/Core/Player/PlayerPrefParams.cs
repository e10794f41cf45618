/*
 * Names the entries that PlayerProfile reads and writes through Prefs and GuardedPrefs. Some keys
 * are used whole, while others are only the first part, which GetPlayerPrefKey combines with a
 * game id or with a game and difficulty pair such as "3_1". A key has to be read through the same
 * store and type that wrote it.
 */
namespace Tessaro.Core.Player;

/// <summary>The keys of the player's stored values. Existing saves rely on every spelling.</summary>
public static class PlayerPrefParams
{
    /// <summary>
    /// Kept per game. HasUnLockGameStatus tests whether the key exists, so a stored 0 differs from
    /// a missing entry.
    /// </summary>
    public const string PLAYER_UNLOCK_GAME_STATUS = "Player-Unlock-Game-Status";
    public const string PLAYER_TIME_RESET_IN_DAY = "Player-Achievement-time-reset";
    /// <summary>
    /// Serves twice: whole for the UnlockGame string, and with a game id for that game's GameAccess
    /// number.
    /// </summary>
    public const string PLAYER_UNLOCK_GAME = "Player-Unlock-Game";
    public const string PLAYER_UNLOCK_MODE_GAME = "Player-Unlock-Mode-Game";
    public const string PLAYER_LEVEL = "Player-Level";
    public const string PLAYER_TOTAL_EXP = "Player-Total-Exp";
    public const string PLAYER_TRY_GAME = "Player-Try-Game";
    /// <summary>
    /// Stored as a float, which is exact for whole numbers only up to 16,777,216; larger counts of
    /// seconds may come back rounded.
    /// </summary>
    public const string PLAYER_TIME_COUNT = "Player-Time-Count";
    public const string PLAYER_SPIN_VIDEO = "Player-Spin-Video";
    public const string PLAYER_LAST_SPIN_FREE = "Player-Last-Spin-free";
    public const string PLAYER_LAST_LOGIN = "Player-Last-Login";
    public const string DAILY_GIFT = "daily-gift";
    /// <summary>
    /// Both coin totals start from this entry, so pending coins that were never committed are gone
    /// in the next run.
    /// </summary>
    public const string GOLD_COUNT = "goldCount";
    public const string GOLD_COUNT_TEMP = "goldCountTemp";
    public const string TIP_REMAIN = "tipRemain";
    /// <summary>
    /// Kept per game, and set back to 0 for each catalogue game at the daily rollover.
    /// </summary>
    public const string WIN_IN_DAY = "winInday";
    public const string LEVEL_PASSED = "levelPassed";
    /// <summary>
    /// Kept per game and difficulty. It rises with the catalogue, but falls only when none of the
    /// surplus levels is passed.
    /// </summary>
    public const string TOTAL_LEVEL = "totalLevel";
    public const string IS_SOUND_ON = "isSoundOn";
    public const string IS_MUSIC_ON = "isMusicOn";
    public const string STATUS_REWARD_LEVEL_UP = "statusRewardLevelUp";
    public const string IS_SET_LANGUAGE_DEFAULT = "setLanguageDefault";
    public const string QUIT_APP_TIME = "quitAppTime";
    public const string LEVEL_PASS_NUMBER = "levelPassNumer";
    public const string SPECIAL_OFFER_IS_RUNNING = "specialOfferIsRunning";
    public const string SPECIAL_OFFER_TIME_START = "specialOfferTimeStart";
    public const string SPECIAL_OFFER_TIME_END = "specialOfferTimeEnd";
    public const string SPECIAL_OFFER_NEXT_TIME = "specialOfferNextTime";
    public const string SPECIAL_OFFER_TIME_DAY = "specialOfferTimeDay";
    public const string TYPE_ACHIVEMENT = "achievement";
    public const string REWARD_ACHIEVEMENT = "reward_achievement";
    public const string IS_SET_SKIN_DEFAULT = "setSkinDefault";
}
