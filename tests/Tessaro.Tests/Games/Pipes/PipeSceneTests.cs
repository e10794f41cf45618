/*
 * Plays pipe levels in the real scene and reads the outcome from cells, colours, coins and the
 * camera. A test writes a board as a sketch, opens it, taps cells or buttons, and usually lets
 * game time pass before it looks, because turns, hints and camera moves take a while. Colors and
 * Turns put the pipes into short strings, one digit for a pipe or a cell in level order, so that a
 * whole board is compared at once.
 */
using Tessaro.Core;
using Tessaro.Games;
using Tessaro.Games.Pipes;
using Tessaro.Platform.Rendering;
using Tessaro.Platform.Scenes;
using Tessaro.Shell;
using Tessaro.Tests.Support;
using Tessaro.Tools.Autoplay;
using Tessaro.Tools.Headless;

namespace Tessaro.Tests.Games.Pipes;

/// <summary>Levels are drawn as <see cref="PipeSketch"/> explains.</summary>
public sealed class PipeSceneTests : IDisposable
{
    private const string Row = "Sr0 r10 r10 r10 r10 Er2";
    private const string Mixing = "Sr0 t10 Sy2 / . Ery1 .";

    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so each gets a fresh game with
    /// coins for four hints, and Dispose ends it.
    /// </summary>
    private readonly HeadlessGame game = HeadlessGame.Start(coins: 4 * Shipped.Hint);

    private static PipeController Scene => PipeController.Instance;

    /// <summary>The colour of each pipe, as its number, in the order of the level.</summary>
    private static string Colors => string.Concat(PipeCells.SelectMany(cell => cell.Pipes).Select(pipe => (int)pipe.ColorType));

    /// <summary>How many quarter turns each cell has made; one that is askew shows a fraction.</summary>
    private static string Turns => string.Concat(PipeCells.Select(cell => (cell.pipesTrans.LocalRotation + 360) % 360 / 90));

    /// <summary>
    /// Two pieces can share a cell, as in "r00+r11"; Distinct keeps such a cell from being counted
    /// twice.
    /// </summary>
    private static IEnumerable<PipeCell> PipeCells => Scene.levelInfo.pipes.Select(pipe => Scene.Board[pipe.Cell]).Distinct();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Red counts 1 and blue 4, red with yellow 3, and all three 7. A satisfied end is not enough:
    /// "Sr0 r10 Er2 r00" gives 10 and no win, because the last pipe is empty, while a board without
    /// ends wins once its pipes are coloured. Straight pieces that cross in one cell keep their own
    /// colours, as in 41.
    /// </summary>
    [Theory]
    [InlineData(Mixing, "3", true)]
    [InlineData("Sr0 t10 Sy2 / . Er1 .", "3", false)]
    [InlineData("Sr0 t10 Sy2 / . Sb1 Eryb2", "7", false)]
    [InlineData("Sr0 r10 Er2 r00", "10", false)]
    [InlineData("Sr0 r10 Sb0 r00", "14", true)]
    [InlineData(". Sb3 . / Sr0 r00+r11 Er2 / . Eb1 .", "41", true)]
    [InlineData("Sr0 r10+l33 .", "10", false)]
    [InlineData("Sr0 r00+r11 Er2", "01", false)]
    public void A_turn_spreads_the_colours_and_wins_if_ends_and_pipes_have_theirs(string sketch, string colors, bool wins)
    {
        Open(sketch);

        Tap(Scene.levelInfo.pipes[0].Cell);
        game.Wait(0.4f);

        Assert.Equal((colors, wins), (Colors, Scene.isWin));
    }

    [Fact]
    public void The_starting_colours_reach_pieces_that_are_still_popping_in()
    {
        // The first two pipes already lie flat and must be blue without any wait in the test; the
        // third stands upright and stays 0.
        Open("Sb0 r22 r22 r10 Eb2");

        Assert.Equal("440", Colors);
    }

    [Fact]
    public void A_pipe_is_drawn_joined_only_where_it_meets_another()
    {
        Open("Sr0 r10 r10 Er2");
        var (start, pipe) = (Scene.Board[new Cell(0, 0)], Scene.Board[new Cell(1, 0)]);

        // The first tap brings the pipe from 90 to 180 degrees, where its own right side points
        // left to the start, so both pictures are joined on Right. The second tap stands it
        // upright and breaks the link.
        foreach (var joined in (PipeSides[])[PipeSides.Right, PipeSides.None])
        {
            Tap(pipe.GridCoord);
            game.Wait(0.4f);
            AssertDrawn(start, PipePicture.Of(PipeType.Start, joined));
            AssertDrawn(pipe, PipePicture.Of(PipeType.Straight, joined));
        }

        static void AssertDrawn(PipeCell cell, PipePicture picture) =>
            Assert.Contains(cell.pipesTrans.FindAllBelow<SpriteRenderer>(), layer => layer.Sprite == picture.Core);
    }

