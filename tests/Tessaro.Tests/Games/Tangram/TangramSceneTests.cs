/*
 * Plays Tangram through the real scene and checks snapping, the preview, hints, retries, sounds,
 * reported statistics and popups. Play carries pieces along the bottom row, and Board reads back
 * the column of each piece, with a dash for one in the tray. The level has two halves of a square
 * for columns 0 and 1 and two like squares with solutions at columns 2 and 4, so the solved board
 * is "0024".
 */
using System.Globalization;
using Tessaro.Core;
using Tessaro.Games;
using Tessaro.Games.Tangram;
using Tessaro.Platform.Audio;
using Tessaro.Platform.Rendering.Meshes;
using Tessaro.Platform.Services.Events;
using Tessaro.Tests.Support;
using Tessaro.Tools.Autoplay;
using Tessaro.Tools.Headless;

namespace Tessaro.Tests.Games.Tangram;

public sealed class TangramSceneTests : IDisposable
{
    private const string Square = "0,0 2,0 2,2 0,2";

    /// <summary>Six by two: two halves of a square on the left, then two squares that are alike.</summary>
    private static readonly string Level =
        OutlineLevels.Text("0,0 0,0 6,2", "0,0 0,0 2,0 0,2", "0,0 2,0 2,2 0,2", $"2,0 {Square}", $"4,0 {Square}").Json;

    /// <summary>
    /// The same level is installed twice, so a test that continues finds identical pieces and
    /// anything left over from the first one shows.
    /// </summary>
    private readonly HeadlessGame game = HeadlessGame.Start(coins: 8 * Shipped.Hint)
        .ReplaceLevels(EnumGamePlay.Tangram, EnumDifficulty.Easy, [Level, Level])
        .Open(EnumGamePlay.Tangram);

    private static TangramController Controller => TangramController.Instance;

    /// <summary>The column of each piece, or a dash for one in the tray.</summary>
    private static string Board =>
        string.Concat(GameDataTangram.instance.currentStartPoses.Select(cell => cell.X < 0 ? "-" : $"{(int)cell.X}"));

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Column 1.4 snaps to 1 and 3.6 to 4, but 4.6 snaps to 5, where a piece two wide would stick
    /// out of six columns. A refused piece goes to the tray and not to its last cell: in the last
    /// row piece 2 leaves column 0, which lets piece 0 in. A piece may be dropped where it already
    /// lies.
    /// </summary>
    [Theory]
    [InlineData("0>0 1>0 2>2", "002-")]
    [InlineData("2>1.4 3>3.6", "--14")]
    [InlineData("2>4.6 3>-0.6", "----")]
    [InlineData("2>1 3>1", "--1-")]
    [InlineData("2>1 3>2", "--1-")]
    [InlineData("0>1 2>1", "1---")]
    [InlineData("2>1 2>1 2>2 3>0", "--20")]
    [InlineData("2>0 3>2 2>1 0>0", "0--2")]
    public void A_piece_snaps_to_the_nearest_cell_and_goes_back_if_it_sticks_out_or_shares_any_area(string moves, string board)
    {
        Play(moves);

        Assert.Equal(board, Board);
    }

    [Fact]
    public void The_preview_covers_the_cells_of_the_piece_in_hand_while_they_are_on_the_board()
    {
        var preview = Controller.PlaceRect;
        var board = Controller.ChessBoard.Object.WorldRect;

        // From (3.7, 0.3) the piece snaps to (4, 0), so the preview covers the right third of the
        // board up to its top corner.
        TangramRobot.Carry(game, 0, new Vector2(3.7f, 0.3f));
        Assert.True(preview.Enabled);
        Assert.InRange(Vector2.Distance(board.Max, preview.WorldBounds.Max), 0, 0.001f);
        Assert.Equal(board.Width / 3, preview.WorldBounds.Width, 0.001f);

        game.Move(Vector2.Zero);
        Assert.False(preview.Enabled);
    }

    [Fact]
    public void Only_the_recorded_solution_wins()
    {
        // The two like squares are swapped. The board is full, yet this is not the recorded
        // solution.
        Play("0>0 1>0 2>4 3>2");
        Assert.Equal(("0042", LevelPhase.Playing), (Board, game.Scene.Phase));

        Play("2>9 3>4 2>2");
        Assert.Equal(LevelPhase.Won, game.Scene.Phase);
    }

