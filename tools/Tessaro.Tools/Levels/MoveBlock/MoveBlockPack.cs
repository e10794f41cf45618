using Tessaro.Core;
using Tessaro.Games;
using Tessaro.Games.MoveBlock;
using Tessaro.Games.MoveBlock.Format;
using Tessaro.Tools.Levels.MoveBlock.Deepest;
using Tessaro.Tools.Levels.Sliding;

namespace Tessaro.Tools.Levels.MoveBlock;

/// <summary>
/// The sliding-block levels. A slide of any length is one move, and so is the target's way out. Expert ends on the
/// deepest boards that there are: an exhaustive search finds them, one from each of the deepest groups of positions.
/// </summary>
internal sealed class MoveBlockPack : SlidingPack
{
    private const int Side = Block.BoardSide;
    private const int MostBlocks = 14;

    /// <summary>The moves of the deepest boards that the search finds, shallowest first: the last levels of Expert.</summary>
    private static readonly int[] FinaleMoves = [47, 48, 49, 49, 51];

    /// <summary>
    /// The search covers the boards that leave at most this many cells empty. The deepest groups are dense; every further
    /// empty cell makes the search some times longer.
    /// </summary>
    private const int MostEmpty = 8;

    private static readonly Bounds[] Allowed = [(1, 8), (9, 14), (15, 21), (22, 29), Bounds.AtLeast(30)];

    private static readonly Lazy<IReadOnlyList<DeepGroup>> Finale = new(SearchFinale);

    private static int FirstOfFinale => LevelsPerDifficulty - FinaleMoves.Length + 1;

    public override EnumGamePlay Game => EnumGamePlay.MoveBlock;

    public override string Name => "moveblock";

    public override LevelFiles Files { get; } = new LinePerLevel("blockout");

    protected override Bounds AllowedMoves(EnumDifficulty difficulty, int number) =>
        difficulty == EnumDifficulty.Expert && number >= FirstOfFinale
            ? (FinaleMoves[number - FirstOfFinale], FinaleMoves[number - FirstOfFinale])
            : Allowed[(int)difficulty];

    protected override Draft Compose(EnumDifficulty difficulty, int number, Random random)
    {
        if (difficulty == EnumDifficulty.Expert && number >= FirstOfFinale)
        {
            return Draft(Finale.Value[number - FirstOfFinale].Start, settled: true);
        }

        var moves = PlannedMoves(difficulty, number);
        var (fewestBlocks, mostBlocks) = PlannedBlocks(moves);
        return Draft(new LayoutSearch(random, fewestBlocks, mostBlocks).Find(moves), settled: false);
    }

    protected override (Solution Shortest, string Identity) Prove(LevelText text)
    {
        var level = LevelEntity.Read(text);
        text.Require(level is { Width: Side, Height: Side, Exit.X: Side }, $"it is not {Side} by {Side} with a side exit");
        text.Require(
            level.pieces.All(piece => (piece._w, piece._h) == (piece.Type.Width, piece.Type.Height)),
            "a block has a size that the game does not have");
        var shortest = new MoveBlockSolver(level).Shortest() ?? throw text.Refuse("it has no solution");
        return (shortest, Symmetry.Identity(symmetry => Describe(level, symmetry)));
    }

    private static Draft Draft(Block[] layout, bool settled)
    {
        var lanes = layout.GroupBy(block => (block.Type, block.Lane), (lane, blocks) => $"{blocks.Count()} of {lane}");
        return new Draft(Write(BusiestFirst(layout)), [.. lanes], settled);
    }

    /// <summary>The deepest groups, one board from each, and the count of the groups that take 45 moves or more.</summary>
    private static IReadOnlyList<DeepGroup> SearchFinale()
    {
        const int Counted = 45;
        var survey = DepthSearch.Run(Math.Min(Counted, FinaleMoves.Min()), MostEmpty, progress: Console.Out);
        Console.WriteLine($"The search took {survey.Took:h\\:mm\\:ss} on {survey.Threads} cores.");
        foreach (var (depth, groups) in survey.GroupsByDepth.Index().Where(each => each.Index >= Counted && each.Item > 0))
        {
            Console.WriteLine($"Groups {depth} moves deep: {groups}");
        }

        return [.. survey.Deepest.Take(FinaleMoves.Length)];
    }

    private static int PlannedMoves(EnumDifficulty difficulty, int number) => (difficulty, number) switch
    {
        (EnumDifficulty.Easy, 1) => 2,
        (EnumDifficulty.Easy, <= 4) => 3,
        (EnumDifficulty.Easy, _) => Share((4, 8), number),
        (EnumDifficulty.Expert, _) => Share((30, 41), number),
        _ => Share(Allowed[(int)difficulty], number),
    };

    /// <summary>The board fills up as the solutions lengthen, so that a short puzzle is not lost among idle blocks.</summary>
    private static (int Fewest, int Most) PlannedBlocks(int moves) => moves switch
    {
        <= 3 => (moves, moves + 1),
        <= 8 => (moves + 1, moves + 3),
        <= 14 => (9, 12),
        <= 29 => (10, MostBlocks),
        _ => (11, MostBlocks),
    };

    /// <summary>A hint removes the first block after the target, so those that the solution moves most come first.</summary>
    private static IEnumerable<Block> BusiestFirst(Block[] layout)
    {
        var cells = layout.Select(block => block.FirstCell).ToList();
        var slides = new int[layout.Length];
        foreach (var slide in new MoveBlockSolver(LevelEntity.Read(new LevelText("draft", Write(layout)))).Shortest()!.Slides)
        {
            var block = cells.IndexOf(slide.From);
            cells[block] = slide.To;
            slides[block]++;
        }

        return layout.Index().Skip(1).OrderByDescending(each => slides[each.Index]).Select(each => each.Item).Prepend(layout[0]);
    }

    private static string Write(IEnumerable<Block> layout) =>
        BlockLevel.Of(Side, Side, layout.Select(block => (block.Type, block.FirstCell)))!.ToJson();

    private static string Describe(LevelEntity level, Symmetry symmetry)
    {
        var blocks = level.pieces.Select(piece => Describe(piece.Cells)).ToList();
        return $"{Describe([level.Exit])} {blocks[0]} {string.Join(' ', blocks.Order(StringComparer.Ordinal))}";

        string Describe(IEnumerable<Cell> cells) =>
            string.Concat(cells.Select(cell => symmetry.Apply(cell.X, cell.Y, Side - 1, Side - 1)).Order());
    }
}
