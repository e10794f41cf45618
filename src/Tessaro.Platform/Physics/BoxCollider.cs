/*
 * Turns a size and a centre offset into one four-cornered outline, handed anew to the base
 * collider whenever either is set.
 */
using Tessaro.Platform.Scenes;

namespace Tessaro.Platform.Physics;

/// <summary>A rectangle in its object's own space.</summary>
public sealed class BoxCollider : Collider
{
    public BoxCollider() => Size = Vector2.One;

    public Vector2 Size
    {
        get;
        set
        {
            field = value;
            Reshape();
        }
    }

    /// <summary>The centre of the rectangle.</summary>
    public Vector2 Offset
    {
        get;
        set
        {
            field = value;
            Reshape();
        }
    }

    private void Reshape()
    {
        var box = Rect.Around(Offset, Size);
        // The corners go round the edge in turn, so the outline does not cross itself.
        SetOutlines([box.Min, new(box.Max.X, box.Y), box.Max, new(box.X, box.Max.Y)]);
    }
}
