using System.Reflection;
using System.Runtime.CompilerServices;

namespace Tessaro.Framework;

/// <summary>The run's event bus. Dispatch is synchronous, and by the exact class of the event.</summary>
public sealed class EventManager
{
    private static readonly RunSlot<EventManager> Slot = new(() => new EventManager());

    // The arrays are replaced and never changed, so that a dispatch under way keeps the listeners it began with.
    private readonly Dictionary<Type, EventDelegate[]> delegates = [];
    private readonly Dictionary<ListenerIdentity, EventDelegate> delegateLookup = [];

    public delegate void EventDelegate<in T>(T e)
        where T : GameEvent;

    private delegate void EventDelegate(GameEvent e);

    public static EventManager Instance => Slot.Value;

    public int DelegateLookupCount => delegateLookup.Count;

    /// <summary>Does nothing when this method of this object already listens, to whatever class of event.</summary>
    public void AddListener<T>(EventDelegate<T> del)
        where T : GameEvent
    {
        void wrapper(GameEvent e) => del((T)e);
        if (delegateLookup.TryAdd(ListenerIdentity.Of(del), wrapper))
        {
            delegates[typeof(T)] = [.. ListenersOf(typeof(T)), wrapper];
        }
    }

    public void RemoveListener<T>(EventDelegate<T> del)
        where T : GameEvent
    {
        if (!delegateLookup.Remove(ListenerIdentity.Of(del), out var wrapper))
        {
            return;
        }

        if (Array.FindAll(ListenersOf(typeof(T)), other => other != wrapper) is { Length: > 0 } remaining)
        {
            delegates[typeof(T)] = remaining;
        }
        else
        {
            delegates.Remove(typeof(T));
        }
    }

    /// <summary>Calls the listeners, oldest first. One that fails stops the rest, and its failure reaches the caller.</summary>
    public void Raise(GameEvent e)
    {
        foreach (var listener in ListenersOf(e.GetType()))
        {
            listener(e);
        }
    }

    private EventDelegate[] ListenersOf(Type eventClass) => delegates.GetValueOrDefault(eventClass, []);

    private readonly record struct ListenerIdentity(object? Target, MethodInfo Method)
    {
        public static ListenerIdentity Of(Delegate listener)
        {
            ArgumentNullException.ThrowIfNull(listener);
            return new ListenerIdentity(listener.Target, listener.Method);
        }

        public bool Equals(ListenerIdentity other) => ReferenceEquals(Target, other.Target) && Method == other.Method;

        public override int GetHashCode() => HashCode.Combine(RuntimeHelpers.GetHashCode(Target), Method);
    }
}
