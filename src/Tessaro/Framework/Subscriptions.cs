namespace Tessaro.Framework;

/// <summary>Listeners on the event bus that come and go together.</summary>
public sealed class Subscriptions
{
    private Action? removeAll;

    public void Add<T>(EventManager.EventDelegate<T> listener)
        where T : GameEvent
    {
        EventManager.Instance.AddListener(listener);
        removeAll += () => EventManager.Instance.RemoveListener(listener);
    }

    public void Clear()
    {
        removeAll?.Invoke();
        removeAll = null;
    }
}
