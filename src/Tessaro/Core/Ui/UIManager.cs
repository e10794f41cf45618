namespace Tessaro.Core.Ui;

/// <summary>Lends popups the backdrops that they put behind themselves, and stacks them in the order of their opening.</summary>
public sealed class UIManager : Component
{
    private static readonly RunSlot<UIManager?> Slot = new();

    private readonly Queue<UIElement> queue = [];
    private readonly List<UIElement> stack = [];
    private SceneObject? canvasTransform;
    private UIElement? background;

    /// <summary>Made on first use. Null once the application has begun to quit.</summary>
    public static UIManager? Instance
    {
        get
        {
            if (Run.Current.IsQuitting)
            {
                Log.Warning(
                    $"[Singleton] Instance '{nameof(UIManager)}' already destroyed on application quit. " +
                    "Won't create again - returning null.");
                return null;
            }

            return Slot.Value ??= Stage.Find<UIManager>() ?? SceneObject.Create("UIManager").Add<UIManager>();
        }
    }

    public void InitBackgroundQueue(UIElement? background, SceneObject canvasTransform)
    {
        this.background = background;
        this.canvasTransform = canvasTransform;
        while (queue.TryDequeue(out var spare))
        {
            spare.Object.Destroy();
        }

        if (NewBackground() is { } copy)
        {
            queue.Enqueue(copy);
        }
    }

    /// <summary>A shared popup that stays open through a change of scene would lose its backdrop with the old scene.</summary>
    internal void RenewBackgrounds()
    {
        foreach (var popup in stack.Where(popup => popup.Exists() && popup.isVisible && popup.Object.Parent == canvasTransform))
        {
            popup.bg?.Object.Destroy();
            popup.BorrowBackground();
        }
    }

    internal UIElement? TakeBackground(int sortingOrder)
    {
        var taken = queue.TryDequeue(out var queued) && queued.Exists() ? queued : NewBackground();
        taken?.Canvas.SortingOrder = sortingOrder;
        taken?.ShowUiElement();
        return taken;
    }

    internal void ReturnBackground(UIElement returned, bool instant)
    {
        returned.Hide(instant);
        if (returned.Object.Parent == canvasTransform)
        {
            queue.Enqueue(returned);
        }
    }

    /// <summary>Puts a popup over those that are open, leaving one order between for its backdrop.</summary>
    /// <param name="lowest">The order that it takes when nothing open lies higher.</param>
    internal void Raise(UIElement popup, int lowest)
    {
        stack.RemoveAll(other => other == popup || !other.Exists() || !other.isVisible);
        popup.Canvas.SortingOrder = Math.Max(lowest, stack is [.., var top] ? top.Canvas.SortingOrder + 2 : lowest);
        stack.Add(popup);
    }

    protected override void OnCreate()
    {
        if (Slot.Value.Exists() && Slot.Value != this)
        {
            Log.Info("[Panels] There cannot be two UIManagers active at the same time. Destryoing this one!");
            Object.Destroy();
            return;
        }

        Slot.Value = this;
        Object.MakePersistent();
    }

    private UIElement? NewBackground() =>
        background.Exists() && canvasTransform.Exists() ? Backdrop.Build(canvasTransform) : null;
}
