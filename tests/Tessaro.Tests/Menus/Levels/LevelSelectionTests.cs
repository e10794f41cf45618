/*
 * Walks a headless game through the menu, the difficulties and the level grid and checks where
 * taps lead. Each test starts its own HeadlessGame, prepares progress where it needs some, and
 * taps buttons by name. Scene changes and animations take game time, so the tests settle, wait or
 * use TapWhenReady between a tap and the state that depends on it. OpenGrid takes the game to the
 * MoveBlock grid at medium difficulty for tests that look only at the cells.
 */
using Tessaro.Core;
using Tessaro.Core.Player;
using Tessaro.Menus.Levels;
using Tessaro.Platform;
using Tessaro.Platform.Scenes;
using Tessaro.Platform.Ui.Scrolling;
using Tessaro.Tests.Games;
using Tessaro.Tools.Headless;

namespace Tessaro.Tests.Menus.Levels;

public sealed class LevelSelectionTests
{
    [Theory]
    [MemberData(nameof(EveryGameTests.Games), MemberType = typeof(EveryGameTests))]
    public void A_cell_leads_into_its_game_and_the_game_leads_back_to_both_menus(EnumGamePlay id)
    {
        using var game = HeadlessGame.Start();
        // The game must be unlocked and level 1 passed before the restart: level 2 takes a tap
        // only once the level before it is passed.
        game.Profile.SetUnLockGameId((int)id, GameAccess.Unlocked);
        game.Pass(id, EnumDifficulty.Easy, 1);
        game.Restart();

        TapAll($"{id}", "Easy", "Level2", "Pause");
        Assert.Equal((SceneIndex.Of(id), 2), (game.Manager.currentScene, game.Manager.currentLevel));

        TapAll("Levels", "Easy", "Level2", "Home");
        game.WaitUntil(() => game.CanTap($"{id}"));

        void TapAll(params string[] buttons) => Array.ForEach(buttons, game.TapWhenReady);
    }

    [Theory]
    [InlineData("Easy", "Level1")]
    [InlineData("Back", "Shikaku")]
    public void A_step_waits_for_an_ad_that_is_due_and_goes_on_when_it_closes(string button, string arrival)
    {
        using var game = HeadlessGame.Start();
        game.Tap("Shikaku");
        game.Wait(3);
        // Ten skipped minutes make an ad due, so the next tap stays on the difficulty screen until
        // AdClose is tapped.
        game.Skip(TimeSpan.FromMinutes(10));

        game.Tap(button);
        game.Settle();
        Assert.True(game.IsShowing<GameDifficultyUI>());

        game.TapWhenReady("AdClose");
        game.WaitUntil(() => game.CanTap(arrival));
    }

    [Fact]
    public void Back_leads_from_the_levels_to_the_difficulties_and_on_to_the_menu()
    {
        using var game = HeadlessGame.Start();
        game.Pass(EnumGamePlay.Line, EnumDifficulty.Hard, 7);
        game.Tap("Line");

        foreach (var difficulty in (string[])["Easy", "Hard"])
        {
            game.TapWhenReady(difficulty);
            game.WaitUntil(() => game.CanTap("Level1"));
            Assert.Contains(difficulty, game.Texts);
            // Seven levels are passed in Hard alone, so Level8 is open there and closed under
            // Easy.
            Assert.Equal(difficulty == "Hard", game.CanTap("Level8"));

            game.Tap("Back");
            game.Settle();
            Assert.Contains("Lines", game.Texts);
            Assert.Contains("7/50", game.Texts);
        }

        // These three taps follow each other without a wait, so the later ones arrive while the
        // first step back is still running. They must neither stop it nor leave LevelScene loaded.
        game.Tap("Back");
        game.Tap("Back");
        game.Tap("Easy");
        game.Settle();
        game.WaitUntil(() => game.CanTap("Shikaku"));
        Assert.False(SceneLoader.IsLoaded(SceneIndex.LevelScene));
    }

    /// <summary>
    /// The last open level is the one after those passed, held at 50: 3 passed opens level 4, and
    /// 50 passed leaves 50 as the last. firstInView is the lowest level among the cells that exist
    /// when the grid has settled.
    /// </summary>
    [Theory]
    [InlineData(3, 1, 4)]
    [InlineData(8, 5, 9)]
    [InlineData(50, 25, 50)]
    public void The_grid_opens_at_the_next_level_and_no_later_one_takes_a_tap(int passed, int firstInView, int lastOpen)
    {
        using var game = OpenGrid(passed);

        var cells = Stage.FindAll<LevelPassedItem>().Select(cell => cell.CurrentLevel).ToList();

        Assert.Equal(firstInView, cells.Min());
        Assert.Equal(lastOpen, cells.Where(level => game.CanTap($"Level{level}")).Max());
    }

    [Fact]
    public void Of_two_quick_taps_the_first_level_is_played()
    {
        using var game = OpenGrid(passed: 3);

        game.Tap("Level2");
        game.Tap("Level3");
        game.Settle();

        Assert.Equal((SceneIndex.Of(EnumGamePlay.MoveBlock), 2), (game.Manager.currentScene, game.Manager.currentLevel));
        // Passed stays at 3 because opening a level is not a win.
        Assert.Equal(3, LevelProgress.Of(game.Profile.LevelPassedByGame).Passed);
        Assert.False(SceneLoader.IsLoaded(SceneIndex.LevelScene));
    }

    [Theory]
    [InlineData(0.3f)]
    [InlineData(0.75f)]
    [InlineData(3)]
    public void Cells_that_scroll_in_during_or_after_the_reveal_are_whole(float secondsAfterTap)
    {
        using var game = HeadlessGame.Start();
        game.Tap("Shikaku");
        game.TapWhenReady("Easy");
        game.Wait(secondsAfterTap);

        var grid = game.Find<RecyclingGrid>();
        grid.ScrollToRow(4);
        game.Settle();

        // Assert.All also succeeds on an empty list, so the grid must first be shown to hold
        // cells.
        Assert.NotEmpty(grid.ShownItems);
        Assert.All(grid.ShownItems.Cast<LevelPassedItem>(), cell => Assert.Equal(
            (true, 1, 1), (cell.Object.Active, cell.Background.Object.LocalScale.X, cell.TextMesh.Object.LocalScale.X)));
    }

    [Fact]
    public void The_wheel_reaches_the_last_level()
    {
        using var game = OpenGrid(passed: 0);

        // The pointer goes to the middle of the screen first so that the wheel turns over the
        // grid.
        game.Move(Screen.Size / 2);
        game.Scroll(-20);
        game.Settle();

        Assert.Contains("50", game.Texts);
    }

    /// <summary>
    /// Passes the levels before the first tap, so the grid is built from them. The caller owns the
    /// returned game and has to dispose of it.
    /// </summary>
    private static HeadlessGame OpenGrid(int passed)
    {
        var game = HeadlessGame.Start();
        game.Pass(EnumGamePlay.MoveBlock, EnumDifficulty.Medium, passed);
        game.Tap("MoveBlock");
        game.TapWhenReady("Medium");
        game.Settle();
        return game;
    }
}
