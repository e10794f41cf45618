namespace Tessaro.Framework.Extras.StateMachines;

/// <summary>A finite-state machine whose states and events are numbers. Its owner drives it.</summary>
public sealed class FSM(string name)
{
    private readonly Dictionary<int, FSMState> stateMap = [];
    private FSMState? currentState;
    private FSMState? previousState;

    public delegate void StateActionProcessor(FSMAction action);

    public string Name { get; } = name;

    /// <summary>0 before the start.</summary>
    public int GetCurrentState() => currentState?.GetId() ?? 0;

    /// <summary>0 before the first state has been left.</summary>
    public int GetPreviousState() => previousState?.GetId() ?? 0;

    /// <summary>Null when the id is taken.</summary>
    public FSMState? AddState(int id)
    {
        var state = new FSMState(id, this);
        if (stateMap.TryAdd(id, state))
        {
            return state;
        }

        Log.Warning($"The FSM already contains: {id}");
        return null;
    }

    public void Start(int stateId)
    {
        if (stateMap.TryGetValue(stateId, out var state))
        {
            ChangeToState(state);
        }
        else
        {
            Log.Warning($"The FSM doesn't contain: {stateId}");
        }
    }

    public void SendEvent(int eventId)
    {
        if (ResolveTransition(eventId) is { } destination)
        {
            ChangeToState(destination);
        }
        else
        {
            Log.Warning($"The current state has no transition for event {eventId}");
        }
    }

    public FSMState? ResolveTransition(int eventId) =>
        (currentState ?? throw new InvalidOperationException($"{Name} has not been started.")).GetTransition(eventId);

    /// <summary>A change to the current state leaves it and enters it again.</summary>
    public void ChangeToState(FSMState state)
    {
        RunActions(currentState, StateActionType.OnExit);
        previousState = currentState;
        currentState = state;
        EnterState(state);
    }

    public void EnterState(FSMState state) => RunActions(state, StateActionType.OnEnter);

    public void ExitState(FSMState state) => RunActions(state, StateActionType.OnExit);

    public void Update() => RunActions(currentState, StateActionType.OnUpdate);

    public void Destroy() => RunActions(currentState, StateActionType.OnDestroy);

    private static StateActionProcessor ProcessorOf(StateActionType type) => type switch
    {
        StateActionType.OnEnter => static action => action.OnEnter(),
        StateActionType.OnExit => static action => action.OnExit(),
        StateActionType.OnUpdate => static action => action.OnUpdate(),
        _ => static action => action.OnDestroy(),
    };

    // An action may add actions, which are told too, or change the state, which ends the walk.
    private void RunActions(FSMState? state, StateActionType type)
    {
        var actions = state?.GetActions() ?? [];
        var stateAtFirst = currentState;
        var tell = ProcessorOf(type);
        for (var index = 0; index < actions.Count && currentState == stateAtFirst; index++)
        {
            tell(actions[index]);
        }
    }
}
