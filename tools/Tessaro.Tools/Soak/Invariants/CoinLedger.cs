/*
 * Checks the game's coins against a balance worked out independently. Check first lets BookFrame
 * compare the game's counters and reward states with what was remembered from the previous call,
 * booking each difference through Book, and then throws if the sums differ. One-off rewards go
 * through BookOnce, which uses the settled set to book them a single time. Since only differences
 * are seen, Check has to run after each frame: two videos within one gap, for instance, would be
 * booked at the same button's reward.
 */
using Tessaro.Core;
using Tessaro.Core.Data;
using Tessaro.Core.Player;
using Tessaro.Menus;
using Tessaro.Meta.Achievements;
using Tessaro.Platform.Input;
using Tessaro.Platform.Services.Ads;
using Tessaro.Platform.Ui;
using Tessaro.Shell.Widgets;
using Tessaro.Tools.Headless;

namespace Tessaro.Tools.Soak.Invariants;

/// <summary>
/// Keeps its own account of the player's coins, from what was bought and earned and the prices in the data files.
/// It never reads an amount from the game's sum, which must agree with it after every frame and every restart.
/// </summary>
internal sealed class CoinLedger
{
    private const int EntriesRecalled = 4;

    private readonly HeadlessGame game;
    private readonly List<string> entries = [];

    /// <summary>The rewards and unlocks that have been booked, and must not be paid again.</summary>
    private readonly HashSet<(string What, int Id, int Part)> settled = [];

    private int hints;
    private int videos;
    private int repeatableWins;
    /// <summary>
    /// Name of the button last pressed while no ad was showing, or null if that press hit none. It
    /// decides what a watched video pays.
    /// </summary>
    private string? videoButton;
    private PrizeWheel? spinning;

    public CoinLedger(HeadlessGame game)
    {
        this.game = game;
        // This marks what the save already holds as booked. The balance it adds up is then
        // replaced by the game's sum, the one time that is read as a starting point; in the other
        // order, old rewards would be added on top.
        BookFrame();
        Balance = Profile.GoldCountTemp;
    }

    public int Balance { get; private set; }

    private GameManager Tables => game.Manager;

    private PlayerProfile Profile => game.Profile;

    /// <summary>Coins from outside the game, or a loss to it.</summary>
    public void Grant(int coins)
    {
        Book(coins, "grant");
        Profile.AddGold(coins);
        Profile.ApplyGolAdded();
    }

    public void Check()
    {
        BookFrame();
        // The shown sum may lag behind but not run ahead: with a balance of 120, showing 100
        // passes and showing 130 fails.
        if (Profile.GoldCountTemp != Balance || Profile.GoldCount > Balance)
        {
            throw new PlayException(
                $"The coins do not add up: the game has {Profile.GoldCountTemp} and shows {Profile.GoldCount}, "
                + $"but the ledger has {Balance} after {string.Join(", ", entries.TakeLast(EntriesRecalled))}.");
        }
    }

    /// <summary>For a main menu at rest.</summary>
    public void CheckCounter() => game.WaitUntil(
        () => game.Find<TopMain>().Object.FindAllBelow<CoinPill>().Single().Count.Text == $"{Profile.GoldCount}",
        what: "the counter to show the player's coins");

    private void BookFrame()
    {
        var counters = Profile.AchievementProfile;
        var (newHints, newVideos) = (counters.UseHint - hints, counters.WatchVideo - videos);
        hints = counters.UseHint;
        videos = counters.WatchVideo;

        Book(-newHints * Tables.gameMasterConfig.hintCoin, "hint");
        Book(newVideos * VideoReward(), $"video behind {videoButton}");
        // A video that ended in this same frame doubles a gift claimed in it, so a gift of 50
        // books 100.
        BookGifts(isDoubled: newVideos > 0);
        BookUnlocks();
        BookLevelUps();
        BookAchievements();
        BookWheel();

        // Done last, so that a video finished in this frame is booked to the button pressed before
        // it. Presses while an ad is showing are ignored, as they would replace the name of the
        // button that led to it.
        if (Pointer.IsDown && AdInventory.Current.Showing is null)
        {
            videoButton = UiPointer.HitAt(Pointer.Position)?.FindAbove<Button>()?.Object.Name;
        }
    }

