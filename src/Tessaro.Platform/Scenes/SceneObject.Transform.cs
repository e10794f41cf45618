namespace Tessaro.Platform.Scenes;

// The world is flat with y up. Angles are degrees counter-clockwise. Z only orders drawing: the lower is the nearer.
public sealed partial class SceneObject
{
    private Matrix3x2 localToWorld = Matrix3x2.Identity;
    private bool isWorldStale;

    public Vector3 LocalPosition
    {
        get;
        set
        {
            field = value;
            InvalidateWorld();
        }
    }

    public float LocalRotation
    {
        get;
        set
        {
            field = value;
            InvalidateWorld();
        }
    }

    public Vector3 LocalScale
    {
        get;
        set
        {
            field = value;
            InvalidateWorld();
        }
    } = Vector3.One;

    /// <summary>The position in the world. Under a parent scaled to nothing it cannot be set.</summary>
    public Vector3 Position
    {
        get => new(LocalToWorld.Translation, Depth);
        set
        {
            if (Matrix3x2.Invert(Parent?.LocalToWorld ?? Matrix3x2.Identity, out var worldToParent))
            {
                LocalPosition = new Vector3(Vector2.Transform(value.AsVector2(), worldToParent), value.Z - (Parent?.Depth ?? 0));
            }
        }
    }

    public float Rotation
    {
        get => LocalRotation + (Parent?.Rotation ?? 0);
        set => LocalRotation = value - (Parent?.Rotation ?? 0);
    }

    public Vector2 WorldScale
    {
        get => LocalScale.AsVector2() * (Parent?.WorldScale ?? Vector2.One);
        set
        {
            var inherited = Parent?.WorldScale ?? Vector2.One;
            if (inherited.X != 0 && inherited.Y != 0)
            {
                LocalScale = new Vector3(value / inherited, LocalScale.Z);
            }
        }
    }

    public Matrix3x2 LocalToWorld
    {
        get
        {
            if (isWorldStale)
            {
                var local = Matrix3x2.CreateScale(LocalScale.X, LocalScale.Y)
                    * Matrix3x2.CreateRotation(float.DegreesToRadians(LocalRotation));
                local.Translation = LocalPosition.AsVector2();
                localToWorld = Parent is null ? local : local * Parent.LocalToWorld;
                isWorldStale = false;
            }

            return localToWorld;
        }
    }

    private float Depth => LocalPosition.Z + (Parent?.Depth ?? 0);

    public Vector2 ToWorld(Vector2 localPoint) => Vector2.Transform(localPoint, LocalToWorld);

    /// <summary>A world point in this object's own space; not a number while the object is scaled to nothing.</summary>
    public Vector2 ToLocal(Vector2 worldPoint)
    {
        Matrix3x2.Invert(LocalToWorld, out var worldToLocal);
        return Vector2.Transform(worldPoint, worldToLocal);
    }

    /// <summary>Sets the local position.</summary>
    public SceneObject At(float x, float y, float z = 0)
    {
        LocalPosition = new Vector3(x, y, z);
        return this;
    }

    /// <summary>Sets the local scale on every axis.</summary>
    public SceneObject Scaled(float scale)
    {
        LocalScale = new Vector3(scale);
        return this;
    }

    /// <summary>Sets the local rotation.</summary>
    public SceneObject Turned(float degrees)
    {
        LocalRotation = degrees;
        return this;
    }

    private void InvalidateWorld()
    {
        if (isWorldStale)
        {
            return;
        }

        isWorldStale = true;
        foreach (var child in children)
        {
            child.InvalidateWorld();
        }
    }
}
