/*
 * Shows the levels of the chosen difficulty in a grid of reused cells and handles the way back.
 * ShowDetail loads the states from the profile, sets up the grid and starts Reveal, which scrolls
 * to the level to play next, animates the cells in and then lifts the scene's lock. The cells read
 * levelPassed by position, so it has to be loaded before the grid is set up. GoBackToDifficulty
 * requests an ad and then swaps this panel for the list of difficulties.
 */
using Tessaro.Core.Audio;
using Tessaro.Core.Player;
using Tessaro.Core.Ui;
using Tessaro.Platform.Ui.Scrolling;
using Tessaro.Services.Ads;
using Tessaro.Services.Analytics;
using static Tessaro.Core.Shortcuts;

namespace Tessaro.Menus.Levels;

/// <summary>The grid of the chosen difficulty's levels.</summary>
public sealed class LevelPassedUI : BaseUI
{
    private const int Columns = 4;
    private const float Gap = 36;

    /// <summary>Slow enough to fill most of the wait for the game, which would otherwise be an empty screen.</summary>
    private static readonly UIAnimations Exit = new(Fade: new(0, 0.55f, Ease.Linear));

    private RecyclingGrid mGridView = null!;
    private byte[] levelPassed = [];

    private static LevelUIController Scene => LevelUIController.Instance;

    public static LevelPassedUI Build(SceneObject parent) =>
        MenuKit.Body<LevelPassedUI>(parent, MenuKit.TitleBarHeight, (root, panel) =>
        {
            panel.UiElement.outAnimations = Exit;
            panel.mGridView = root.Child("Cells").Fill()
                .Add(new RecyclingGrid { Columns = Columns, ItemSize = new Vector2(219, 190), Spacing = Gap, Padding = Gap });
        });

    /// <summary>Fills the grid and reveals it. The scene takes input again when that is done.</summary>
    public void ShowDetail()
    {
        // Read anew each time, since the difficulty may differ and levels may have been passed
        // since the last visit.
        levelPassed = Profile.GetLevelPassedByDifficultyId(Game.currentGameId, Game.currentDifficulty);
        Scene.AddQueue(GoBackToDifficulty);
        mGridView.Init(levelPassed.Length, OnGetItemByRowColumn);
        StartRoutine(Reveal(getIndex()));
    }

    /// <summary>The position of the first level that is not passed, or else of the last one.</summary>
    public int getIndex()
    {
        var open = Array.FindIndex(levelPassed, state => state < (byte)EnumPassed.Passed);
        // For an empty array both searches give -1, and Max turns that into 0, a position that
        // Reveal can still scroll to.
        return open >= 0 ? open : Math.Max(Array.LastIndexOf(levelPassed, (byte)EnumPassed.Passed), 0);
    }

    public LevelPassedItem OnGetItemByRowColumn(int itemIndex)
    {
        var cell = mGridView.NewItem(LevelPassedItem.Build);
        // Positions count from 0 and levels from 1: position 0 is level 1. The cast accepts any
        // byte, and SetInfo turns undefined ones into locked.
        cell.SetInfo(itemIndex + 1, (EnumPassed)levelPassed[itemIndex]);
        return cell;
    }

    public void GoBackToDifficulty() => AdManager.RequestFullAd(() => StartRoutine(IeBack()));

    protected override void OnInAnimationStart()
    {
        Scene.IsLevelStarted = false;
        TrackingManager.TrackScreen(ScreenName.Level_Select);
    }

    protected override void OnOutAnimationStart() => Scene.IsLevelStarted = false;

    private IEnumerator<Wait> Reveal(int index)
    {
        // Gives the grid that Init has just set up until the end of the frame before it is
        // scrolled.
        yield return Wait.EndOfFrame;
        // Keeps one row of earlier levels in view above the target: position 9 is in row 2, so the
        // grid scrolls to row 1. Positions 0 to 3 would give -1, which becomes 0.
        mGridView.ScrollToRow(Math.Max((index / Columns) - 1, 0));
        ListViewAnimations.OnStart(mGridView);
        yield return WaitUtils.Wait0p5Sec;
        yield return Wait.EndOfFrame;
        ListViewAnimations.OnMoveShowLevelPassedItem(mGridView, duration: 0.3f, delay: 0.1f);
        Sound.PlayOneShot(SoundType.SO_ShowLevel);
        yield return WaitUtils.Wait1Sec;
        // Undoes the lock that the tapped difficulty row switched on. Until here taps are held
        // back, so a level cannot be started in the middle of the reveal.
        Scene.Locked.Active = false;
    }

    private IEnumerator<Wait> IeBack()
    {
        // The tapped row set this flag, and GotoLevelDetails returns early while it is set, so
        // without this no difficulty could be opened again.
        Scene.isLock = false;
        yield return Wait.EndOfFrame;
        UiElement.Hide(instant: false);
        Scene.TopDetails.Hide(instant: false);
        Scene.Topbar.ShowUiElement();
        Scene.GameDifficultyUI.UiElement.ShowUiElement();
        // Fills the list again, so that its rows show the progress made in the meantime, and
        // slides it in.
        Scene.GameDifficultyUI.OnShow();
    }
}
