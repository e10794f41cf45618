/*
 * Checks when the ball game draws a hint's path, when it takes coins or a free hint for it, and
 * when it offers free coins instead. The level has a path of four cells and is completed by the
 * slide from (1, 1) to (1, 0), so four visible segments mean a full path, and after that slide a
 * hint is of no more use.
 */
using Tessaro.Games.RollBall;
using Tessaro.Meta.Shop;
using Tessaro.Tests.Support;
using static Tessaro.Tests.Games.RollBall.RollBallGame;

namespace Tessaro.Tests.Games.RollBall;

public sealed class HintTests
{
    private static readonly Vector2 AboveTheBoard = new(540, 320);

    /// <summary>
    /// A segment can be in the list without being visible, so the count goes by alpha.
    /// </summary>
    private static int Shown => Rules.HintTip.HintPathList.Count(segment => segment.SpRender.Alpha > 0);

    [Fact]
    public void A_hint_draws_the_solution_cell_by_cell_and_only_a_press_after_its_last_step_hides_it()
    {
        using var game = Open(coins: 4 * Shipped.Hint);

        game.Tap("Hint");
        foreach (var count in (int[])[2, 3])
        {
            // The path is still growing here, so the press that follows must not hide it.
            game.WaitUntil(() => Shown == count, seconds: 0.15f);
            game.Tap(AboveTheBoard);
        }

        game.Settle();
        Assert.Equal(4, Shown);
        foreach (var (segment, cell) in Rules.HintTip.HintPathList.Zip(Rules.Level.Path))
        {
            AssertOn(segment.Object, cell.X, cell.Y);
        }

        game.Tap(AboveTheBoard);
        Assert.Equal(0, Shown);
    }

    [Fact]
    public void A_hint_is_charged_only_when_its_path_is_hidden_and_still_of_use()
    {
        using var game = Open(coins: 4 * Shipped.Hint);

        // After only 0.1 seconds the path is still being drawn, so the second request meets a
        // running reveal and the third a finished one; neither costs anything.
        BuyAndExpect(3 * Shipped.Hint, thenWait: 0.1f);
        BuyAndExpect(3 * Shipped.Hint);
        BuyAndExpect(3 * Shipped.Hint);
        Assert.Equal(4, Shown);

        game.Tap(AboveTheBoard);
        BuyAndExpect(2 * Shipped.Hint);
        Assert.Equal(4, Shown);

        game.Slide((1, 1), (1, 0));
        BuyAndExpect(2 * Shipped.Hint);

        void BuyAndExpect(int coins, float thenWait = 1)
        {
            game.Tap("Hint");
            game.Wait(thenWait);
            Assert.Equal(coins, game.Profile.GoldCount);
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_player_short_of_coins_is_offered_free_ones_also_while_a_hint_could_do_nothing(bool isRevealing)
    {
        // During a reveal the first hint is paid and leaves too little for a second; otherwise there was never enough.
        var coins = isRevealing ? Shipped.Hint + 5 : Shipped.Hint - 5;
        var left = isRevealing ? 5 : coins;
        using var game = Open(coins: coins);
        if (isRevealing)
        {
            game.Tap("Hint");
        }
        else
        {
            game.Slide((1, 1), (1, 0));
        }

        game.Tap("Hint");

        Assert.Equal((left, true), (game.Profile.GoldCount, game.IsShowing<FreeGiftPanel>()));
    }

    [Theory]
    [InlineData(2, 1, 4)]
    [InlineData(0, 0, 0)]
    public void A_free_hint_is_spent_once_in_a_level(int before, int after, int shown)
    {
        using var game = Open();
        Prefs.hintCount = before;

        // The second call finds the path already under way and takes nothing, so 2 becomes 1; with
        // no free hint left, nothing is drawn.
        Hint.instance!.ShowHint();
        Hint.instance.ShowHint();
        game.Settle();

        Assert.Equal((after, shown), (Prefs.hintCount, Shown));
    }
}
