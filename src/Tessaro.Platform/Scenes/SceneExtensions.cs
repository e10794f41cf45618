using System.Diagnostics.CodeAnalysis;

namespace Tessaro.Platform.Scenes;

public static class SceneExtensions
{
    /// <summary>False for null and for what has been destroyed.</summary>
    public static bool Exists([NotNullWhen(true)] this SceneEntity? entity) => entity is { IsDestroyed: false };

    public static Vector3 WithZ(this Vector2 point, float z = 0) => new(point, z);
}
