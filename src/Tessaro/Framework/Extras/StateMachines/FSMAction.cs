namespace Tessaro.Framework.Extras.StateMachines;

/// <summary>Something that a state does. It adds itself to its state.</summary>
public class FSMAction
{
    private readonly FSMState owner;

    public FSMAction(FSMState owner)
    {
        this.owner = owner;
        owner.AddAction(this);
    }

    public FSMState GetOwner() => owner;

    public virtual void OnEnter()
    {
    }

    public virtual void OnUpdate()
    {
    }

    /// <summary>Must not change the machine's state.</summary>
    public virtual void OnExit()
    {
    }

    public virtual void OnDestroy()
    {
    }
}
