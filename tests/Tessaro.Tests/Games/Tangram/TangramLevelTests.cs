/*
 * Checks which Tangram levels can be read, which are refused and which are playable but too poor
 * to ship. Levels are written as lists of points: the board's last point gives its width and
 * height, and a piece has its solution cell first and its outline after it. The reader refuses
 * what cannot be played, and the pack's Inspect adds the demands of a good puzzle. Refusals are
 * matched by part of their reason.
 */
using Tessaro.Core;
using Tessaro.Games;
using Tessaro.Games.Tangram;
using Tessaro.Tests.Support;
using Tessaro.Tools.Levels.Tangram;
using static Tessaro.Tests.Games.OutlineLevels;

namespace Tessaro.Tests.Games.Tangram;

public sealed class TangramLevelTests
{
    private const string Board = "0,0 0,4 4,4";
    /// <summary>
    /// The first point is the place of the piece and the rest is its outline, here with the closing
    /// point written out.
    /// </summary>
    private const string LowerHalf = "0,0 0,0 4,0 4,4 0,0";
    private const string UpperHalf = "0,0 0,0 4,4 0,4 0,0";
    /// <summary>
    /// This and the next three are bare outlines; a test puts the place in front, as in "1,0"
    /// followed by the unit square.
    /// </summary>
    private const string Unit = "0,0 1,0 1,1 0,1";
    private const string Domino = "0,0 2,0 2,1 0,1";
    private const string Square = "0,0 2,0 2,2 0,2";
    private const string Wedge = "0,0 2,0 0,2";

    [Fact]
    public void Repeated_points_collapse_and_the_closing_point_stays()
    {
        var level = TangramLevelReader.Read(Text("0,0 0,0 12,5", "11,4 0,0 1,0 1,0 1,1 0,1 0,0"));

        Assert.Equal((12, 5, new Vector2(11, 4)), (level.Width, level.Height, level.Pieces[0].Solution));
        Assert.Equal([new(0, 0), new(1, 0), new(1, 1), new(0, 1), new(0, 0)], level.Pieces[0].Outline);
    }

    /// <summary>
    /// The outline 0,0 3,3 3,0 0,1 crosses itself, and a square of side 2 placed at column 3 would
    /// reach column 5 of a board of 4.
    /// </summary>
    [Theory]
    [InlineData("its sides", "0,0 4,4", LowerHalf)]
    [InlineData("its sides", "0,0 0,0 4,1e9", LowerHalf)]
    [InlineData("1 to 28 pieces", Board)]
    [InlineData("out of range", Board, "1,1 -1,0 1,0 1,1")]
    [InlineData("not a simple polygon", Board, "0,0")]
    [InlineData("not a simple polygon", Board, "0,0 0,0 1,1 2,2")]
    [InlineData("not a simple polygon", Board, "0,0 0,0 3,3 3,0 0,1")]
    [InlineData("between cells", Board, $"0.5,0 {Unit}")]
    [InlineData("off the board", Board, $"3,0 {Square}")]
    [InlineData("piece 2 on another piece", Board, LowerHalf, LowerHalf)]
    public void A_level_that_cannot_be_played_is_refused_with_the_reason(string reason, string board, params string[] pieces) =>
        Assert.Contains(reason, Refusal.Of(() => TangramLevelReader.Read(Text(board, pieces))));

    /// <summary>
    /// Damage may still leave a level that can be read, so both outcomes pass. What must not come
    /// out is an exception of another type.
    /// </summary>
    [Fact]
    public void Damaged_text_is_read_or_refused_and_never_crashes() => Assert.All(
        Damaged(Text(Board, LowerHalf, UpperHalf)),
        text => Assert.True(Record.Exception(() => TangramLevelReader.Read(text)) is null or LevelException));

    /// <summary>
    /// Touching is not overlapping: the wedge meets the square at the single point (1, 1), and a
    /// unit square fills the notch of a U. In the overlapping rows edges only touch or run along
    /// each other, so looking for edges that cross would miss them.
    /// </summary>
    [Theory]
    [InlineData(false, $"0,0 {Unit}", $"1,0 {Unit}")]
    [InlineData(false, $"0,0 {Wedge}", $"1,1 {Square}")]
    [InlineData(false, LowerHalf, UpperHalf)]
    [InlineData(false, "0,0 0,0 3,0 3,1", "0,0 0,0 3,1 0,1")]
    [InlineData(false, "0,0 0,0 0,2 1,2 1,1 2,1 2,2 3,2 3,0 1,0", $"1,1 {Unit}")]
    [InlineData(true, $"1,1 {Unit}", $"0,0 {Square}")]
    [InlineData(true, $"0,0 {Square}", $"0,0 {Square}")]
    [InlineData(true, $"0,0 {Domino}", $"1,0 {Domino}")]
    [InlineData(true, $"0,0 {Square}", $"0,0 {Wedge}")]
    public void Pieces_overlap_exactly_when_they_share_area(bool overlap, string first, string second)
    {
        var (one, other) = (Piece(first), Piece(second));

        Assert.Equal(overlap, one.Overlaps(one.Solution, other, other.Solution));
        // Asked both ways round, as the answer must not depend on which piece comes first.
        Assert.Equal(overlap, other.Overlaps(other.Solution, one, one.Solution));

        // Read one at a time, because the reader refuses a level whose pieces overlap.
        static TangramPiece Piece(string piece) => TangramLevelReader.Read(Text(Board, piece)).Pieces[0];
    }

    /// <summary>
    /// The rows that cover the board still fail. In the one with more than one way, the four by two
    /// rectangle can swap halves with the other two pieces. The last row is sound except that two
    /// pieces are too few.
    /// </summary>
    [Theory]
    [InlineData("gap", LowerHalf)]
    [InlineData("off the grid", "0,0 0,0 4,0 4,1", "0,0 0,0 4,1 4,4 0,4")]
    [InlineData("no diagonal", "0,0 0,0 4,0 4,4 0,4")]
    [InlineData("sliver", LowerHalf, "0,0 0,0 4,4 3,4 0,1", "0,1 0,0 3,3 0,3")]
    [InlineData("more than one way", "0,0 0,0 4,0 4,2 0,2", $"0,2 {Wedge}", "0,2 2,0 4,0 4,2 0,2")]
    [InlineData("2 pieces", LowerHalf, UpperHalf)]
    public void A_playable_level_that_is_a_poor_puzzle_fails_the_check(string reason, params string[] pieces)
    {
        Assert.Contains(reason, Refusal.Of(() => new TangramPack().Inspect(Text(Board, pieces), EnumDifficulty.Easy, 1)));
    }

    [Fact]
    public void A_piece_that_would_crowd_the_tray_fails_the_check()
    {
        // Two halves of a five by five board: sound to read, but too big for the tray.
        var level = Text("0,0 0,5 5,5", "0,0 0,0 5,0 5,5", "0,0 0,0 5,5 0,5");

        var error = Assert.Throws<LevelException>(() => new TangramPack().Inspect(level, EnumDifficulty.Easy, 1));

        Assert.Contains("too large", error.Reason);
    }
}
