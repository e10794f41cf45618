using Tessaro.Core.Events;
using Tessaro.Framework;
using Tessaro.Platform.Storage;
using static Tessaro.Core.Player.PlayerPrefParams;

namespace Tessaro.Core.Player;

// Coins are earned and spent in a pending total and then committed, so that they can fly to a counter before it changes.
public sealed partial class PlayerProfile
{
    private readonly GoldChangeEvent goldEvent = new();

    /// <summary>The committed coins, which the counters show. Setting it leaves the pending total as it is.</summary>
    public int GoldCount
    {
        get => Math.Max(field, 0);
        set
        {
            GuardedPrefs.SetInt(GOLD_COUNT, field = value);
            goldEvent.GoldCount = value;
            EventManager.Instance.Raise(goldEvent);
        }
    } = GuardedPrefs.GetInt(GOLD_COUNT);

    /// <summary>The pending total. Its stored copy is unprotected, and is never read.</summary>
    public int GoldCountTemp { get; set => Prefs.SetInt(GOLD_COUNT_TEMP, field = value); } =
        Math.Max(GuardedPrefs.GetInt(GOLD_COUNT), 0);

    /// <summary>Changes the pending total, unless it would fall below zero.</summary>
    public bool AddGold(int addedGold)
    {
        var total = (long)GoldCountTemp + addedGold;
        if (total < 0)
        {
            return false;
        }

        GoldCountTemp = int.CreateSaturating(total);
        return true;
    }

    /// <summary>Commits the pending total, and announces it if that is a change.</summary>
    public void ApplyGolAdded()
    {
        if (GoldCountTemp != GoldCount)
        {
            GoldCount = GoldCountTemp;
        }
    }
}
