using Tessaro.Core.Events;
using Tessaro.Framework;

namespace Tessaro.Core.Ui;

/// <summary>A panel that applies the active skin before its first frame and after every change, even hidden.</summary>
public abstract class SkinnedUI : BaseUI
{
    private readonly Subscriptions subscriptions = new();

    public abstract void ChangeSkin();

    /// <summary>Listens until the panel is destroyed, also while it is hidden.</summary>
    protected void Listen<T>(EventManager.EventDelegate<T> listener)
        where T : GameEvent => subscriptions.Add(listener);

    protected override void OnEnable() => Listen<ChangeSkinEvent>(OnChangeSkinEvent);

    protected override void OnStart() => ChangeSkin();

    protected override void OnDestroy() => subscriptions.Clear();

    private void OnChangeSkinEvent(ChangeSkinEvent e) => ChangeSkin();
}
