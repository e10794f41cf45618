namespace Tessaro.Platform.Scenes;

/// <summary>Keeps inactive copies of a template for reuse. The spares belong to no scene.</summary>
public sealed class ObjectPool
{
    /// <summary>The name of the inactive object that holds a pool's spares.</summary>
    public const string ShelfName = "Pool";

    private readonly Template<SceneObject> template;
    private readonly Stack<SceneObject> spares = [];
    private readonly SceneObject shelf = Stage.Current.PersistentRoot.Child(ShelfName);

    public ObjectPool(Template<SceneObject> template, int madeAhead = 0)
    {
        this.template = template;
        shelf.Active = false;
        for (var made = 0; made < madeAhead; made++)
        {
            spares.Push(template(shelf));
        }
    }

    /// <summary>An active copy at a world position, unturned. Without a parent it goes to the top of the newest scene.</summary>
    public SceneObject Take(Vector3 position, SceneObject? parent = null)
    {
        var item = spares.TryPop(out var spare) ? spare : template(shelf);
        item.Active = false;
        item.SetParent(parent ?? SceneLoader.ActiveRoot, keepWorldPlace: false);
        item.Position = position;
        item.Rotation = 0;
        item.Active = true;
        return item;
    }

    /// <summary>Takes a copy back, unless it has been destroyed or is back already.</summary>
    public void Return(SceneObject item)
    {
        if (!item.IsDestroyed && item.Parent != shelf)
        {
            item.SetParent(shelf, keepWorldPlace: false);
            spares.Push(item);
        }
    }
}