    [Fact]
    public void A_hint_clears_misplaced_pieces_and_fixes_the_first_missing_one_which_a_retry_keeps()
    {
        Play("0>0 2>4 3>2");

        // Pieces 2 and 3 lie in each other's places and are sent back. Piece 0 is right and stays,
        // so piece 1 is the first one missing.
        game.TapWhenReady("Hint");
        Assert.Equal("00--", Board);

        // Piece 1 was fixed by the hint, so dragging it to column 3 must leave it where it is.
        Play("1>3 2>2");
        Assert.Equal("002-", Board);

        game.TapWhenReady("Retry");
        // Only the hinted piece survives; pieces 0 and 2 were placed by hand and return to the
        // tray.
        Assert.Equal("-0--", Board);
    }

    [Fact]
    public void Hints_alone_win_and_the_next_level_keeps_none_of_them()
    {
        for (var hint = 0; hint < 4; hint++)
        {
            game.TapWhenReady("Hint");
        }

        Assert.Equal((LevelPhase.Won, 4 * Shipped.Hint), (game.Scene.Phase, game.Profile.GoldCount));

        game.Continue();
        Play("0>0");
        game.TapWhenReady("Retry");
        Assert.Equal(("----", 4), (Board, Controller.CrispContainer.Children.Count));
    }

    [Fact]
    public void A_hint_moves_pieces_in_silence_and_the_drops_after_it_sound_again()
    {
        var heard = new List<string>();
        // Sounds from opening the level must be over before listening starts.
        game.Settle();
        AudioOutput.ClipStarted += clip => heard.Add(Path.GetFileName(clip.Name));

        game.TapWhenReady("Hint");
        Play("2>2 3>2");

        // Piece 2 lands on its cell with "fall", and piece 3, refused on the same cell, gives
        // "drop". The hint adds nothing to the list.
        Assert.Equal(["pick", "fall", "pick", "drop"], heard.Where(sound => sound is "pick" or "fall" or "drop"));
    }

    [Fact]
    public void Each_level_reports_its_own_time_and_moves_including_the_winning_one()
    {
        game.Skip(TimeSpan.FromSeconds(100));
        Play("2>1 2>9");
        game.Win();
        game.Continue();
        game.Win();
        game.Wait(6);

        var wins = EventJournal.Analytics.Named("win_game").Select(win => win.Parameters!).ToList();
        // Four moves solve a level. The first has one more for the drop on column 1, while the
        // drag to column 9, off the board, adds none.
        Assert.Equal(["5", "4"], wins.Select(win => (string?)win["completed_move_count"]));
        // The 100 seconds skipped in the first level must not show up in the second.
        Assert.InRange(int.Parse((string)wins[1]["completed_time"]!), 0, 3);
    }

    [Fact]
    public void A_press_near_a_piece_in_the_tray_picks_it()
    {
        var piece = Controller.GetTangram.polygons[0];

        game.DownWorld(piece.oriPos + (piece.mysize * 1.02f));

        // In the tray a piece is shrunk, so full size shows that the press picked it up.
        Assert.Equal(Vector3.One, piece.Object.LocalScale);
    }

    [Fact]
    public void A_piece_cannot_be_moved_through_a_popup()
    {
        game.TapWhenReady("Pause");
        game.Settle();

        Play("0>0");

        Assert.Equal("----", Board);
    }

    /// <summary>
    /// Piece 3 covers columns 4 to 6 of a board six wide and two high. Three repeats each way give
    /// 4 * 3 / 6 = 2 and 6 * 3 / 6 = 3 across, and 0 to 3 upwards.
    /// </summary>
    [Fact]
    public void The_pieces_share_one_texture_that_repeats_three_times_across_the_board() => Assert.Equal(
        [new(2, 0), new(3, 0), new(3, 3), new(2, 3)],
        Controller.GetTangram.polygons[3].Object.FindAllBelow<MeshRenderer>().Single().Mesh!.Uvs);

    [Fact]
    public void A_restart_builds_the_level_afresh_without_its_hints()
    {
        game.TapWhenReady("Hint");

        // Called directly rather than through the Retry button, which would keep the hinted piece.
        Controller.OnRetryClick();
        game.Settle();

        Assert.Equal(("----", 4), (Board, Controller.CrispContainer.Children.Count));
    }

    /// <summary>"2>1.4" drags piece 2 along the bottom row to 1.4 cells from the left.</summary>
    private void Play(string moves)
    {
        foreach (var move in moves.Split(' '))
        {
            // The invariant culture keeps "1.4" from being misread where a comma is the decimal
            // sign.
            var column = float.Parse(move[2..], CultureInfo.InvariantCulture);
            // Carry leaves the piece in hand, so nothing is placed until the release that follows.
            TangramRobot.Carry(game, move[0] - '0', new Vector2(column, 0));
            game.Up();
        }
    }
}
