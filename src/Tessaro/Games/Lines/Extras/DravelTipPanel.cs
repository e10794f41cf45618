namespace Tessaro.Games.Lines.Extras;

/// <summary>A panel that slides in from the side and offers a hint for one of the player's stored tips.</summary>
/// <param name="bg">The part that slides.</param>
public sealed class DravelTipPanel(SceneObject bg, DravelPro board) : Component
{
    private const float SlideSeconds = 0.2f;

    private bool canShow = true;
    private bool isOpenStore;
    private float startX;

    public bool isShowed { get; private set; }

    public bool canTick { get; private set; } = true;

    private static DravelGameData Data => DravelGameData.getInstance();

    public void showTipPanel()
    {
        if (!Data.isLock)
        {
            showOrHideTipPanel();
        }
    }

    /// <summary>Ignored while the panel slides.</summary>
    public void showOrHideTipPanel()
    {
        if (!canShow)
        {
            return;
        }

        (Object.Active, canShow) = (true, false);
        if (isShowed)
        {
            Slide(startX, OnHideCompleted);
        }
        else
        {
            (startX, Data.isLock) = (bg.Position.X, true);
            Slide(0, OnShowCompleted);
        }
    }

    /// <summary>Without a tip to spend, the game stays locked for the store that should open next.</summary>
    public void yesHandler()
    {
        if (!isShowed || !canShow)
        {
            return;
        }

        showOrHideTipPanel();
        isOpenStore = Data.TipRemain <= 0;
        if (!isOpenStore)
        {
            showTip();
        }
    }

    public void noHandler() => showOrHideTipPanel();

    /// <summary>Replaces the player's paths with the solutions of the hinted colours, and of one more.</summary>
    public void showTip()
    {
        if (Data.TipRemain > 0)
        {
            Data.TipRemain--;
            Data.dravelMain?.refreshView();
        }

        Data.tipUsed++;
        board.Paths.LayOutSolutions(colors: Math.Min(Data.tipUsed, Data.winLinkCount));
    }

    public void OnShowCompleted() => (isShowed, canShow) = (true, true);

    public void OnHideCompleted() => (isShowed, canShow, Data.isLock, isOpenStore) = (false, true, isOpenStore, false);

    protected override void OnEnable() => canTick = true;

    private void Slide(float x, Action then) => bg.MoveXTo(x, SlideSeconds).Eased(Ease.Linear).OnComplete(then);
}
