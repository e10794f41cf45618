using Tessaro.Framework;
using Tessaro.Platform.Scenes;
using Tessaro.Platform.Tweening;
using Tessaro.Tools.Headless;

namespace Tessaro.Tools.Soak.Invariants;

/// <summary>
/// Counts what exists at each visit to the main menu within one run of the game. What is made on first use sets a new
/// record once or twice; what piles up keeps setting them.
/// </summary>
internal sealed class Census
{
    private const int MostRecords = 5;

    private readonly Dictionary<string, List<int>> records = [];

    /// <summary>A listener or callback of any kind that outlives its scene keeps that scene in memory.</summary>
    private readonly List<WeakReference<SceneObject>> scenes = [];

    private SceneObject? newestScene;

    /// <summary>To be called after every frame.</summary>
    public void NoteScene()
    {
        if (Stage.Current.World.Children[^1] is var scene && scene != newestScene)
        {
            newestScene = scene;
            scenes.Add(new WeakReference<SceneObject>(scene));
        }
    }

    public void Take()
    {
        foreach (var (kind, count) in Count())
        {
            var highs = records[kind] = records.GetValueOrDefault(kind, []);
            if (count > highs.LastOrDefault())
            {
                highs.Add(count);
            }

            if (highs.Count > MostRecords)
            {
                throw new PlayException($"From visit to visit, {kind} pile up: {string.Join(", ", highs)}.");
            }
        }
    }

    private static IEnumerable<SceneObject> InUse(SceneObject item) =>
        item is { Name: ObjectPool.ShelfName, Active: false } ? [] : item.Children.SelectMany(InUse).Prepend(item);

    private IEnumerable<KeyValuePair<string, int>> Count()
    {
        GC.Collect();
        var objects = InUse(Stage.Current.World).ToList();
        return
        [
            .. objects.CountBy(item => $"objects named {item.Name}"),
            .. objects.SelectMany(item => item.Components).CountBy(component => $"components of type {component.GetType().Name}"),
            .. scenes.Select(scene => scene.TryGetTarget(out var root) ? root : null).OfType<SceneObject>()
                .CountBy(root => $"copies of the scene {root.Name} in memory"),
            new("listeners", EventManager.Instance.DelegateLookupCount),
            new("tweens", Tweens.ActiveCount),
        ];
    }
}
