using Tessaro.Games.Tangram.Geometry;

namespace Tessaro.Games.Tangram;

/// <summary>A piece's shape and its place on the solved board, in cells.</summary>
public sealed class TangramPiece
{
    private readonly Triangle[] triangles;

    public TangramPiece(IReadOnlyList<Vector2> outline, Vector2 solution)
    {
        Outline = outline;
        Solution = solution;
        Size = Vector2.Round(outline.Aggregate(Vector2.Zero, Vector2.Max));
        triangles =
        [
            .. new Triangulator(outline.SkipLast(1)).Triangulate().Chunk(3)
                .Select(corners => new Triangle(outline[corners[0]], outline[corners[1]], outline[corners[2]]))
                .Select(triangle => triangle.CounterClockwise()),
        ];
    }

    /// <summary>The corners from the piece's own origin. The last repeats the first.</summary>
    public IReadOnlyList<Vector2> Outline { get; }

    /// <summary>The cell on which the origin lies when the level is solved.</summary>
    public Vector2 Solution { get; }

    /// <summary>The box from the origin to the farthest corners, in whole cells.</summary>
    public Vector2 Size { get; }

    /// <summary>The shape cut into counter-clockwise triangles.</summary>
    public IReadOnlyList<Triangle> Triangles => triangles;

    public float Area => triangles.Sum(triangle => triangle.Area);

    /// <summary>Whether this piece on one cell shares any area with another on its cell.</summary>
    public bool Overlaps(Vector2 cell, TangramPiece other, Vector2 otherCell)
    {
        foreach (var theirs in other.triangles)
        {
            var moved = theirs.MovedBy(otherCell - cell);
            foreach (var ours in triangles)
            {
                if (ours.Overlaps(moved))
                {
                    return true;
                }
            }
        }

        return false;
    }
}
