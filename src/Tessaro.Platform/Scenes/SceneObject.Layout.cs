namespace Tessaro.Platform.Scenes;

// An interface element is an object with a rectangle, centred on its origin and anchored to its parent's rectangle.
public sealed partial class SceneObject
{
    private Anchor anchor = Anchor.Center;
    private Vector2 anchorPoint;
    private Vector2 extraSize;

    /// <summary>The rectangle's size, in the object's own space.</summary>
    public Vector2 Size
    {
        get;
        set
        {
            extraSize = value - (anchor.Span * ParentSize);
            if (field != value)
            {
                field = value;
                children.ForEach(static child => child.ApplyAnchors());
            }
        }
    }

    /// <summary>The position of the rectangle's centre, measured from its anchor.</summary>
    public Vector2 AnchoredPosition
    {
        get => LocalPosition.AsVector2() - anchorPoint;
        set => LocalPosition = new Vector3(anchorPoint + value, LocalPosition.Z);
    }

    public Rect LocalRect => Rect.Around(Vector2.Zero, Size);

    public Rect WorldRect => LocalRect.Transform(LocalToWorld);

    private Vector2 ParentSize => Parent?.Size ?? Vector2.Zero;

    /// <summary>
    /// Gives the object a rectangle whose centre is (x, y) from an anchor on its parent, with y up.
    /// Along an axis on which the anchor stretches, the size is added to the parent's.
    /// </summary>
    public SceneObject Place(Anchor to, float x, float y, float width, float height)
    {
        anchor = to;
        extraSize = new Vector2(width, height);
        ApplyAnchors();
        AnchoredPosition = new Vector2(x, y);
        return this;
    }

    /// <summary>A rectangle whose centre is (x, y) from the centre of its parent.</summary>
    public SceneObject Place(float x, float y, float width, float height) => Place(Anchor.Center, x, y, width, height);

    /// <summary>Makes the rectangle cover its parent's, less the given margins.</summary>
    public SceneObject Fill(float left = 0, float top = 0, float right = 0, float bottom = 0) =>
        Place(Anchor.Whole, (left - right) / 2, (bottom - top) / 2, -left - right, -top - bottom);

    private void ApplyAnchors()
    {
        var offset = AnchoredPosition;
        anchorPoint = anchor.Point * ParentSize;
        AnchoredPosition = offset;
        Size = extraSize + (anchor.Span * ParentSize);
    }
}
