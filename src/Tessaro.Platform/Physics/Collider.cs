using Tessaro.Platform.Scenes;

namespace Tessaro.Platform.Physics;

/// <summary>A flat shape that follows its object, for queries, contacts and the pointer. It never stops anything.</summary>
public abstract class Collider : Component
{
    private readonly Footprint footprint = new();

    /// <summary>Only pairs with at least one trigger report to an <see cref="ITriggerHandler"/>.</summary>
    public bool IsTrigger
    {
        get;
        set
        {
            field = value;
            footprint.HasChanged = true;
        }
    }

    /// <summary>The upright rectangle around the shape in the world; empty while the collider is off.</summary>
    public Rect Bounds => Footprint.Bounds;

    /// <summary>The shape where the object is now.</summary>
    internal Footprint Footprint
    {
        get
        {
            footprint.Place(IsRunning ? Object.LocalToWorld : default);
            return footprint;
        }
    }

    internal bool IsOn(int layerMask) => (layerMask & (1 << Object.Layer)) != 0;

    /// <summary>Calls every enabled <typeparamref name="THandler"/> on the collider's object.</summary>
    internal void Tell<THandler>(Action<THandler, Collider> callback, Collider about)
    {
        // A handler may add or remove components.
        for (var index = 0; index < Object.Components.Count; index++)
        {
            if (Object.Components[index] is THandler handler and Component { Enabled: true })
            {
                Log.Guard((callback, handler, about), static call => call.callback(call.handler, call.about));
            }
        }
    }

    protected override void OnCreate() => Colliders.All.Add(this);

    /// <summary>Makes the shape the union of closed outlines, given in the object's own space.</summary>
    private protected void SetOutlines(params Vector2[][] outlines) => footprint.SetOutlines(outlines);
}
