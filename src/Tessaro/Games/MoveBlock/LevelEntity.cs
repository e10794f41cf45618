using Tessaro.Games.MoveBlock.Format;

namespace Tessaro.Games.MoveBlock;

/// <summary>A playable sliding-block level. Rows count from the bottom, and the first piece is the target block.</summary>
public sealed record LevelEntity(int Width, int Height, Cell Exit, IReadOnlyList<Piece> pieces)
{
    public const int MaxSide = 64;

    public int minMoves { get; init; }

    /// <summary>Where the target block's first cell must come to rest for the block to leave.</summary>
    public Cell Goal => GoalOf(Exit);

    /// <inheritdoc cref="Goal"/>
    public static Cell GoalOf(Cell exit) => BlockType.Target.Along(exit, -BlockType.Target.Length);

    /// <exception cref="LevelException">The text is not a level that can be played.</exception>
    public static LevelEntity Read(LevelText text)
    {
        var line = text.Parse(BlockLevelJson.Default.BlockLevel);
        text.Require(line is { w: > 0 and <= MaxSide, h: > 0 and <= MaxSide }, $"its sides must be 1 to {MaxSide} cells long");
        var pieces = ReadPieces(text, line);
        text.Require(pieces is [{ Type: BlockType.Target }, ..], "its first block is not a target block of 2 by 1 cells");
        text.Require(
            float.IsInteger(line.e.x) && line.e.x >= BlockType.Target.Length && line.e.x <= line.w && line.e.y == pieces[0]._y,
            "its target block cannot reach the exit");
        return new LevelEntity(line.w, line.h, new Cell((int)line.e.x, (int)line.e.y), pieces);
    }

    private static List<Piece> ReadPieces(LevelText text, BlockLevel line)
    {
        var pieces = new List<Piece>();
        var covered = new HashSet<Cell>();
        foreach (var (index, node) in (line.b ?? []).Index())
        {
            var piece = new Piece(node.x, node.y, node.w, node.h, BlockTypes.Of(node.w, node.h, index));
            text.Require(piece.Cells.All(cell => cell.IsInside(line.w, line.h)), $"block {index + 1} reaches outside the board");
            text.Require(piece.Cells.All(covered.Add), $"block {index + 1} overlaps another");
            pieces.Add(piece);
        }

        return pieces;
    }
}
