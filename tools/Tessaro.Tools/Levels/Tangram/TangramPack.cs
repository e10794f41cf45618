using Tessaro.Core;
using Tessaro.Games;
using Tessaro.Games.Tangram;
using Tessaro.Tools.Levels.Tiling;

namespace Tessaro.Tools.Levels.Tangram;

internal sealed class TangramPack : TilingPack
{
    public override EnumGamePlay Game => EnumGamePlay.Tangram;

    public override string Name => "tangram";

    public override LevelFiles Files { get; } = new LinePerLevel("Tangram");

    protected override IReadOnlyList<Tier> Tiers { get; } =
    [
        new(Pieces: new(4, 5), Side: new(4, 6), Effort: new(5, 15)),
        new(Pieces: new(6, 7), Side: new(6, 6), Effort: new(15, 35)),
        new(Pieces: new(7, 9), Side: new(6, 7), Effort: new(35, 90)),
        new(Pieces: new(9, 11), Side: new(7, 8), Effort: new(90, 280)),
        new(Pieces: new(11, 14), Side: new(8, 8), Effort: new(280, 2000)),
    ];

    /// <summary>The most cells that a piece spans either way, so that it keeps to its slot in the tray.</summary>
    public static int MaxPieceExtent(int side) => Math.Min(side * 3 / 4, 5);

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
            level.Pieces.All(piece => Math.Max(piece.Size.X, piece.Size.Y) <= MaxPieceExtent(level.Width)),
            "a piece is too large for the tray");
        return packing;
    }

    protected override Dissection? Draft(Tier tier, Random random) =>
        new TangramGenerator(tier.Side.Pick(random), tier.Pieces.Pick(random), random).Draft();
}
