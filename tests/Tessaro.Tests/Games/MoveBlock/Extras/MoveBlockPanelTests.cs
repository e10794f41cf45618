/*
 * Calls the handlers of the tip and win panels directly on the small board and checks the board,
 * the lock and the level that result.
 */
using Tessaro.Core;
using Tessaro.Games.MoveBlock.Extras;

namespace Tessaro.Tests.Games.MoveBlock.Extras;

public sealed class MoveBlockPanelTests : SmallBoard
{
    [Theory]
    [InlineData(2, 1, false, WithoutA)]
    [InlineData(0, 0, true, Start)]
    public void Yes_spends_one_tip_or_without_tips_keeps_the_board_locked(int tips, int left, bool isLocked, string board)
    {
        var sheet = Scene.TransParent.Child("TipPanel").At(1200, 0);
        var panel = sheet.Add(new MoveBlockTipPanel(sheet));
        Data.TipRemain = tips;
        panel.showTipPanel();
        Game.Wait(0.3f);
        Assert.Equal((0, true), (MathF.Round(sheet.LocalPosition.X), Data.isLock));

        // The second call must do nothing: two tips leave one, and only block A goes. With no tips
        // the sheet still slides away, but the lock stays.
        panel.yesHandler();
        panel.yesHandler();

        AssertBoard(board);
        Assert.Equal((1200, left, isLocked), (MathF.Round(sheet.LocalPosition.X), Data.TipRemain, Data.isLock));
    }

    [Fact]
    public void The_win_panel_retries_continues_once_shown_and_goes_back_to_the_menu()
    {
        var panel = Scene.TransParent.Child("WinPanel").Add<MoveBlockWinPanel>();
        Game.Drag(Point(0, 0), Point(2, 0));
        // This call comes too early to count, so the level is still 1 below. The later call moves
        // on to level 2, whose height of 6 tells it from this board's 5.
        panel.OnContinueEventHandler();
        panel.OnRetryEventHandler();
        AssertBoard(Start);
        Assert.Equal((1, false), (Game.Manager.currentLevel, panel.Object.Active));

        panel.OnContinueEventHandler();
        Game.Settle();
        Assert.Equal((2, 6, true), (Game.Manager.currentLevel, Data.blockSizey, Scene.IsReadyForInput));

        panel.Object.Active = true;
        panel.OnBackHandler();
        Game.Settle();
        Assert.Equal((SceneIndex.MainMenu, null), (Game.Manager.currentScene, Data.main));
    }
}
