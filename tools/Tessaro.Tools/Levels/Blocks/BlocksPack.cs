/*
 * Sets out what a block puzzle level must be, and how hard, for the tools that make and check
 * levels. Draft supplies random dissections for a tier, ReadSound turns a stored level into a
 * Packing and holds it to the rules for a single level, and InspectTogether judges the levels of a
 * difficulty as a whole.
 */
using Tessaro.Core;
using Tessaro.Games;
using Tessaro.Games.Blocks;
using Tessaro.Tools.Levels.Tiling;

namespace Tessaro.Tools.Levels.Blocks;

/// <summary>Boards of varied outline, filled exactly by unlike pieces. There may be several ways to fill one.</summary>
internal sealed class BlocksPack : TilingPack
{
    /// <summary>The most cells that a piece spans either way, so that the tray stays low.</summary>
    public const int MaxPieceExtent = 4;

    private const int LeastBoardShapes = 25;

    public override EnumGamePlay Game => EnumGamePlay.Block;

    public override string Name => "blocks";

    public override LevelFiles Files { get; } = new FilePerLevel("block");

    protected override Tier LessonTier { get; } = new(Pieces: (3, 3), Side: (3, 4), Effort: (1, 4));

    /// <summary>
    /// Effort in each row starts where the row before ended, and in the first where the lesson
    /// ended, at 4. Pieces and Side must suit each other: BlocksGenerator wants 4 to 6 cells a
    /// piece on average, so 9 pieces need a board of 36 to 54 cells.
    /// </summary>
    protected override IReadOnlyList<Tier> Tiers { get; } =
    [
        new(Pieces: (3, 5), Side: (4, 6), Effort: (4, 20)),
        new(Pieces: (5, 7), Side: (5, 7), Effort: (20, 70)),
        new(Pieces: (7, 9), Side: (6, 8), Effort: (70, 250)),
        new(Pieces: (9, 10), Side: (7, 9), Effort: (250, 1000)),
        new(Pieces: (11, 12), Side: (8, 9), Effort: (1000, 10000)),
    ];

    public override IEnumerable<string> InspectTogether(IReadOnlyList<LevelText> levels, EnumDifficulty difficulty)
    {
        // Levels may share a board, but 24 different ones in a difficulty are reported and 25 are
        // enough.
        var shapes = levels.DistinctBy(level => string.Concat(BlocksLevelReader.Read(level).Cells)).Count();
        return shapes < LeastBoardShapes ? [$"its boards have only {shapes} different outlines"] : [];
    }

    protected override Packing ReadSound(LevelText text)
    {
        var level = BlocksLevelReader.Read(text);
        var packing = BlocksSolver.ToPacking(level);
        text.Require(packing.Pieces.Sum(piece => piece.Count) == packing.Board.Count, "its pieces leave a gap");
        // Two cells are enough here, though the generator cuts no piece below 3.
        text.Require(packing.Pieces.All(piece => piece.Count > 1), "a piece is a single cell");
        text.Require(!packing.HasTwins, "two pieces are alike");
        foreach (var shape in packing.Pieces.Append(packing.Board))
        {
            text.Require(Polyomino.OutlineOf(shape) is not null, "a shape is in parts or has a hole");
            text.Require(Outline.Origin(shape) == default, "a shape does not start at its origin");
        }

        text.Require(packing.Pieces.All(piece => Outline.Extent(piece) < MaxPieceExtent), "a piece is too large for the tray");
        return packing;
    }

    protected override Dissection? Draft(Tier tier, Random random) => new BlocksGenerator(tier, random).Draft();
}
