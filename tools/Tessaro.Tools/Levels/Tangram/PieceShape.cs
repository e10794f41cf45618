using Tessaro.Games;
using static Tessaro.Games.Tangram.Geometry.PositionAlgorithmHelper;

namespace Tessaro.Tools.Levels.Tangram;

/// <summary>What makes an outline a good piece.</summary>
/// <param name="closed">The corners, the last repeating the first.</param>
internal sealed class PieceShape(IReadOnlyList<Vector2> closed)
{
    private const float LeastArea = 2;

    /// <summary>A diagonal band one cell across is 0.71 wide, and too narrow.</summary>
    private const float NarrowNeck = 0.9f;

    /// <summary>Area over that of a circle of equal perimeter: 0.54 for half a square, 0.44 for a bar of five.</summary>
    private const float LeastRoundness = 0.45f;

    public float Area => Math.Abs(SignedArea(closed));

    public bool HasDiagonal => Sides.Any(side => side.X != 0 && side.Y != 0);

    /// <summary>Whether the corners are on whole cells and the edges straight or at 45 degrees.</summary>
    public bool FollowsGrid => closed.All(corner => corner == Vector2.Round(corner))
        && Sides.All(side => side.X == 0 || side.Y == 0 || side.X == side.Y);

    /// <summary>Whether it is tiny, spindly or anywhere narrower than a cell.</summary>
    public bool IsSliver => Area < LeastArea || Roundness < LeastRoundness || closed.Any(IsAtNeck);

    private IEnumerable<(Vector2 From, Vector2 To)> Edges => closed.Zip(closed.Skip(1));

    private IEnumerable<Vector2> Sides => Edges.Select(edge => Vector2.Abs(edge.To - edge.From));

    private float Roundness
    {
        get
        {
            var perimeter = Sides.Sum(side => side.Length());
            return 4 * MathF.PI * Area / (perimeter * perimeter);
        }
    }

    public static PieceShape Of(Cell[] corners) => new([.. corners.Append(corners[0]).Select(c => new Vector2(c.X, c.Y))]);

    private bool IsAtNeck(Vector2 corner) =>
        Edges.Any(edge => edge.From != corner && edge.To != corner && GetPointIsInLine(corner, edge.From, edge.To, NarrowNeck));
}
