using System.Diagnostics.CodeAnalysis;
using Tessaro.Platform.Rendering;

namespace Tessaro.Platform.Scenes;

/// <summary>
/// Behaviour on a <see cref="SceneObject"/>. Its callbacks come in the order in which they are declared here;
/// docs/architecture.md places them in the frame.
/// </summary>
[DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.NonPublicMethods)]
public abstract class Component : SceneEntity
{
    private bool isCreated;

    protected Component()
    {
        Callbacks = FrameCallbacksOf.Find(GetType());
        LayerModifier = this as ILayerModifier;
        Graphic = this as Graphic;
    }

    /// <summary>The object that carries this component.</summary>
    public SceneObject Object { get; internal set; } = null!;

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = true;

    /// <summary>True between <see cref="OnEnable"/> and <see cref="OnDisable"/>.</summary>
    public bool IsRunning { get; private set; }

    internal bool IsUnderConstruction { get; set; }

    internal bool HasStarted { get; set; }

    internal bool IsScheduled { get; set; }

    internal FrameCallbacks Callbacks { get; }

    /// <summary>This, if it changes how its object is drawn: asked once here, rather than in every frame.</summary>
    internal ILayerModifier? LayerModifier { get; }

    /// <summary>This, if it is drawn: asked once here, rather than in every frame.</summary>
    internal Graphic? Graphic { get; }

    /// <summary>
    /// Runs a timed routine up to its first wait, and the rest in later frames. It ends early when this component is
    /// destroyed or its object is deactivated, and does not begin on an inactive object.
    /// </summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => RoutineRunner.Current.Start(this, steps);

    /// <summary>A routine of one wait and one action.</summary>
    public Routine After(Wait wait, Action action)
    {
        return StartRoutine(Steps());

        IEnumerator<Wait> Steps()
        {
            yield return wait;
            action();
        }
    }

    public void StopRoutines() => RoutineRunner.Current.StopAll(this);

    public override void DestroyNow()
    {
        if (IsDestroyed)
        {
            return;
        }

        IsDestroyed = true;
        Refresh();
        if (isCreated)
        {
            Log.Guard(this, static component => component.OnDestroy());
        }

        Object.Detach(this);
    }

    /// <summary>Once, when the object is first active and the scene or template around it is fully built.</summary>
    protected virtual void OnCreate()
    {
    }

    /// <summary>Whenever the component comes to be enabled on an active object.</summary>
    protected virtual void OnEnable()
    {
    }

    /// <summary>Once, before the first <see cref="OnUpdate"/> and before the component is first drawn.</summary>
    protected internal virtual void OnStart()
    {
    }

    protected internal virtual void OnUpdate()
    {
    }

    /// <summary>Every frame, after all updates, routines and tweens.</summary>
    protected internal virtual void OnAfterUpdate()
    {
    }

    /// <summary>
    /// Real seconds before the frame callbacks have work of their own, for which a window at rest must wake. One that only
    /// follows what others change has none, since every change comes in a frame; one that does not say is woken after
    /// <paramref name="framework"/>.
    /// </summary>
    protected internal virtual double QuietSeconds(double framework) => framework;

    protected internal virtual void OnApplicationPause(bool isPaused)
    {
    }

    protected internal virtual void OnApplicationQuit()
    {
    }

    protected virtual void OnDisable()
    {
    }

    /// <summary>Once, and only after an <see cref="OnCreate"/>.</summary>
    protected virtual void OnDestroy()
    {
    }

    /// <summary>Delivers whichever of the created, enabled and disabled callbacks are due.</summary>
    internal void Refresh()
    {
        if (IsUnderConstruction || Object is null)
        {
            return;
        }

        if (!isCreated && !IsDestroyed && Object.IsActiveInScene)
        {
            isCreated = true;
            Log.Guard(this, static component => component.OnCreate());
        }

        var shouldRun = Enabled && !IsDestroyed && Object.IsActiveInScene;
        if (shouldRun == IsRunning)
        {
            return;
        }

        IsRunning = shouldRun;
        if (shouldRun)
        {
            Stage.Current.Schedule(this);
            Log.Guard(this, static component => component.OnEnable());
        }
        else
        {
            Stage.Current.Unschedule();
            Log.Guard(this, static component => component.OnDisable());
        }
    }
}
