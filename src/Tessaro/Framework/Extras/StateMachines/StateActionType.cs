namespace Tessaro.Framework.Extras.StateMachines;

/// <summary>The moments at which a state's actions are told.</summary>
public enum StateActionType : byte
{
    OnEnter = 1,
    OnExit = 2,
    OnUpdate = 3,
    OnDestroy = 4,
}
