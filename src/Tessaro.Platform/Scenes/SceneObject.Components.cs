namespace Tessaro.Platform.Scenes;

public sealed partial class SceneObject
{
    private readonly List<Component> components = [];

    public IReadOnlyList<Component> Components => components;

    /// <summary>Adds a component, which wakes at once or, inside a layout, when all of that is built.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        component.Object = this;
        components.Add(component);
        Stage.Current.Wake(component);
        return component;
    }

    /// <inheritdoc cref="Add{T}(T)"/>
    public T Add<T>()
        where T : Component, new() => Add(new T());

    /// <summary>Builds a child that carries the component. Nothing in it wakes until the layout has returned.</summary>
    public T Build<T>(string name, Action<SceneObject, T> layout)
        where T : Component, new()
    {
        using var construction = Stage.Current.Construct();
        var child = Child(name);
        var component = child.Add<T>();
        layout(child, component);
        return component;
    }

    /// <summary>The first component of this object that is a <typeparamref name="T"/>, if any.</summary>
    public T? Find<T>()
        where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
            {
                return match;
            }
        }

        return null;
    }

    public T Get<T>()
        where T : class => Find<T>() ?? throw new InvalidOperationException($"{this} has no {typeof(T).Name}.");

    public T GetOrAdd<T>()
        where T : Component, new() => Find<T>() ?? Add<T>();

    /// <summary>The nearest <typeparamref name="T"/> on this object or above it.</summary>
    public T? FindAbove<T>()
        where T : class => Find<T>() ?? Parent?.FindAbove<T>();

    /// <summary>Every <typeparamref name="T"/> on this object and below it, active or not.</summary>
    public IEnumerable<T> FindAllBelow<T>() => Tree().SelectMany(item => item.components.OfType<T>());

    internal void Detach(Component component) => components.Remove(component);
}
