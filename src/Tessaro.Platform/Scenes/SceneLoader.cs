namespace Tessaro.Platform.Scenes;

/// <summary>Loads and unloads scenes by build index.</summary>
public static class SceneLoader
{
    private static readonly RunSlot<State> Slot = new(() => new State());

    /// <summary>Raised with its build index when a scene has been built and has woken.</summary>
    public static event Action<int> SceneLoaded
    {
        add => Slot.Value.SceneLoaded += value;
        remove => Slot.Value.SceneLoaded -= value;
    }

    /// <summary>The build index of the newest loaded scene, or -1.</summary>
    public static int ActiveIndex => Slot.Value.Loaded is [.., var newest] ? newest.BuildIndex : -1;

    internal static bool IsBusy => Slot.Value is { Coming.Count: > 0 } or { Leaving.Count: > 0 };

    internal static SceneObject ActiveRoot => Slot.Value.Loaded is [.., var newest] ? newest.Root : Stage.Current.PersistentRoot;

    public static bool IsLoaded(int buildIndex) => Slot.Value.Loaded.Exists(scene => scene.BuildIndex == buildIndex);

    /// <summary>Loads a scene beside those that are loaded.</summary>
    public static SceneLoad Load(int buildIndex) => Enqueue(new SceneLoad(buildIndex, replacesOthers: false));

    /// <summary>Loads a scene and then unloads all others. Persistent objects stay.</summary>
    public static SceneLoad LoadAlone(int buildIndex) => Enqueue(new SceneLoad(buildIndex, replacesOthers: true));

    /// <summary>Destroys the oldest loaded copy of a scene at the end of the frame.</summary>
    public static void Unload(int buildIndex)
    {
        if (Slot.Value.Loaded.Find(scene => scene.BuildIndex == buildIndex) is { } oldest)
        {
            Slot.Value.Leaving.Enqueue(oldest);
        }
    }

    internal static void FinishLoads()
    {
        var state = Slot.Value;
        for (var due = state.Coming.Count; due > 0; due--)
        {
            var load = state.Coming.Dequeue();
            Log.Guard(load, Build);
            load.IsDone = true;
        }
    }

    internal static void FinishUnloads()
    {
        var state = Slot.Value;
        while (state.Leaving.TryDequeue(out var scene))
        {
            state.Loaded.Remove(scene);
            scene.Root.DestroyNow();
        }
    }

    private static SceneLoad Enqueue(SceneLoad load)
    {
        Slot.Value.Coming.Enqueue(load);
        return load;
    }

    private static void Build(SceneLoad load)
    {
        var state = Slot.Value;
        var definition = Run.Current.Options.Scenes[load.BuildIndex];
        if (load.ReplacesOthers)
        {
            state.Loaded.ForEach(state.Leaving.Enqueue);
        }

        var root = Stage.Current.World.Child(definition.Name);
        state.Loaded.Add(new Scene(load.BuildIndex, root));
        using (Stage.Current.Construct())
        {
            definition.Layout(root);
        }

        state.SceneLoaded?.Invoke(load.BuildIndex);
    }

    private sealed record Scene(int BuildIndex, SceneObject Root);

    private sealed class State
    {
        public readonly List<Scene> Loaded = [];
        public readonly Queue<SceneLoad> Coming = [];
        public readonly Queue<Scene> Leaving = [];
        public Action<int>? SceneLoaded;
    }
}