    [Fact]
    public void An_empty_pipe_brings_a_warning_and_play_goes_on()
    {
        // The first tap feeds the end through the tee but leaves the flat pipe below it empty; the
        // second stands that pipe upright, which fills it and wins.
        Open("Sr0 t10 Er2 / . r01 .");

        Tap(new Cell(1, 1));
        game.Wait(0.4f);
        Assert.Equal((true, false), (game.IsShowing<warning>(), Scene.isWin));

        Tap(new Cell(1, 0));
        game.Wait(0.4f);
        Assert.True(Scene.isWin);
    }

    [Fact]
    public void Only_a_resting_pipe_answers_a_tap()
    {
        Open("Sr0 l10 . Er2");

        // Of the five taps only the first on the pipe counts: the next finds it still turning, and
        // the start, the empty cell and the end do not turn.
        Tap(new(0, 0), new(1, 0), new(1, 0), new(2, 0), new(3, 0));
        game.Settle();

        Assert.Equal(("1", 1), (Turns, Scene.CountMove));
    }

    [Theory]
    [InlineData(60, "1000")]
    [InlineData(200, "0000")]
    public void A_click_with_the_mouse_still_moving_turns_the_pressed_cell_but_a_swipe_turns_none(float drift, string turns)
    {
        Open(Row);
        var press = Camera.WorldToScreen(Scene.Board[new Cell(1, 0)].Object.ToWorld(new Vector2(0.4f, 0)));

        game.Drag(press, press + new Vector2(drift, 0));
        game.Settle();

        Assert.Equal(turns, Turns);
    }

    [Theory]
    [InlineData(30)]
    [InlineData(144)]
    public void Cells_rest_on_quarter_turns_however_taps_a_retry_and_a_hint_overlap(int framesPerSecond)
    {
        Open("Sr0 l12 l12 l12 Er2");
        game.FrameSeconds = 1f / framesPerSecond;
        Tap(new Cell(3, 0));
        game.Settle();

        Tap(new Cell(2, 0));
        game.Tap("Retry");
        Tap(new(3, 0), new(1, 0));
        game.Tap("Hint");
        game.Settle();
        // The hint leaves the first pipe at its solution, one turn on from its start, and locks it
        // there: the later tap on it changes nothing, while the second pipe goes from 0 to 1.
        Assert.Equal("101", Turns);

        Tap(new(1, 0), new(2, 0));
        game.Settle();
        Assert.Equal("111", Turns);
    }

    [Theory]
    [InlineData(Row, "3000 3300 3333")]
    [InlineData("Sr0 r10 r10 Er2", "33")]
    [InlineData(". Sr0 r10 Er2 / . . . .", "3")]
    public void Each_paid_hint_reveals_more_until_the_level_is_won(string sketch, string steps)
    {
        Open(sketch);

        foreach (var (index, turns) in steps.Split(' ').Index())
        {
            // The second tap follows straight after the first and must cost nothing, so each round
            // takes the price of one hint. A revealed pipe goes back from 1 to 0, which Turns
            // shows as 3.
            game.Tap("Hint");
            game.Tap("Hint");
            game.Wait(0.5f);
            Assert.Equal((turns, (3 - index) * Shipped.Hint), (Turns, game.Profile.GoldCount));
        }

        Assert.True(Scene.isWin);
    }

    [Fact]
    public void A_hint_that_satisfies_the_ends_but_does_not_win_leaves_the_board_playable()
    {
        // The hint lays the upper pipe, which feeds the only end, but the lower one stays empty,
        // so a warning comes instead of a win.
        Open("Sr0 r10 Er2 . / . Sr0 r10 .");

        BuyHint();
        Assert.True(game.IsShowing<warning>());

        Tap(new Cell(2, 0));
        game.Settle();
        Assert.True(Scene.isWin);
    }

