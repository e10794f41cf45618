/*
 * Turns a level's JSON into a TangramLevel, or throws if it cannot be played. Read checks the
 * board's sides and the number of pieces first, then each piece by itself, and last the solution
 * as a whole, so the later geometry works only on shapes already found to be simple and within
 * range.
 */
using System.Text.Json;
using Tessaro.Games.Tangram.Geometry;
using static Tessaro.Games.Tangram.Geometry.PositionAlgorithmHelper;

namespace Tessaro.Games.Tangram;

/// <summary>Reads {"b": [_, _, board size], "p": [{"o": solution cell, "v": closed outline}]}.</summary>
public static class TangramLevelReader
{
    private const int SizeIndex = 2;
    private const int MaxSide = 64;
    /// <summary>
    /// Counts the closing point too, so an outline has at most 127 corners of its own.
    /// </summary>
    private const int MaxPoints = 128;
    private const float AreaTolerance = 0.01f;

    /// <summary>The pieces of the result lie on the board side by side on their solution cells. They need not fill it.</summary>
    /// <exception cref="LevelException">The level cannot be played.</exception>
    public static TangramLevel Read(LevelText text)
    {
        var json = text.ParseTree();
        var size = ReadPoint(json.Member("b").Elements().ElementAtOrDefault(SizeIndex));
        // The cast drops fractions: 5.9 becomes 5, and 0.5 becomes 0, which the next check
        // refuses.
        var (width, height) = ((int)size.X, (int)size.Y);
        text.Require(width is > 0 and <= MaxSide && height is > 0 and <= MaxSide, $"its sides must be 1 to {MaxSide} cells");
        var pieces = json.Member("p").Elements();
        text.Require(pieces.Length is > 0 and <= TangramLevel.MaxPieces, $"it must have 1 to {TangramLevel.MaxPieces} pieces");

        var level = new TangramLevel(width, height, [.. pieces.Select((piece, index) => ReadPiece(text, piece, index))]);
        RequireSolution(text, level);
        return level;
    }

    private static Vector2 ReadPoint(JsonElement json) => new(json.NumberOrZero("x"), json.NumberOrZero("y"));

    private static TangramPiece ReadPiece(LevelText text, JsonElement json, int index)
    {
        var name = $"piece {index + 1}";
        var outline = ReadOutline(json.Member("v"));
        // Both limits come before the constructor below, which triangulates the outline at once.
        text.Require(outline.Count <= MaxPoints, $"{name} has too many corners");
        text.Require(
            outline.TrueForAll(point => point is { X: >= 0 and <= MaxSide, Y: >= 0 and <= MaxSide }),
            $"{name} has a corner out of range");

        var piece = new TangramPiece(outline, ReadPoint(json.Member("o")));
        // The triangles must add up to the outline's own area, whichever way round it runs. A 2 by
        // 2 square has area 4; if only one triangle of 2 were cut from it, it would be refused.
        var isWhollyCut = Math.Abs(piece.Area - Math.Abs(SignedArea(outline))) < AreaTolerance;
        text.Require(piece.Area > AreaTolerance && isWhollyCut && !CrossesItself(outline), $"{name} is not a simple polygon");
        // Pieces snap to whole cells, so one with its solution at 3.5 could not be put there.
        text.Require(piece.Solution == Vector2.Round(piece.Solution), $"the solution puts {name} between cells");
        return piece;
    }

    /// <summary>Drops each point that repeats the one before it, and closes an outline that was left open.</summary>
    private static List<Vector2> ReadOutline(JsonElement json)
    {
        var points = Array.ConvertAll(json.Elements(), ReadPoint);
        var outline = new List<Vector2>();
        // The first point is added again at the end: A, B, B, C becomes A, B, C, A, while an
        // outline already closed loses the extra A as a repeat.
        foreach (var point in points.Concat(points.Take(1)))
        {
            if (outline.Count == 0 || outline[^1] != point)
            {
                outline.Add(point);
            }
        }

        return outline;
    }

    /// <summary>
    /// Edges that follow one another share a corner and are skipped. Only a proper crossing counts;
    /// the point found is not used.
    /// </summary>
    private static bool CrossesItself(List<Vector2> outline)
    {
        var edges = outline.Zip(outline.Skip(1)).ToList();
        var crossing = Vector2.Zero;
        return edges.Exists(one => edges.Exists(other =>
            one.First != other.Second && one.Second != other.First
            && GetIntersection(one.First, one.Second, other.First, other.Second, ref crossing) == SegmentCrossing.Proper));
    }

    private static void RequireSolution(LevelText text, TangramLevel level)
    {
        foreach (var (index, piece) in level.Pieces.Index())
        {
            text.Require(level.Holds(piece, piece.Solution), $"the solution puts piece {index + 1} off the board");
            // Looking only at earlier pieces tests each pair once: four pieces make six tests.
            text.Require(
                !level.Pieces.Take(index).Any(other => piece.Overlaps(piece.Solution, other, other.Solution)),
                $"the solution puts piece {index + 1} on another piece");
        }
    }
}
