namespace Tessaro.Framework.Extras;

/// <summary>Named vectors of the plane.</summary>
public static class Vector2Utils
{
    public static readonly Vector2 Zero = Vector2.Zero;
}
