/*
 * Checks segment crossing by x and z alone.
 */
using Tessaro.Games.MoveBlock.Extras;

namespace Tessaro.Tests.Games.MoveBlock.Extras;

public sealed class UtilTests
{
    /// <summary>
    /// The cases are a crossing, parallel lines, a segment of no length, and lines that meet at x =
    /// 3, beyond the second segment's end.
    /// </summary>
    [Theory]
    [InlineData(1, 3, Util.Crossing, 1)]
    [InlineData(2, -2, Util.NoCrossing, 0)]
    [InlineData(1, -2, Util.NoCrossing, 0)]
    [InlineData(2, -1, Util.CrossingOutside, 3)]
    public void Segments_cross_in_the_horizontal_plane(float endX, float endZ, int result, float crossingX)
    {
        var found = Util.GetIntersection(new(0, 5, 0), new(4, 7, 0), new(1, 0, -2), new(endX, 0, endZ), out var point);

        Assert.Equal((result, new Vector3(crossingX, 0, 0)), (found, point));
    }
}
