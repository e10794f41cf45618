/*
 * Tests the extra helpers of the line game on an opened level: the tip panel, the touch explosion,
 * the trigger that opens a board, the object pool and the singleton base. One game is opened for
 * each test case and closed by Dispose. Data and Board are read from shared singletons, so they
 * refer to that game's current state.
 */
using Tessaro.Core;
using Tessaro.Games.Lines;
using Tessaro.Games.Lines.Extras;
using Tessaro.Platform;
using Tessaro.Platform.Input;
using Tessaro.Platform.Physics;
using Tessaro.Platform.Rendering;
using Tessaro.Platform.Scenes;
using Tessaro.Tools.Headless;

namespace Tessaro.Tests.Games.Lines.Extras;

public sealed class LinesExtrasTests : IDisposable
{
    private readonly HeadlessGame game = HeadlessGame.Start().OpenLevel(EnumGamePlay.Line, LinesSceneTests.Level);

    private static DravelGameData Data => DravelGameData.getInstance();

    private static DravelPro Board => DravelMainScript.Instance.DravelPro;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// With one tip a colour is joined and the lock is released; with none nothing is joined and
    /// the game stays locked.
    /// </summary>
    [Theory]
    [InlineData(1, 1, false)]
    [InlineData(0, 0, true)]
    public void The_tip_panel_spends_a_tip_on_a_colour_or_keeps_the_game_locked(int tips, int joined, bool staysLocked)
    {
        Data.TipRemain = tips;
        // The sheet starts at x = 9, slides to 0 when shown and returns to 9 after the answer, so
        // each check waits for the slide.
        var sheet = SceneObject.Create("Tips").At(9, 0);
        var panel = sheet.Add(new DravelTipPanel(sheet, Board));
        panel.showTipPanel();
        game.Wait(0.3f);
        Assert.Equal((0, true), (sheet.Position.X, Data.isLock));

        panel.yesHandler();
        // A second yes must change nothing: the tips end at 0 and not at -1, and no more than one
        // colour is joined.
        panel.yesHandler();
        game.Wait(0.3f);

        Assert.Equal((9, 0, joined, staysLocked), (sheet.Position.X, Data.TipRemain, Data.linkedLines.Sum(), Data.isLock));
    }

    [Fact]
    public void Once_every_colour_is_shown_a_tip_only_clears_the_board()
    {
        var panel = SceneObject.Create("Tips").Add(new DravelTipPanel(SceneObject.Create("Sheet"), Board));
        var joined = new List<int>();
        // One round more than there are colours. The sums 1, 2, 3 are the three colours being
        // joined, and the extra call brings the sum back to 0.
        for (var tip = 0; tip <= Data.winLinkCount; tip++)
        {
            panel.showTip();
            joined.Add(Data.linkedLines.Sum());
        }

        Assert.Equal([1, 2, 3, 0], joined);
        Assert.All(Board.Pieces.linkDict.Values, link => Assert.Equal(0, link.Color.A));
    }

    /// <summary>
    /// Inside the radius of 4 a body one unit away gets speed 3. At the radius itself the push has
    /// faded to 0, and at distance 0 there is no direction to push in.
    /// </summary>
    [Theory]
    [InlineData(1, 3)]
    [InlineData(4, 0)]
    [InlineData(0, 0)]
    public void A_touch_pushes_a_body_away_the_less_the_further_it_is(float distance, float speed)
    {
        var touch = Screen.Size / 2;
        var point = Camera.ScreenToWorld(touch);
        // The screen point is turned into a world point first, so the ball lies exactly the given
        // distance to the right of the touch.
        var body = SceneObject.Create("Ball").At(point.X + distance, point.Y).Add<Body>();
        body.Object.Add(new Explosion { Power = 2, Radius = 4 });
        body.Enabled = false;

        // The touch count is posted before the press, so that InputHelper reports a touch that has
        // just begun.
        Pointer.Post(new PointerEvent.TouchesChanged(1));
        game.Down(touch);
        Assert.Equal(TouchPhase.Began, Assert.Single(InputHelper.GetTouches()).Phase);
        game.Step();

        Assert.Equal(speed, body.Velocity.X, 0.001f);
    }

    [Fact]
    public void A_pressed_trigger_opens_its_board()
    {
        // The board is switched off first, so the final check shows that the trigger switched it
        // on.
        Board.Object.Active = false;
        var trigger = SceneObject.Create("Trigger");
        var picture = trigger.Add(new SpriteRenderer { Color = Color.Black });
        trigger.Add<BoxCollider>();
        trigger.Add(new TestMouseTouch { dravelgame = Board });

        game.TapWorld(Vector2.Zero);

        Assert.Equal((true, 16, Color.White), (Board.Object.Active, Board.BgList.Count, picture.Color));
    }

    [Fact]
    public void The_board_s_pieces_can_be_handed_to_the_pool_and_come_out_of_it_again()
    {
        var pooler = game.Manager.Pooler;
        var lastBox = Board.BgList[^1].Object;

        game.Manager.DestroyTest();

        Assert.Empty(Board.Container.Children);
        // The same object has to come back, which shows that boxes are reused and that the last
        // box is the first one handed out.
        Assert.Same(lastBox, pooler.InstantiatePrefab(pooler.boxPrefab!, Board.Container));
    }

    [Fact]
    public void The_first_singleton_stays_and_a_missing_one_is_warned_of()
    {
        Log.Level = LogLevel.Warning;
        Assert.Null(Only.Instance);
        Assert.Contains("An instance of Only is needed in the scene, but there is none.", game.Take(LogLevel.Warning));

        var first = SceneObject.Create("Twin").Add<Only>();
        var second = SceneObject.Create("Twin").Add<Only>();
        // Looked up before the step, while both twins still exist; the name then finds the newer
        // one. After the step the second is destroyed and the first remains the instance.
        Assert.Same(second.Object, DravelManager.getInstance().getObjectByName("Twin"));
        game.Step();

        Assert.Equal((first, true), (Only.Instance, second.IsDestroyed));
    }

    /// <summary>
    /// Private to this class, so no scene holds an instance until the test adds one, and the first
    /// lookup must give null and a warning.
    /// </summary>
    private sealed class Only : Singleton<Only>;
}
