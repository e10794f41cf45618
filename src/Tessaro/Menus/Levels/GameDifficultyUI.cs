/*
 * Lists the difficulties of the chosen game and leads on to their levels or back to the main menu.
 * OnStart fills the list through OnShow, and LevelPassedUI calls OnShow again on the way back. A
 * tapped row stores its difficulty and, after the ad request, calls ShowLevels, which slides the
 * rows out and brings in the level grid. Both ways out are routines whose waits let the slide
 * finish before the next step.
 */
using Tessaro.Core;
using Tessaro.Core.Ui;
using Tessaro.Platform.Ui.Scrolling;
using Tessaro.Services.Ads;
using Tessaro.Services.Analytics;
using static Tessaro.Core.Shortcuts;

namespace Tessaro.Menus.Levels;

/// <summary>The list of the chosen game's difficulties.</summary>
public sealed class GameDifficultyUI : BaseUI
{
    private const float MoveOutSeconds = 0.3f;

    private static readonly Vector2 RowSize = new(Metrics.RowWidth, 244);

    private RecyclingList mListView = null!;
    /// <summary>
    /// Zero means that the list has not been set up yet. Once counted it is kept, so the panel
    /// serves one game for as long as it lives.
    /// </summary>
    private int mPageCount;

    private static LevelUIController Scene => LevelUIController.Instance;

    public static GameDifficultyUI Build(SceneObject parent) =>
        MenuKit.Body<GameDifficultyUI>(parent, MenuKit.TitleBarHeight, (root, panel) =>
            panel.mListView = root.Child("Rows").Fill()
                .Add(new RecyclingList { ItemSize = RowSize, Spacing = 36, Padding = Metrics.Margin }));

    /// <summary>Fills the rows from the profile and slides them in.</summary>
    public void OnShow()
    {
        if (mPageCount == 0)
        {
            mPageCount = Game.GameItemInfoData.GetDifficultyByGameId(Game.currentGameId).Count;
            mListView.Init(mPageCount, OnGetItemByIndex);
        }
        else
        {
            // Init has already handed over the row callback; setting the count again makes the
            // list ask for its rows anew, which picks up progress made since.
            mListView.SetItemCount(mPageCount);
        }

        StartRoutine(ListViewAnimations.Enter(mListView));
    }

    /// <summary>
    /// Gives the list a row for this index, or null outside 0 to mPageCount - 1. Rows are reused,
    /// so each value a row shows has to be set again here.
    /// </summary>
    public GameDifficultyItem? OnGetItemByIndex(int index)
    {
        if (index < 0 || index >= mPageCount)
        {
            return null;
        }

        var row = mListView.NewItem(GameDifficultyItem.Build);
        // The index goes straight into the general table of difficulties, while the count comes
        // from the game's own list: row 2 shows entry 2 of the table.
        var difficulty = Game.GameDifficultyData.GameDifficulty[index];
        row.SetInfo(
            difficulty.difficultyId,
            Profile.GetBestScoreInDifficulty(Game.currentGameId, difficulty.Id),
            difficulty.name,
            Profile.GetFullMode(Game.currentGameId, difficulty.Id),
            index);
        row.ShowProgress(Profile.GetProgress(Game.currentGameId, difficulty.Id));
        return row;
    }

    public void OnMoveOut() => ListViewAnimations.OnMoveShowItemOut(mListView, MoveOutSeconds, ListViewAnimations.RowDelay);

    /// <summary>Gives way to the levels of the chosen difficulty.</summary>
    public void ShowLevels() => StartRoutine(IeShowLevels());

    public void GoBackToMainMenu() => AdManager.RequestFullAd(() => StartRoutine(IeGoToMainScene()));

    protected override void OnStart()
    {
        OnShow();
        // Registered once, with the panel's start; ShowDetail adds the level grid's own way back
        // when the levels open.
        Scene.AddQueue(GoBackToMainMenu);
    }

    protected override void OnInAnimationStart() => TrackingManager.TrackScreen(ScreenName.Difficulty_Select);

    private IEnumerator<Wait> IeShowLevels()
    {
        yield return Wait.EndOfFrame;
        OnMoveOut();
        // Prepares the grid while the rows are still sliding out, so its cells are being filled
        // before its panel is shown below. It reads Game.currentDifficulty, which the tapped row
        // has set by now.
        Scene.LevelDetails.ShowDetail();
        yield return Wait.Seconds(ListViewAnimations.SlideSeconds);
        UiElement.Hide(instant: false);
        Scene.Topbar.Hide(instant: false);
        Scene.TopDetails.ShowUiElement();
        Scene.LevelDetails.UiElement.ShowUiElement();
    }

    private IEnumerator<Wait> IeGoToMainScene()
    {
        yield return Wait.EndOfFrame;
        Scene.BackMenu.Hide(instant: false);
        OnMoveOut();
        Scene.Topbar.Hide(instant: false);
        // The scene is switched only after the slide, or the rows would vanish midway.
        yield return Wait.Seconds(ListViewAnimations.SlideSeconds);
        yield return SceneChange.Switch(SceneIndex.LevelScene, SceneIndex.MainMenu);
    }
}
