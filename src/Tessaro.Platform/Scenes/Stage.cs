namespace Tessaro.Platform.Scenes;

/// <summary>Every object of the run, and the delivery of their components' callbacks.</summary>
public sealed class Stage
{
    private static readonly RunSlot<Stage> Slot = new(() => new Stage());

    private readonly List<Component> scheduled = [];

    /// <summary>The scheduled components that look at frames, in the same order: most components never do.</summary>
    private readonly List<Component> framed = [];
    private readonly Queue<Component> unstarted = [];
    private readonly Queue<SceneEntity> doomed = [];
    private List<Component> unwoken = [];
    private int constructionDepth;
    private bool hasStopped;

    private Stage() => PersistentRoot = World.Child("Persistent");

    public static Stage Current => Slot.Value;

    /// <summary>The parent of every scene's root and of <see cref="PersistentRoot"/>.</summary>
    public SceneObject World { get; } = new("");

    /// <summary>The parent of the objects that belong to no scene.</summary>
    public SceneObject PersistentRoot { get; }

    /// <summary>Every <typeparamref name="T"/> on an active object. This searches the whole tree: not for every frame.</summary>
    public static IEnumerable<T> FindAll<T>()
        where T : Component => Current.World.FindAllBelow<T>().Where(component => component.Object.IsActiveInScene);

    /// <inheritdoc cref="FindAll{T}"/>
    public static T? Find<T>()
        where T : Component => FindAll<T>().FirstOrDefault();

    /// <summary>Holds back the waking of new components until the outermost construction is disposed.</summary>
    public Construction Construct()
    {
        constructionDepth++;
        return new Construction(this);
    }

    internal void Wake(Component component)
    {
        component.IsUnderConstruction = constructionDepth > 0;
        if (component.IsUnderConstruction)
        {
            unwoken.Add(component);
        }

        component.Refresh();
    }

    internal void Schedule(Component component)
    {
        if (!component.HasStarted)
        {
            unstarted.Enqueue(component);
        }

        if (!component.IsScheduled)
        {
            component.IsScheduled = true;
            scheduled.Add(component);
            if (component.Callbacks != FrameCallbacks.None)
            {
                framed.Add(component);
            }
        }
    }

    /// <summary>A component stopped running, and leaves the schedule at the end of the frame.</summary>
    internal void Unschedule() => hasStopped = true;

    internal void DestroyAtEndOfFrame(SceneEntity entity) => doomed.Enqueue(entity);

    internal void StartNewComponents()
    {
        while (unstarted.TryDequeue(out var component))
        {
            if (component is { IsRunning: true, HasStarted: false })
            {
                component.HasStarted = true;
                Log.Guard(component, static component => component.OnStart());
            }
        }
    }

    /// <summary>
    /// Real seconds before a component's frame callbacks have work of their own: <paramref name="framework"/> while one
    /// is still to start.
    /// </summary>
    internal double QuietSeconds(double framework)
    {
        if (unstarted.Count > 0)
        {
            return framework;
        }

        var quiet = double.PositiveInfinity;
        foreach (var component in framed)
        {
            if (component.IsRunning)
            {
                quiet = Math.Min(quiet, component.QuietSeconds(framework));
            }
        }

        return quiet;
    }

    internal void Update() => CallStarted(FrameCallbacks.Update, static component => component.OnUpdate());

    internal void AfterUpdate() => CallStarted(FrameCallbacks.AfterUpdate, static component => component.OnAfterUpdate());

    internal void Broadcast(Action<Component> callback)
    {
        foreach (var component in scheduled.FindAll(component => component.IsRunning))
        {
            Log.Guard(component, callback);
        }
    }

    internal void EndFrame()
    {
        while (doomed.TryDequeue(out var entity))
        {
            entity.DestroyNow();
        }

        if (hasStopped)
        {
            hasStopped = false;
            scheduled.RemoveAll(static component =>
            {
                component.IsScheduled = component.IsRunning;
                return !component.IsScheduled;
            });
            framed.RemoveAll(static component => !component.IsScheduled);
        }
    }

    private void CallStarted(FrameCallbacks kind, Action<Component> callback)
    {
        // Callbacks may add to the list.
        for (var index = 0; index < framed.Count; index++)
        {
            if (framed[index] is { IsRunning: true, HasStarted: true } component && (component.Callbacks & kind) != 0)
            {
                Log.Guard(component, callback);
            }
        }
    }

    private void FinishConstruction()
    {
        if (--constructionDepth > 0)
        {
            return;
        }

        var built = unwoken;
        unwoken = [];
        built.ForEach(static component => component.IsUnderConstruction = false);
        built.ForEach(static component => component.Refresh());
    }

    public readonly struct Construction(Stage stage) : IDisposable
    {
        public void Dispose() => stage.FinishConstruction();
    }
}
