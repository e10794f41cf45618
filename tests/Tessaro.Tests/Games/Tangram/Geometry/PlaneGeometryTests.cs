/*
 * Checks the plane geometry that the Tangram game builds on: points against polygons, segment
 * crossings, steps along a line and triangulation. The tests call the helpers directly with small
 * whole-number shapes, so results can be worked out by hand. They pin down the edge cases, such as
 * points on an edge, segments that meet at an end and outlines without area.
 */
using Tessaro.Games.Tangram.Geometry;
using static Tessaro.Games.Tangram.Geometry.PositionAlgorithmHelper;

namespace Tessaro.Tests.Games.Tangram.Geometry;

public sealed class PlaneGeometryTests
{
    /// <summary>
    /// Closed: the first corner is repeated at the end. The triangulation tests cut one end off, as
    /// they pass open outlines.
    /// </summary>
    private static readonly Vector2[] Square = [new(0, 0), new(1, 0), new(1, 1), new(0, 1), new(0, 0)];

    /// <summary>
    /// Owning just two edges means that squares side by side never both claim a point on their
    /// common edge. The boundary has some width: 0.05 from an edge is on it, 0.2 is not.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0.2f, true, false)]
    [InlineData(0.5f, 0.05f, true, true)]
    [InlineData(0, 0.5f, true, true)]
    [InlineData(0.5f, 0, true, true)]
    [InlineData(1, 0.5f, false, true)]
    [InlineData(0.5f, 1, false, true)]
    [InlineData(1.05f, -0.05f, false, false)]
    public void A_square_owns_its_left_and_bottom_edges(float x, float y, bool inside, bool onBoundary) =>
        Assert.Equal((inside, onBoundary), (IsInPolygon(new(x, y), Square), pointOnBoundary(new(x, y), Square)));

    /// <summary>
    /// Where the lines meet beyond a segment the point is still written, as with (3, 0). Parallel
    /// segments leave the caller's (9, 9) alone, and so does a first segment of no length.
    /// </summary>
    [Theory]
    [InlineData(2, 0, 1, -1, 1, 1, SegmentCrossing.Proper, 1, 0)]
    [InlineData(4, 4, 0, 3, 6, 0, SegmentCrossing.Proper, 2, 2)]
    [InlineData(1, 0, 1, 0, 1, 1, SegmentCrossing.AtEndOfFirst, 1, 0)]
    [InlineData(0, 2, 0, 1, 2, 1, SegmentCrossing.AtEndOfSecond, 0, 1)]
    [InlineData(1, 0, 3, -1, 3, 1, SegmentCrossing.Outside, 3, 0)]
    [InlineData(1, 0, 0, 1, 1, 1, SegmentCrossing.Parallel, 9, 9)]
    [InlineData(0, 0, 0, -1, 0, 1, SegmentCrossing.Parallel, 9, 9)]
    public void A_segment_from_the_origin_meets_another(
        int bx, int by, int cx, int cy, int dx, int dy, SegmentCrossing expected, int x, int y)
    {
        var point = new Vector2(9, 9);

        Assert.Equal(expected, GetIntersection(Vector2.Zero, new(bx, by), new(cx, cy), new(dx, dy), ref point));
        Assert.Equal(new(x, y), point);
    }

    [Fact]
    public void A_step_towards_a_point_has_the_given_length_unless_it_is_there_already()
    {
        Assert.Equal(new(0.6f, 0.8f), CalculatePoint(Vector2.Zero, new(3, 4), 1));
        // With no distance to go there is no direction either, so the start comes back instead of
        // a division by zero.
        Assert.Equal(Vector2.One, CalculatePoint(Vector2.One, Vector2.One, 1));
    }

    [Fact]
    public void Triangles_come_out_clockwise_whichever_way_the_outline_runs_and_a_line_has_none()
    {
        // This outline runs anticlockwise, so its indices come out in falling order; the reversed
        // one below keeps its order.
        Assert.Equal([3, 2, 1, 1, 0, 3], new Triangulator(Square[..^1]).Triangulate());
        Assert.Equal([0, 1, 2, 2, 3, 0], new Triangulator(Square[1..].Reverse()).Triangulate());
        Assert.Empty(new Triangulator([new(0, 0), new(1, 1), new(2, 2)]).Triangulate());
    }
}
