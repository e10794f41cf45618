using System.Text.Json.Nodes;
using Tessaro.Games;

namespace Tessaro.Tools.Levels.Tiling;

/// <summary>The outline of a board, and those of the pieces where they lie on it.</summary>
internal sealed record Dissection(Cell[] Board, Cell[][] Pieces)
{
    /// <summary>The level's text, in which each piece is drawn from the corner of its own box.</summary>
    public string ToJson() =>
        new JsonObject { ["b"] = Points(Board), ["p"] = new JsonArray([.. Pieces.Select(Piece)]) }.ToJsonString();

    private static JsonObject Piece(Cell[] outline)
    {
        var origin = Outline.Origin(outline);
        return new() { ["o"] = Point(origin), ["v"] = Points(outline.Select(corner => corner - origin)) };
    }

    private static JsonArray Points(IEnumerable<Cell> points) => new([.. points.Select(Point)]);

    private static JsonObject Point(Cell point) => new() { ["x"] = point.X, ["y"] = point.Y };
}
