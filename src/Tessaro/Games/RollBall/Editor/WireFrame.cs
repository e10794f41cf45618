/*
 * Marks a rectangle by adding a child that stretches one shared sprite, whose border is meant to
 * keep the line's width at any size.
 */
using Tessaro.Games.RollBall.Art;

namespace Tessaro.Games.RollBall.Editor;

/// <summary>The thin rectangles with which the authoring aids mark a place.</summary>
internal static class WireFrame
{
    private const float Side = 12;
    private const float Line = 2;
    private const int OverTheBoard = DrawingOrder.FlyingTiles + 1;

    /// <summary>
    /// A stroke straddles its edge, so the box shrinks by 1 and the line of 2 fills pixels 0 to 2.
    /// </summary>
    private static readonly Sprite Outline = new(Side, Side, painter =>
        painter.Stroke(Shape.Box(new Rect(0, 0, Side, Side).Grow(-Line / 2)), Line, Color.White))
    {
        Border = new Border(2 * Line, 2 * Line, 2 * Line, 2 * Line),
    };

    public static void Add(SceneObject parent, Vector2 center, Vector2 size, Color color) => parent.Child("Wire")
        .At(center.X, center.Y)
        .Add(new SpriteRenderer { Sprite = Outline, Size = size, Color = color, SortingOrder = OverTheBoard });
}
