/*
 * Plays the lucky spin panel from its menu button to the coins in the profile. A round is one free
 * spin, then two spins paid for with a video, then a wait until the next free one. SpinForFree
 * opens the panel itself, while Watch expects it to be open already; Prize waits for the wheel to
 * stop and returns the coins won, which the tests add up and compare with the profile. Finish
 * presses the button that ends a step and lets the game come to rest.
 */
using Tessaro.Meta.LuckySpin;
using Tessaro.Platform.Input;
using Tessaro.Platform.Services.Ads;
using Tessaro.Platform.Ui;
using Tessaro.Services.Ads;
using Tessaro.Shell;
using Tessaro.Tests.Support;
using Tessaro.Tools.Headless;

namespace Tessaro.Tests.Meta.LuckySpin;

/// <summary>Played from a quarter to midnight, so that every cool-down ends on the next date.</summary>
public sealed class LuckySpinTests : IDisposable
{
    private readonly HeadlessGame game = HeadlessGame.Start(options: new() { StartTime = new(2026, 3, 2, 23, 45, 0) });

    private bool IsOpen => game.IsShowing<LuckySpinUI>();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_free_spin_and_two_video_spins_each_pay_what_the_pointer_shows()
    {
        var won = SpinForFree();
        Finish("Claim");
        Assert.True(IsOpen);
        var coolDownEnd = game.Profile.LastTimePlayerSpinFree;

        // The panel stays open after the free prize is claimed but closes after a video prize. So
        // the first pass needs no Open, and the Open at the end of each pass serves the next one
        // or the checks below.
        for (var video = 0; video < 2; video++)
        {
            Watch(AdCard.RewardSeconds + 0.5f);
            won += Prize();
            Finish("Claim");
            Assert.False(IsOpen);
            Open();
        }

        Assert.False(game.CanTap("Spin"));
        // Video spins must not move the end of the wait that the free spin began.
        Assert.Equal(coolDownEnd, game.Profile.LastTimePlayerSpinFree);
        game.Restart();
        Assert.Equal(won, game.Profile.GoldCount);
    }

    [Fact]
    public void Skipped_videos_spend_their_spins_and_neither_midnight_nor_a_restart_shortens_the_wait()
    {
        var won = SpinForFree();
        Finish("Claim");
        Watch(seconds: 1);
        Assert.False(IsOpen);
        Open();
        Watch(seconds: 1);

        var wait = TimeSpan.FromSeconds(Shipped.Config.LuckySpinFreeTimeAffer);
        // Two thirds of the wait pass here, across midnight, and the last third passes below while
        // the game is paused. A wait cut short by the date or the restart would let the wheel turn
        // in between.
        game.Restart(() => game.Skip(wait * 2 / 3));
        Open();
        game.Tap("Spin");
        Assert.False(game.Find<PrizeWheel>().IsSpinning);
        Assert.Null(AdInventory.Current.Showing);
        Assert.Equal(won, game.Profile.GoldCount);
        // The panel has to be closed, as SpinForFree opens it again through the menu button.
        Finish("Close");

        game.Pause();
        // A stored time may be off by up to a minute.
        game.Skip((wait / 3) + TimeSpan.FromMinutes(1));
        game.Resume();
        won += SpinForFree();
        Finish("Claim");
        Assert.Equal(won, game.Profile.GoldCount);
    }

    /// <summary>
    /// The first prize is never claimed, yet the final sum includes it.
    /// </summary>
    [Fact]
    public void A_prize_left_unclaimed_is_kept_and_does_not_block_the_video_spins()
    {
        var won = SpinForFree();
        Finish("Close");
        Assert.False(IsOpen);

        Open();
        Watch(AdCard.RewardSeconds + 0.5f);
        won += Prize();
        Finish("Claim");

        Assert.Equal(won, game.Profile.GoldCount);
        Assert.False(IsOpen);
    }

    [Fact]
    public void A_video_spin_without_a_video_is_not_spent()
    {
        SpinForFree();
        Finish("Claim");
        // Loading is made to fail before the stock is cleared, so that no new video can take the
        // place of the old ones.
        AdInventory.Current.FailsToLoad = true;
        AdInventory.Current.Clear();

        Finish("Spin");

        Assert.True(game.IsShowing<NoInternetPanel>());
        Assert.False(IsOpen);
        Assert.Equal(1, game.Profile.IsSpinVideo);
    }

    [Fact]
    public void Two_fingers_neither_spin_nor_close()
    {
        Open();
        // No event lifts the two touches again, so both taps below happen while they are down.
        Pointer.Post(new PointerEvent.TouchesChanged(2));

        game.Tap("Spin");
        game.Tap("Close");

        Assert.True(IsOpen);
        Assert.False(game.Find<PrizeWheel>().IsSpinning);
    }

    /// <summary>
    /// The pause after the tap lets callers tap inside the panel at once, without waiting for a
    /// button to be ready.
    /// </summary>
    private void Open()
    {
        game.TapWhenReady("LuckySpin");
        game.Wait(0.4f);
    }

    /// <summary>The taps after the first must do nothing while the wheel turns.</summary>
    private int SpinForFree()
    {
        Open();
        game.Tap("Spin");
        game.Tap("Spin");
        game.Tap("Close");
        return Prize();
    }

    /// <summary>
    /// A video must be loaded before the tap, or the spin would lead to the no-internet panel.
    /// </summary>
    private void Watch(float seconds)
    {
        game.WaitUntil(() => AdManager.Instance!.IsRewardedVideoLoaded());
        game.TapWhenReady("Spin");
        game.Wait(seconds);
        game.Tap("AdClose");
    }

    /// <summary>Waits for the wheel to stop, and reads the number under its pointer.</summary>
    private int Prize()
    {
        game.WaitUntil(game.IsShowing<CongratulationPanel>);
        // The labels turn with the wheel, so the one that ends up highest is the one under the
        // pointer.
        var top = game.Find<PrizeWheel>().Object.FindAllBelow<Label>().MaxBy(label => label.Object.Position.Y)!;
        return int.Parse(top.Text, null);
    }

    private void Finish(string button)
    {
        game.TapWhenReady(button);
        game.Settle();
    }
}
