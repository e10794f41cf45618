using Tessaro.Core;
using Tessaro.Games;
using Tessaro.Games.MoveBlock;
using Tessaro.Platform.Rendering;
using Tessaro.Tests.Support;
using Tessaro.Tools.Autoplay;
using Tessaro.Tools.Headless;

namespace Tessaro.Tests.Games.MoveBlock;

/// <summary>Plays a board of six by five, whose exit is right of the row of the target T.</summary>
public abstract class SmallBoard : IDisposable
{
    // ......
    // ....B.
    // ...AB.
    // TT.AB.
    // CC....
    private const string Level = """
        {"w":6,"h":5,"e":{"x":6,"y":1},"b":[{"x":0,"y":1,"w":2,"h":1},
          {"x":3,"y":1,"w":1,"h":2},{"x":4,"y":1,"w":1,"h":3},{"x":0,"y":0,"w":2,"h":1}]}
        """;

    protected const string Start = "000000 000010 000110 110110 110000";
    protected const string WithoutA = "000000 000010 000010 110010 110000";

    /// <summary>The occupied cells, top row first.</summary>
    protected static string Grid => string.Join(' ', BlockOutData.getInstance().Rows.Reverse());

    protected static MoveBlockMainScript Scene => MoveBlockMainScript.Instance;

    protected static MoveBlockGameData Data => MoveBlockGameData.getInstance();

    protected static List<BlockOnMouseDrag> Blocks => [.. Scene.BlockOut.Object.FindAllBelow<BlockOnMouseDrag>()];

    private protected HeadlessGame Game { get; } =
        HeadlessGame.Start(coins: 4 * Shipped.Hint).OpenLevel(EnumGamePlay.MoveBlock, Level.ReplaceLineEndings(""));

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>The screen point of a cell's middle, or of a place between cells.</summary>
    protected static Vector2 Point(float x, float y) =>
        Camera.WorldToScreen(MoveBlockRobot.PlaceOf(new Cell(0, 0)) + (new Vector2(x, y) * Data.tileWidth));

    /// <summary>Checks the grid, and that the blocks stand exactly on the cells that it holds occupied.</summary>
    protected void AssertBoard(string expected)
    {
        Game.Wait(0.5f);
        Assert.Equal(expected, Grid);
        Assert.All(Blocks, block => Assert.Equal(0, Drift(block), 0.001f));
        var covered = Blocks.SelectMany(block => block.type.CellsFrom(block.FirstCell)).ToList();
        var rows = Cell.Grid(6, 5).Select(cell => covered.Count(cell.Equals)).Chunk(6).Select(row => string.Concat(row));
        Assert.Equal(expected, string.Join(' ', rows.Reverse()));

        static float Drift(BlockOnMouseDrag block) =>
            Vector2.Distance(Data.Layout.CornerOf(block.FirstCell), block.Object.Position.AsVector2());
    }
}
