using Tessaro.Core.Data;
using Tessaro.Framework;
using Tessaro.Meta.Achievements;
using Tessaro.Platform.Storage;
using static Tessaro.Core.Player.PlayerPrefParams;
using static Tessaro.Core.Shortcuts;

namespace Tessaro.Core.Player;

// A new day is noticed only as the run starts: a run that passes midnight rolls over at the next.
public sealed partial class PlayerProfile
{
    /// <summary>One <see cref="EnumDailyGift"/> for each day. Assign it to store a change.</summary>
    public byte[] DailyGift { get; set => GuardedPrefs.SetBytes(DAILY_GIFT, field = value); } = [];

    /// <summary>The time of the last rollover to a new day; 0 before the first.</summary>
    public long LastTimePlayerLogin
    {
        get;
        set => Prefs.SetFloat(PLAYER_LAST_LOGIN, TimeUtils.RoundDownToFloat(field = value));
    } = (long)Prefs.GetFloat(PLAYER_LAST_LOGIN);

    /// <summary>Opens the first gift that is not claimed, or the last one again when all are.</summary>
    private static byte[] WithNextGiftOpen(byte[] gifts)
    {
        var unclaimed = gifts.IndexOfAnyExcept((byte)EnumDailyGift.Claimed);
        gifts[unclaimed < 0 ? ^1 : unclaimed] = (byte)EnumDailyGift.UnLocked;
        return gifts;
    }

    private void InitDailyGiftInfo()
    {
        var days = Game.DailyGiftItemData.DailyGiftItemInfos.Count;
        DailyGift = LastTimePlayerLogin == 0 ? new byte[days] : StoredStates.Lengthen(DAILY_GIFT, days);
        if (!TimeUtils.IsToday(LastTimePlayerLogin))
        {
            DailyGift = WithNextGiftOpen(DailyGift);
            LastTimePlayerLogin = TimeUtils.Now;
            ResetAchievementInday();
        }
    }

    private void ResetAchievementInday()
    {
        var unreached = new byte[Game.AchievementInfoData.RowOf(AchievementType.Reset).CountStar];
        foreach (var game in Game.GameItemInfoData.GameItemInfos)
        {
            SetWinInDay(game.Id, 0);
            GuardedPrefs.SetBytes(AchievementKeys.Statuses(AchievementType.Reset, game.Id), unreached);
        }
    }
}
