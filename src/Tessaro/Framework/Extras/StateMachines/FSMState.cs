/*
 * Stores what an FSM looks up about one state: the actions to run and the destination for each
 * event. Actions add themselves through AddAction when constructed, and SendEvent hands an event
 * to the owning machine, which acts on its current state, whichever state was asked.
 */
namespace Tessaro.Framework.Extras.StateMachines;

/// <summary>A state of an <see cref="FSM"/>: its actions in order, and where each event leads.</summary>
public sealed class FSMState(int id, FSM owner)
{
    private readonly Dictionary<int, FSMState> transitionMap = [];
    private readonly List<FSMAction> actions = [];

    public int GetId() => id;

    /// <summary>
    /// The live list, not a copy, so an action added while the machine walks it by index is still
    /// reached.
    /// </summary>
    public IReadOnlyList<FSMAction> GetActions() => actions;

    public FSMState? GetTransition(int eventId) => transitionMap.GetValueOrDefault(eventId);

    public void AddTransition(int eventId, FSMState destinationState)
    {
        // The first destination for an event stays; a second one is logged and dropped.
        if (!transitionMap.TryAdd(eventId, destinationState))
        {
            Log.Error($"state {id} already contains transition for {eventId}");
        }
    }

    public void AddAction(FSMAction action)
    {
        if (actions.Contains(action))
        {
            Log.Warning($"This state already contains {action.GetType().Name}");
            return;
        }

        if (action.GetOwner() != this)
        {
            Log.Warning($"This state doesn't own {action.GetType().Name}");
        }

        actions.Add(action);
    }

    public void SendEvent(int eventId) => owner.SendEvent(eventId);
}