    /// <summary>
    /// Double and Spin pay nothing here because their coins are booked with the gift and the wheel.
    /// </summary>
    private int VideoReward() => videoButton switch
    {
        "Double" or "Spin" => 0,
        "Buy" => Tables.IapPackageInfoData.iapPackageInfos[0].Coin,
        _ => Tables.gameMasterConfig.coinVideoReward,
    };

    private void BookGifts(bool isDoubled)
    {
        foreach (var (day, gift) in Tables.DailyGiftItemData.DailyGiftItemInfos.Index())
        {
            var isClaimed = Profile.DailyGift[day] == (byte)EnumDailyGift.Claimed;
            BookOnce(("gift", day, 0), isClaimed, gift.Gold * (isDoubled ? 2 : 1), comesBack: true);
        }
    }

    private void BookUnlocks()
    {
        foreach (var (id, _, rank, price) in Tables.UnLockGameData.UnLockGameInfos)
        {
            // A win opens a game one level sooner than the menu does.
            var level = Profile.PlayerLevel + (Tables.currentScene == SceneIndex.MainMenu ? 0 : 1);
            // At player level 4, a game of rank 5 costs its price in the main menu but nothing
            // elsewhere. A free unlock is settled too, so it is not charged later.
            BookOnce(("unlock", id, 0), Profile.GetUnLockGameId(id) != GameAccess.Locked, level < rank ? -price : 0);
        }
    }

    private void BookLevelUps()
    {
        for (var level = 0; level < Profile.PlayerLevel; level++)
        {
            BookOnce(("level-up", level, 0), Profile.RewardStatusLevelUp[level] != 0, Tables.ExpData.ExpDataInfos[level].Coin);
        }
    }

    private void BookAchievements()
    {
        var counters = Profile.AchievementProfile;
        foreach (var achievement in counters.AchievementBaseInfoList)
        {
            var row = achievement.BaseInfo;
            if (row.IsRepeatable)
            {
                // The payout shows only as a fall in the counter, which must have reached the goal
                // before: with a goal of 10, going from 10 to 0 pays, and from 4 to 0 does not.
                var isPaid = counters.TotalSpecial < repeatableWins && repeatableWins >= row.Rewards[0].Key;
                Book(isPaid ? (int)row.Rewards[0].Value : 0, "repeatable achievement");
                repeatableWins = counters.TotalSpecial;
                continue;
            }

            var isDaily = row.achievementType == AchievementType.Reset;
            var statuses = counters.GetStatusRewardAchievement(row.achievementType, achievement.GameId);
            for (var tier = 0; tier < row.CountStar; tier++)
            {
                var isClaimed = statuses[tier] == (byte)EnumClaim.Close;
                BookOnce(("achievement", achievement.Index, tier), isClaimed, (int)row.Rewards[tier].Value, comesBack: isDaily);
            }
        }
    }

    /// <summary>The prize is that of the slot which the player sees under the pointer when the wheel has stopped.</summary>
    private void BookWheel()
    {
        var panel = game.Panels.LuckySpinUI;
        var wheel = panel.UiElement.isVisible || spinning is not null ? panel.Object.FindAllBelow<PrizeWheel>().First() : null;
        // Only a wheel that was spinning at the previous booking and has now stopped pays, so a
        // spin is booked once and a wheel at rest is not.
        if (wheel == spinning && wheel is { IsSpinning: false })
        {
            // With 8 slots, a rotation of 350 rounds to 8 and wraps to slot 0. One of -90 gives
            // -2, which the next line turns into 6.
            var slot = (int)MathF.Round(wheel.Object.LocalRotation / 360 * wheel.SlotCount) % wheel.SlotCount;
            Book(Tables.LuckySpinData.LuckySpinItemInfos[(slot + wheel.SlotCount) % wheel.SlotCount].Coin, "wheel");
        }

        spinning = wheel is { IsSpinning: true } ? wheel : null;
    }

    /// <param name="comesBack">For what can be earned again on another day.</param>
    private void BookOnce((string What, int Id, int Part) item, bool isSettled, int coins, bool comesBack = false)
    {
        // Add returns false for what is already booked, so a second payment by the game leaves the
        // balance behind and Check fails.
        if (isSettled && settled.Add(item))
        {
            Book(coins, $"{item}");
        }
        else if (!isSettled && comesBack)
        {
            settled.Remove(item);
        }
    }

    private void Book(int coins, string reason)
    {
        // Zero amounts are left out, so that the entries recalled in an error are real changes.
        if (coins != 0)
        {
            Balance += coins;
            entries.Add($"{reason} {coins:+0;-0}");
        }
    }
}
