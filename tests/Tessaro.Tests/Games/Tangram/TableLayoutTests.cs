/*
 * Checks where the Tangram scene puts its board, its tray and the pieces in the tray. The first
 * test works out slot positions and shrink factors from the tray grid alone. The second opens
 * whole levels of extreme proportions and measures the objects in the scene.
 */
using Tessaro.Core;
using Tessaro.Games.Tangram;
using Tessaro.Platform.Physics;
using Tessaro.Platform.Scenes;
using Tessaro.Tools.Headless;

namespace Tessaro.Tests.Games.Tangram;

public sealed class TableLayoutTests
{
    /// <summary>
    /// The numbers fit gaps of 0.25 around the slots: three slots in 7.25 are (7.25 - 4 * 0.25) / 3
    /// = 2.0833 wide, and the shrink is a third of that. An eighth piece starts a second row, below
    /// the first, at y = 1.
    /// </summary>
    [Theory]
    [InlineData(3, 2, 2.0833f / 3, 5.9583f, 1.5f)]
    [InlineData(7, 6, 0.25f, 6.625f, 1.5f)]
    [InlineData(8, 7, 0.25f, 0.625f, 1)]
    public void The_tray_is_filled_in_rows_of_seven(int pieces, int slot, float shrink, float x, float y)
    {
        var slots = new TrayGrid(pieces);
        var tray = new Rect(0, 0, 7.25f, 3);

        Assert.Equal(shrink, slots.ShrinkFor(tray.Width), 0.001f);
        Assert.InRange(Vector2.Distance(new Vector2(x, y), slots.CenterOf(slot, tray)), 0, 0.001f);
    }

    /// <summary>The board is cut into strips as long as it is: the hardest pieces to keep apart.</summary>
    [Theory]
    [InlineData(1, 1, 1)]
    [InlineData(4, 4, 4)]
    [InlineData(3, 40, 3)]
    [InlineData(8, 8, 8)]
    [InlineData(64, 14, 14)]
    [InlineData(28, 28, 28)]
    public void Board_and_tray_fit_between_the_bars_and_no_two_pieces_touch(int width, int height, int pieces)
    {
        var strips = Enumerable.Range(0, pieces).Select(row => $"0,{row} 0,0 {width},0 {width},1 0,1");
        var level = OutlineLevels.Text($"0,0 0,0 {width},{height}", [.. strips]);
        using var game = HeadlessGame.Start().OpenLevel(EnumGamePlay.Tangram, level.Json);
        var scene = TangramController.Instance;

        var (frame, tray) = (scene.WorldChessBoard.WorldBounds, scene.WorldContainer.WorldBounds);
        // Trimmed slightly so that areas which only share an edge do not count as overlapping.
        var areas = scene.GetTangram.polygons.Select(piece => piece.Object.Get<BoxCollider>().Bounds.Grow(-0.001f)).ToList();

        Assert.True(Holds(scene.View.PlayArea, frame) && Holds(scene.View.PlayArea, tray) && !frame.Overlaps(tray));
        // An area overlaps itself, so a count of one means that it meets no other.
        Assert.All(areas, area => Assert.True(Holds(tray, area) && areas.Count(area.Overlaps) == 1));
        Assert.All(scene.GetTangram.polygons, piece => Assert.True(Holds(areas[piece.myId], piece.TrayBounds)));
        game.Win();

        // Two opposite corners are enough, since the rectangles have upright sides.
        static bool Holds(Rect outer, Rect inner) => outer.Contains(inner.Min) && outer.Contains(inner.Max);
    }
}
