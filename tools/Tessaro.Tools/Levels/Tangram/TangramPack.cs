using Tessaro.Core;
using Tessaro.Games;
using Tessaro.Games.Tangram;
using Tessaro.Platform.Scenes;
using Tessaro.Tools.Levels.Tiling;

namespace Tessaro.Tools.Levels.Tangram;

/// <summary>Squares with exactly one filling, as the game accepts only the recorded one.</summary>
internal sealed class TangramPack : TilingPack
{
    /// <summary>The most cells that a piece spans either way: one that is longer makes all of them small in the tray.</summary>
    public const int MaxPieceExtent = 4;

    private const int DealAttempts = 200;

    public override EnumGamePlay Game => EnumGamePlay.Tangram;

    public override string Name => "tangram";

    public override LevelFiles Files { get; } = new LinePerLevel("Tangram");

    protected override Tier LessonTier { get; } = new(Pieces: (3, 3), Side: (3, 4), Effort: (1, 5));

    // The tray has rows of seven, and eight or nine pieces would leave the second all but empty.
    protected override IReadOnlyList<Tier> Tiers { get; } =
    [
        new(Pieces: (4, 5), Side: (4, 5), Effort: (5, 15)),
        new(Pieces: (5, 6), Side: (5, 6), Effort: (15, 30)),
        new(Pieces: (7, 7), Side: (6, 7), Effort: (30, 80)),
        new(Pieces: (10, 12), Side: (7, 8), Effort: (80, 280)),
        new(Pieces: (12, 14), Side: (8, 8), Effort: (280, 2000)),
    ];

    protected override Packing ReadSound(LevelText text)
    {
        var level = TangramLevelReader.Read(text);
        var shapes = level.Pieces.Select(piece => new PieceShape(piece.Outline)).ToList();
        text.Require(level.Width == level.Height, "its board is not square");
        text.Require(shapes.TrueForAll(shape => shape.FollowsGrid), "a piece has a corner or an edge off the grid");
        text.Require(shapes.Sum(shape => shape.Area) == level.Width * level.Height, "its pieces leave a gap");
        text.Require(shapes.Exists(shape => shape.HasDiagonal), "it has no diagonal edge");
        text.Require(!shapes.Exists(shape => shape.IsSliver), "a piece is a sliver");
        text.Require(
            level.Pieces.All(piece => piece.Outline.Aggregate(Vector2.Min) == Vector2.Zero),
            "a piece does not start at its origin");

        var packing = TangramSolver.ToPacking(level);
        text.Require(packing.Fillings().Count == 1, "there is more than one way to fill its board");
        text.Require(
            level.Pieces.All(piece => Math.Max(piece.Size.X, piece.Size.Y) <= MaxPieceExtent),
            "a piece is too large for the tray");
        return packing;
    }

    protected override Dissection? Draft(Tier tier, Random random) =>
        new TangramGenerator(random.Within(tier.Side), random.Within(tier.Pieces), random).Draft();

    /// <summary>Of many shuffles, that with which the tray can show the pieces largest.</summary>
    protected override void Deal(Cell[][] pieces, Random random) => Enumerable.Range(0, DealAttempts)
        .Select(_ => pieces.OrderBy(_ => random.Next()).ToArray())
        .MinBy(order => TrayGrid.PitchNeeded(Array.ConvertAll(order, SizeOf)).X)!
        .CopyTo(pieces, 0);

    private static Vector2 SizeOf(Cell[] outline) =>
        Rect.Enclosing([.. outline.Select(corner => new Vector2(corner.X, corner.Y))]).Size;
}
