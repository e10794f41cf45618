using Tessaro.Platform.Storage;

namespace Tessaro.Games.MoveBlock.Extras;

/// <summary>Offers to spend a stored tip on removing a block. The board is locked while it shows.</summary>
/// <param name="bg">Slides from where it stands to the middle of its parent, and back.</param>
public sealed class MoveBlockTipPanel(SceneObject bg) : Component
{
    private const string TipStartKey = "tipStart";
    private const float SlideSeconds = 0.2f;

    /// <summary>False while the panel slides.</summary>
    private bool canShow = true;

    /// <summary>The player has chosen to buy tips, so the board stays locked when the panel has gone.</summary>
    private bool isOpenStore;

    private float startX;

    public bool isShowed { get; private set; }

    private static MoveBlockGameData Data => MoveBlockGameData.getInstance();

    public void showTipPanel()
    {
        if (!Data.isLock)
        {
            showOrHideTipPanel();
        }
    }

    public void showOrHideTipPanel()
    {
        if (!canShow)
        {
            return;
        }

        (Object.Active, canShow) = (true, false);
        Data.tickStartTime = Prefs.GetString(TipStartKey, "0");
        if (isShowed)
        {
            Slide(startX, OnHideCompleted);
        }
        else
        {
            (startX, Data.isLock) = (bg.LocalPosition.X, true);
            Slide(0, OnShowCompleted);
        }
    }

    public void yesHandler()
    {
        if (Data.TipRemain <= 0)
        {
            buyNow();
        }
        else if (TryClose())
        {
            showTip();
        }
    }

    /// <summary>Removes a block at once, for a tip if there is one. With no block to remove, no tip is spent.</summary>
    public void showTip()
    {
        if (Data.main is not { BlockOut.NextObstacle: { } block } main)
        {
            return;
        }

        if (Data.TipRemain > 0)
        {
            Data.TipRemain--;
            main.refreshView();
        }

        block.RemoveAtOnce();
    }

    public void buyNow() => isOpenStore |= TryClose();

    public void noHandler() => showOrHideTipPanel();

    public void OnShowCompleted() => isShowed = canShow = true;

    public void OnHideCompleted() => (isShowed, canShow, Data.isLock, isOpenStore) = (false, true, isOpenStore, false);

    /// <summary>Does nothing: the panel shows no count that could go stale.</summary>
    public void checkUI()
    {
    }

    /// <summary>False unless the panel stands open, so that a second tap on a closing panel spends nothing.</summary>
    private bool TryClose()
    {
        var isOpen = isShowed && canShow;
        if (isOpen)
        {
            showOrHideTipPanel();
        }

        return isOpen;
    }

    private void Slide(float x, Action arrived) => bg.LocalMoveXTo(x, SlideSeconds).Eased(Ease.Linear).OnComplete(arrived);
}