    [Fact]
    public void Once_all_is_revealed_a_hint_is_free()
    {
        // The pipe starts flat and its stated solution stands it upright, so the hint does not win
        // and a second one can be asked for.
        Open("Sr0 r01 Er2");

        BuyHint();
        BuyHint();

        Assert.Equal((3 * Shipped.Hint, 1, false), (game.Profile.GoldCount, game.Profile.AchievementProfile.UseHint, Scene.isWin));
    }

    [Fact]
    public void A_retry_turns_back_and_drains_all_but_the_hinted_cells()
    {
        Open(Row);
        BuyHint();
        Tap(new(2, 0), new(3, 0));
        game.Settle();
        Assert.Equal(("3110", "1110"), (Turns, Colors));

        game.Tap("Retry");
        game.Settle();

        // The retry keeps the count of the two taps made before it, and the hint was not counted
        // as a move.
        Assert.Equal(("3000", "1000", 2), (Turns, Colors, Scene.CountMove));
    }

    [Fact]
    public void The_mixing_card_comes_with_a_mixed_end_and_its_button_slides_it_away_and_back()
    {
        game.ReplaceLevels(EnumGamePlay.Pipes, EnumDifficulty.Easy, [PipeSketch.Level(Mixing), PipeSketch.Level(Row)]);
        game.Open(EnumGamePlay.Pipes).Settle();
        Assert.True(IsCardInView());

        foreach (var isBack in (bool[])[false, true])
        {
            game.Tap("MixHelp");
            game.Settle();
            Assert.Equal(isBack, IsCardInView());
        }

        game.Win();
        game.Continue();
        game.Settle();
        Assert.False(IsCardInView() || game.CanTap("MixHelp"));
    }

    [Theory]
    [InlineData(5, 5, 8.827f)]
    [InlineData(8, 9, null)]
    [InlineData(3, 20, null)]
    [InlineData(32, 2, null)]
    public void A_board_of_any_shape_is_clear_of_the_bars_and_the_card(int width, int height, float? cameraSize)
    {
        var level = PipeSketch.Level(Mixing).Replace("\"w\":3,\"h\":2", $"\"w\":{width},\"h\":{height}");

        game.OpenLevel(EnumGamePlay.Pipes, level).Settle();

        var board = Rect.Around(Vector2.Zero, Scene.Board.Size).Transform(Scene.Board.Object.LocalToWorld);
        Assert.True(Scene.View.PlayArea.Contains(board.Min) && Scene.View.PlayArea.Contains(board.Max));
        Assert.False(board.Overlaps(Scene.Help.ColorBar.Object.WorldRect));
        Assert.Equal(cameraSize ?? Scene.View.LevelSize, Camera.Main!.OrthographicSize, 0.001f);
    }

    [Fact]
    public void The_scene_s_first_level_glides_the_camera_to_its_size()
    {
        game.Manager.currentGameId = (int)EnumGamePlay.Pipes;
        game.Manager.currentLevel = 1;
        game.Profile.LevelPassedByGame = game.Profile.GetLevelPassedByDifficultyId((int)EnumGamePlay.Pipes, 0);
        game.Manager.After(SceneChange.Switch(game.Manager.currentScene, SceneIndex.Of(EnumGamePlay.Pipes)), () => { });
        game.WaitUntil(() => Scene.Exists() && Scene.Phase == LevelPhase.Playing);
        // The wait ends as soon as play begins, with the glide still under way. A quarter of a
        // second later the size must be at least 0.1 from both ends, whichever way the camera
        // moves, and after 0.55 seconds it must have arrived.
        var start = Camera.Main!.OrthographicSize;

        game.Wait(0.25f);
        var halfway = Camera.Main.OrthographicSize;
        game.Wait(0.3f);

        Assert.InRange(halfway, Math.Min(start, Scene.orthographicSize) + 0.1f, Math.Max(start, Scene.orthographicSize) - 0.1f);
        Assert.Equal(Scene.orthographicSize, Camera.Main.OrthographicSize, 0.001f);
    }

    /// <summary>
    /// A card that has slid away may still be active, so it also has to overlap what the camera
    /// sees.
    /// </summary>
    private static bool IsCardInView() =>
        Scene.Help.ColorBar.Object is { IsActiveInScene: true } card && card.WorldRect.Overlaps(Camera.View);

    private void Open(string sketch) => game.OpenLevel(EnumGamePlay.Pipes, PipeSketch.Level(sketch));

    private void Tap(params Cell[] cells) => Array.ForEach(cells, cell => PipesRobot.Tap(game, cell));

    private void BuyHint()
    {
        game.Tap("Hint");
        game.Wait(0.5f);
    }
}
