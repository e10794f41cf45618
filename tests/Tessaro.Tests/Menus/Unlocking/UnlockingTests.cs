/*
 * Checks how a locked game is offered from the main menu, paid for or opened by level, and kept.
 * Prices and ranks are read from the shipped tables, so the cases are written relative to them.
 * The tests tap through the offer and then compare coins, access and the panel that is showing.
 */
using Tessaro.Core;
using Tessaro.Core.Player;
using Tessaro.Menus;
using Tessaro.Menus.Unlocking;
using Tessaro.Meta.Shop;
using Tessaro.Platform.Rendering;
using Tessaro.Tests.Support;
using Tessaro.Tools.Headless;

namespace Tessaro.Tests.Menus.Unlocking;

public sealed class UnlockingTests
{
    private const int Blocks = (int)EnumGamePlay.Block;

    /// <param name="playerLevel">The player's level, counted from the one that opens the game.</param>
    /// <param name="spare">The player's coins, counted from the price.</param>
    [Theory]
    [InlineData(-1, 0, true, true)]
    [InlineData(-1, -1, false, false)]
    [InlineData(0, 300, true, false)]
    [InlineData(int.MinValue, 300, true, true)]
    public void A_game_is_free_from_its_level_on_and_before_that_is_paid_once(int playerLevel, int spare, bool opens, bool pays)
    {
        // With -1 and -1 the player is one level and one coin short, so nothing is paid and the
        // shop opens. With 0 and 300 the level is reached and all coins stay.
        var (rank, price) = Shipped.Unlock(EnumGamePlay.Block);
        var coins = price + spare;
        var left = pays ? coins - price : coins;
        using var game = HeadlessGame.Start(coins);
        // Math.Max turns the int.MinValue case into level 0, the lowest there is.
        game.Profile.PlayerLevel = Math.Max(0, rank + playerLevel);

        game.Tap("Block");
        game.TapWhenReady("Unlock");
        // The second tap follows at once and must not take the price again.
        game.Tap("Unlock");
        game.Settle();

        Assert.Equal(left, game.Profile.GoldCount);
        Assert.Equal(opens ? GameAccess.Unlocked : GameAccess.Locked, game.Profile.GetUnLockGameId(Blocks));
        Assert.Equal(opens ? 1 : 0, game.Profile.AchievementProfile.UnlockGame);
        Assert.Equal(opens, game.IsShowing<UnLockedSuccess>());
        Assert.Equal(!opens, game.IsShowing<ShopUIPanel>());
    }

    [Fact]
    public void Closing_one_offer_costs_nothing_and_the_next_is_played_and_kept()
    {
        // The larger price is enough for either game, so a charge for the closed Tangram offer
        // would show in the balance below.
        var coins = Math.Max(Shipped.Unlock(EnumGamePlay.Tangram).Coin, Shipped.Unlock(EnumGamePlay.Block).Coin);
        using var game = HeadlessGame.Start(coins);
        game.Tap("Tangram");
        game.TapWhenReady("Close");

        game.TapWhenReady("Block");
        game.TapWhenReady("Unlock");
        game.TapWhenReady("Play");
        game.Settle();
        Assert.Equal((SceneIndex.LevelScene, Blocks), (game.Manager.currentScene, game.Manager.currentGameId));
        Assert.Equal(coins - Shipped.Unlock(EnumGamePlay.Block).Coin, game.Profile.GoldCount);

        game.Restart();
        game.Tap("Block");
        game.Settle();
        Assert.Equal(SceneIndex.LevelScene, game.Manager.currentScene);
    }

    [Fact]
    public void The_unlock_button_goes_by_the_table_whatever_rank_the_popup_was_given()
    {
        using var game = HeadlessGame.Start(coins: 0);
        var rank = game.Manager.UnLockGameData.UnLockGameInfos.First(row => row.GameId == Blocks).Rank;
        game.Profile.PlayerLevel = rank;
        var popup = MainMenuController.Instance.UnLockedGame;
        game.Settle();

        // Starting from null makes the test fail also when the callback never runs.
        bool? opened = null;
        // The popup is told a rank 10 above the player's and a price the player cannot pay with 0
        // coins. The unlock can therefore succeed only by the rank in the table.
        popup.SetInfo("T_Game_Block", rank + 10, 100, Sprite.Solid, Blocks, success => opened = success);
        game.TapWhenReady("Unlock");

        Assert.True(opened);
    }
}
