using System.Runtime.InteropServices;

namespace Tessaro.Platform.Scenes;

/// <summary>A named place in a scene's tree, which carries components. Later children are drawn over earlier ones.</summary>
public sealed partial class SceneObject : SceneEntity
{
    private readonly List<SceneObject> children = [];

    internal SceneObject(string name) => Name = name;

    public string Name { get; set; }

    public string Tag { get; set; } = "";

    /// <summary>0 to 31. Physics queries select layers by a mask with one bit for each.</summary>
    public int Layer { get; set; }

    /// <summary>Null only for the root of a scene.</summary>
    public SceneObject? Parent { get; private set; }

    public IReadOnlyList<SceneObject> Children => children;

    /// <summary>The object's own switch. An inactive object and all below it are not drawn, hit or updated.</summary>
    public bool Active
    {
        get;
        set
        {
            field = value;
            RefreshActivity();
        }
    } = true;

    /// <summary>True when the object and all above it are active.</summary>
    public bool IsActiveInScene { get; private set; } = true;

    /// <summary>Grows with each deactivation, so that a routine can tell that it has missed one.</summary>
    internal int Deactivations { get; private set; }

    /// <summary>For walks in every frame, which must not allocate and do not change the tree.</summary>
    internal ReadOnlySpan<SceneObject> ChildSpan => CollectionsMarshal.AsSpan(children);

    /// <inheritdoc cref="ChildSpan"/>
    internal ReadOnlySpan<Component> ComponentSpan => CollectionsMarshal.AsSpan(components);

    /// <summary>A new object at the top of the scene that was loaded last.</summary>
    public static SceneObject Create(string name) => SceneLoader.ActiveRoot.Child(name);

    /// <summary>A new last child, at this object's origin.</summary>
    public SceneObject Child(string name)
    {
        var child = new SceneObject(name);
        child.SetParent(this, keepWorldPlace: false);
        return child;
    }

    /// <summary>Makes this the last child of a parent, keeping its place in the world or its local layout.</summary>
    public void SetParent(SceneObject parent, bool keepWorldPlace)
    {
        var (position, rotation, scale) = keepWorldPlace ? (Position, Rotation, WorldScale) : default;
        Parent?.children.Remove(this);
        Parent = parent;
        parent.children.Add(this);
        InvalidateWorld();
        ApplyAnchors();
        if (keepWorldPlace)
        {
            Position = position;
            Rotation = rotation;
            WorldScale = scale;
        }

        RefreshActivity();
    }

    /// <summary>Draws the object over its siblings.</summary>
    public void BringToFront() => SetParent(Parent!, keepWorldPlace: false);

    /// <summary>Takes the object out of its scene, so that it outlives every load and unload.</summary>
    public void MakePersistent() => SetParent(Stage.Current.PersistentRoot, keepWorldPlace: true);

    /// <summary>This object and all below it, parents first.</summary>
    public IEnumerable<SceneObject> Tree()
    {
        var pending = new Stack<SceneObject>([this]);
        while (pending.TryPop(out var next))
        {
            yield return next;
            for (var index = next.children.Count - 1; index >= 0; index--)
            {
                pending.Push(next.children[index]);
            }
        }
    }

    public bool IsWithin(SceneObject ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>Destroys every child at the end of the frame.</summary>
    public void DestroyChildren() => children.ForEach(child => child.Destroy());

    public void DestroyChildrenNow() => Array.ForEach([.. children], child => child.DestroyNow());

    public override void DestroyNow()
    {
        if (IsDestroyed)
        {
            return;
        }

        Active = false;
        IsDestroyed = true;
        while (components.Count > 0)
        {
            var first = components[0];
            components.RemoveAt(0);
            first.DestroyNow();
        }

        DestroyChildrenNow();
        Parent?.children.Remove(this);
    }

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    private void RefreshActivity()
    {
        if (IsActiveInScene == ShouldBeActive())
        {
            return;
        }

        // The whole branch is switched before any callback, so that no callback sees it half done.
        var affected = new List<Component>();
        SwitchBranch(affected);
        affected.ForEach(static component => component.Refresh());
    }

    private bool ShouldBeActive() => Active && !IsDestroyed && (Parent?.IsActiveInScene ?? true);

    private void SwitchBranch(List<Component> affected)
    {
        if (IsActiveInScene == ShouldBeActive())
        {
            return;
        }

        IsActiveInScene = !IsActiveInScene;
        Deactivations += IsActiveInScene ? 0 : 1;
        affected.AddRange(components);
        foreach (var child in children)
        {
            child.SwitchBranch(affected);
        }
    }
}
