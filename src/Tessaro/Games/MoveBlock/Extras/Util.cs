namespace Tessaro.Games.MoveBlock.Extras;

/// <summary>Geometry in the horizontal plane, which is that of x and z.</summary>
public sealed class Util : Component
{
    public const int Crossing = 1;
    public const int NoCrossing = 0;
    public const int CrossingOutside = -1;

    /// <summary>Finds where the lines through the segments ab and cd cross, and tells whether that lies within both.</summary>
    /// <returns><see cref="NoCrossing"/> if the segments are parallel or one has no length.</returns>
    public static int GetIntersection(Vector3 a, Vector3 b, Vector3 c, Vector3 d, out Vector3 contractPoint)
    {
        var slant = Cross(b - a, d - c);
        if (slant == 0)
        {
            contractPoint = default;
            return NoCrossing;
        }

        var (alongFirst, alongSecond) = (Cross(c - a, d - c) / slant, Cross(c - a, b - a) / slant);
        contractPoint = Vector3.Lerp(a, b, alongFirst) with { Y = 0 };
        return alongFirst is >= 0 and <= 1 && alongSecond is >= 0 and <= 1 ? Crossing : CrossingOutside;
    }

    private static float Cross(Vector3 u, Vector3 v) => (u.X * v.Z) - (u.Z * v.X);
}
