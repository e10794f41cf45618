/*
 * Turns a level's JSON into a BlocksLevel, or throws at the first check that fails. Outlines are
 * checked one by one as they are read; RequireSolution then needs the whole level, to lay the
 * pieces at their offsets.
 */
using System.Text.Json;
using static Tessaro.Games.Blocks.CreateGrid;

namespace Tessaro.Games.Blocks;

/// <summary>Reads {"b": board outline, "p": [{"o": solution offset, "v": piece outline}]}.</summary>
public static class BlocksLevelReader
{
    /// <summary>The pieces of the result lie on the board side by side at their offsets. They need not fill it.</summary>
    /// <exception cref="LevelException">The level cannot be played.</exception>
    public static BlocksLevel Read(LevelText text)
    {
        var json = text.ParseTree();
        var board = ReadOutline(text, json.Member("b"), "the board");
        var pieces = json.Member("p").Elements();
        text.Require(pieces.Length is > 0 and <= BlocksLevel.MaxPieces, $"it must have 1 to {BlocksLevel.MaxPieces} pieces");

        var level = new BlocksLevel(board, [.. pieces.Select((piece, index) => ReadPiece(text, piece, index))]);
        RequireSolution(text, level);
        return level;
    }

    /// <summary>
    /// The offset gets no range check here, because RequireSolution bounds it through the cells it
    /// leads to.
    /// </summary>
    private static BlocksPiece ReadPiece(LevelText text, JsonElement json, int index) =>
        new(ReadOutline(text, json.Member("v"), $"piece {index + 1}"), PointFromJson(json.Member("o")));

    private static Point[] ReadOutline(LevelText text, JsonElement json, string name)
    {
        var outline = getArrPointFromJson(json);
        // Vertices are corners, so RasterSize itself is allowed: x from 0 to 10 spans cells 0 to
        // 9.
        text.Require(
            outline.All(vertex => vertex is { x: >= 0 and <= RasterSize, y: >= 0 and <= RasterSize }),
            $"{name} reaches outside the {RasterSize} x {RasterSize} grid");
        // Anything but an array reads as no vertices and passes the range check, so it is rejected
        // here.
        text.Require(CellsOf(outline).Length > 0, $"{name} has no cells");
        return outline;
    }

    private static void RequireSolution(LevelText text, BlocksLevel level)
    {
        var free = level.Cells.ToHashSet();
        foreach (var (index, piece) in level.Pieces.Index())
        {
            text.Require(piece.SolutionCells.All(level.Cells.Contains), $"the solution puts piece {index + 1} off the board");
            // Remove takes each cell out of the set and returns false for one already taken, which
            // reveals an overlap.
            text.Require(piece.SolutionCells.All(free.Remove), $"the solution puts piece {index + 1} on another piece");
        }
    }
}
