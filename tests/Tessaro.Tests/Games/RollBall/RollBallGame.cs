using Tessaro.Core;
using Tessaro.Games;
using Tessaro.Games.RollBall;
using Tessaro.Platform.Scenes;
using Tessaro.Tools.Autoplay;
using Tessaro.Tools.Headless;
using Tessaro.Tools.Levels.Sliding;

namespace Tessaro.Tests.Games.RollBall;

/// <summary>A small level in the real scene, and what the tests ask of it.</summary>
internal static class RollBallGame
{
    /// <summary>Won by sliding the straight channel at (1, 1) down. The way bends at (2, 0); the solid tile is spare.</summary>
    public const string OneSlide = """
        {"tiles":[
          {"x":0,"y":0,"open":"E","start":true,"fixed":true},
          {"x":1,"y":1,"open":"EW","star":true},
          {"x":2,"y":0,"open":"NW","star":true,"fixed":true},
          {"x":2,"y":1,"open":"S","goal":true,"fixed":true},
          {"x":2,"y":2}],
         "path":[{"x":0,"y":0},{"x":1,"y":0},{"x":2,"y":0},{"x":2,"y":1}]}
        """;

    public const int Straight = 1;
    public const int Solid = 4;

    public static RollTheBallGameManager Rules => RollTheBallGameManager.Instance;

    public static HeadlessGame Open(string level = OneSlide, int coins = 0) =>
        HeadlessGame.Start(coins).OpenLevel(EnumGamePlay.RollTheBall, level);

    public static SceneObject TileAt(int index) => Rules.tilesScript.tileList[index].Object;

    public static void AssertOn(SceneObject item, int x, int y) =>
        Assert.Equal(0, Vector2.Distance(Board.CenterOf(new Cell(x, y)), item.Position.AsVector2()), 0.001f);

    extension(HeadlessGame game)
    {
        public void Slide((int X, int Y) from, (int X, int Y) to) =>
            RollBallRobot.Play(game, new Slide(new Cell(from.X, from.Y), new Cell(to.X, to.Y)));

        /// <summary>Presses on a cell and drags by each offset from there in turn, then lets any slide end.</summary>
        public void Swipe(int x, int y, params Vector2[] offsets)
        {
            var press = Board.CenterOf(new Cell(x, y));
            game.DragWorld([press, .. offsets.Select(offset => press + offset)]);
            game.Wait(0.2f);
        }
    }
}
