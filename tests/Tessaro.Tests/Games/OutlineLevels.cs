using System.Text.Json.Nodes;
using Tessaro.Games;

namespace Tessaro.Tests.Games;

/// <summary>Small levels for the two games whose boards and pieces are outlines.</summary>
internal static class OutlineLevels
{
    /// <summary>An outline is written "0,0 2,0 2,1", and a piece is its offset followed by its outline.</summary>
    public static LevelText Text(string board, params string[] pieces) =>
        new("test", new JsonObject { ["b"] = Points(board.Split(' ')), ["p"] = new JsonArray([.. pieces.Select(Piece)]) }
            .ToJsonString());

    /// <summary>The text cut short at each place, and with each character in turn replaced by something harmful.</summary>
    public static IEnumerable<LevelText> Damaged(LevelText text)
    {
        string[] harms = ["", "9", "-1", "1e39", "2147483648", "null", "[]", "{}", "\"\"", "\\ud800"];
        return Enumerable.Range(0, text.Json.Length)
            .SelectMany(at => harms.Select(harm => text.Json.Remove(at, 1).Insert(at, harm)).Append(text.Json[..at]))
            .Select(json => text with { Json = json });
    }

    private static JsonObject Piece(string piece)
    {
        var points = piece.Split(' ');
        return new() { ["o"] = Point(points[0]), ["v"] = Points(points[1..]) };
    }

    private static JsonArray Points(string[] points) => new([.. points.Select(Point)]);

    private static JsonObject Point(string point) =>
        new() { ["x"] = JsonNode.Parse(point.Split(',')[0]), ["y"] = JsonNode.Parse(point.Split(',')[1]) };
}
