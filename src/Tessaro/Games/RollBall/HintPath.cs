/*
 * Builds one segment of the hint as a child placed at its cell's centre, with a picture chosen by
 * the sides through which the path passes.
 */
using Tessaro.Games.RollBall.Art;

namespace Tessaro.Games.RollBall;

/// <summary>The hint's picture over one cell.</summary>
public sealed class HintPath(SpriteRenderer spRender) : Component
{
    public SpriteRenderer SpRender => spRender;

    public static HintPath Build(SceneObject parent, Cell cell, Sides open)
    {
        var segment = parent.Child("Segment");
        segment.Position = Board.CenterOf(cell).WithZ();
        var picture = new SpriteRenderer { Sprite = RollBallArt.HintSegment(open), SortingOrder = DrawingOrder.Hint };
        return segment.Add(new HintPath(segment.Add(picture)));
    }
}
