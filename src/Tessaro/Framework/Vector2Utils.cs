/*
 * Gives the plane's zero vector a shared read-only name.
 */
namespace Tessaro.Framework;

public static class Vector2Utils
{
    public static readonly Vector2 Zero = Vector2.Zero;
}
