using Tessaro.Core;
using Tessaro.Core.Audio;
using Tessaro.Core.Data;
using Tessaro.Core.Ui;
using Tessaro.Platform.Ui.Scrolling;
using static Tessaro.Core.Shortcuts;

namespace Tessaro.Menus;

/// <summary>The list of tiles: the catalogue's games, then one that promises more.</summary>
public sealed partial class MainHub : BaseUI
{
    private const float MoveOutSeconds = 0.2f;

    private readonly GameItemInfo commingSoon =
        GameItemInfo.Empty with { Name = "T_Game_ComingSoon", SpritePath = "games/coming-soon" };

    private RecyclingList list = null!;
    private GameItemInfo[] gamesInfo = [];
    private int mPageCount;

    /// <summary>The game that <see cref="GotoLevelInfoScene"/> leads to.</summary>
    public int GameId { get; set; }

    private static MainMenuController Menu => MainMenuController.Instance;

    public void MoveIn() => ListViewAnimations.OnMoveShowItem(list, ListViewAnimations.SlideSeconds, ListViewAnimations.RowDelay);

    public void MoveOut() =>
        After(Wait.NextFrame, () => ListViewAnimations.OnMoveShowItemOut(list, MoveOutSeconds, ListViewAnimations.RowDelay));

    public GameItemUI? OnGetItemByIndex(RecyclingList list, int index)
    {
        if (index < 0 || index >= mPageCount)
        {
            return null;
        }

        var info = GetGameItemInfoDataByIndex(index);
        var tile = list.NewItem(GameItemUI.Build);
        if (info.UnLock)
        {
            tile.SetInfo(info, index);
        }
        else
        {
            tile.SetCommingSoon(info, index);
        }

        return tile;
    }

    /// <summary>Before the first entry comes the last, and after the last the first.</summary>
    public GameItemInfo GetGameItemInfoDataByIndex(int index) => gamesInfo[index < 0 ? ^1 : index < mPageCount ? index : 0];

    /// <summary>Leaves for the levels of <see cref="GameId"/>, with no guard and no ad.</summary>
    public void GotoLevelInfoScene()
    {
        Sound.PlayOneShot(SoundType.SO_Press);
        StartRoutine(IeGoToLevelScene(GameId));
    }

    public IEnumerator<Wait> IeGoToLevelScene(int gameId)
    {
        Menu.ItemMoveOut();
        Game.currentGameId = gameId;
        Menu.HideAllMenu();
        yield return Wait.Seconds(ListViewAnimations.SlideSeconds);
        yield return SceneChange.Switch(SceneIndex.MainMenu, SceneIndex.LevelScene);
        Tweens.KillAll();
        Menu.Locked.Active = false;
    }

    /// <summary>Celebrates an unlocked game once the unlock popup has gone.</summary>
    public IEnumerator<Wait> IeShowSucess()
    {
        yield return WaitUtils.Wait0p3Sec;
        Sound.PlayOneShot(SoundType.SO_Claim);
        Menu.UnLockedGameSuccess.UiElement.ShowUiElement();
    }

    /// <summary>Does nothing: the achievement profile opens games by player level.</summary>
    public void DetecUnLockGame()
    {
    }

    public void DestroyListItem()
    {
        Camera.Main?.Object.DestroyNow();
        list.Object.DestroyNow();
    }

    protected override void OnCreate() => gamesInfo = [.. Game.GameItemInfoData.GameItemInfos, commingSoon];

    protected override void OnStart() => After(Wait.EndOfFrame, () =>
    {
        mPageCount = gamesInfo.Length;
        list.Init(mPageCount, index => OnGetItemByIndex(list, index));
        StartRoutine(ListViewAnimations.Enter(list));
    });
}
