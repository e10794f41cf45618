namespace Tessaro.Games.Extras;

/// <summary>Slides in from the side and offers a hint for a stored tip. The board is locked while it shows.</summary>
/// <param name="bg">Slides from where it stands to the middle of the world, and back.</param>
public abstract class TipPanel(SceneObject bg) : Component
{
    private const float SlideSeconds = 0.2f;

    /// <summary>False while the panel slides.</summary>
    private bool canShow = true;

    private bool isOpenStore;
    private float startX;

    public bool isShowed { get; private set; }

    protected abstract bool IsBoardLocked { get; set; }

    protected abstract bool HasTips { get; }

    /// <summary>Gives the hint, for a tip if there is one.</summary>
    public abstract void showTip();

    public void showTipPanel()
    {
        if (!IsBoardLocked)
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

        Object.Active = true;
        canShow = false;
        OnSliding();
        if (isShowed)
        {
            Slide(startX, OnHideCompleted);
        }
        else
        {
            startX = bg.Position.X;
            IsBoardLocked = true;
            Slide(0, OnShowCompleted);
        }
    }

    public void yesHandler()
    {
        if (!HasTips)
        {
            buyNow();
        }
        else if (TryClose())
        {
            showTip();
        }
    }

    /// <summary>Closes the panel, and leaves the board locked for the store that should open next.</summary>
    public void buyNow() => isOpenStore |= TryClose();

    public void noHandler() => showOrHideTipPanel();

    public void OnShowCompleted() => isShowed = canShow = true;

    public void OnHideCompleted()
    {
        isShowed = false;
        canShow = true;
        IsBoardLocked = isOpenStore;
        isOpenStore = false;
    }

    /// <summary>The panel is about to slide in or out.</summary>
    protected virtual void OnSliding()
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

    private void Slide(float x, Action arrived) => bg.MoveXTo(x, SlideSeconds).Eased(Ease.Linear).OnComplete(arrived);
}
