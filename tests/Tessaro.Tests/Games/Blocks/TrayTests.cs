/*
 * Checks how the tray scales and lays out its pieces: fixed cases for the scale, generated boards
 * and pieces for the layout, and an opened level for the size a player finally sees.
 */
using CsCheck;
using Tessaro.Core;
using Tessaro.Games.Blocks;
using Tessaro.Platform.Scenes;
using Tessaro.Tools.Headless;

namespace Tessaro.Tests.Games.Blocks;

public sealed class TrayTests
{
    [Theory]
    [InlineData(3, false, 1 / 2.8f)]
    [InlineData(7, false, 1 / 4.2f)]
    [InlineData(8, false, 0.85f * 0.85f / 4.5f)]
    [InlineData(8, true, 1 / 4f)]
    public void Two_wide_pieces_shrink_only_a_crowded_tray_on_a_phone(int count, bool isTablet, float scale)
    {
        // Two bars are 6 wide and the rest 5, so count must be at least 2. Seven pieces on a phone
        // come out at about 0.238 and eight at about 0.161, while eight on a tablet keep 0.25.
        BlocksPiece[] pieces = [Bar(6), Bar(6), .. Enumerable.Repeat(Bar(5), count - 2)];

        Assert.Equal(scale, CreateGrid.TrayScale(pieces, isTablet), precision: 5);

        static BlocksPiece Bar(int width) => new([new(0, 0), new(width, 0), new(width, 1), new(0, 1)], default);
    }

    [Fact]
    public void Pieces_lie_inside_the_tray_and_clear_of_each_other_and_of_the_board()
    {
        var size = Gen.Select(Gen.Int[1, 10], Gen.Int[1, 10], (width, height) => new Vector2(width, height));
        Gen.Select(size, size.Array[1, BlocksLevel.MaxPieces]).Sample((boardSize, pieces) =>
        {
            var board = Rect.Around(Vector2.Zero, boardSize);
            var sizes = Array.ConvertAll(pieces, piece => piece * 0.4f);
            var tray = TrayLayout.Below(board, sizes);
            var places = tray.Anchors.Zip(sizes, Rect.Around).ToList();

            // Zip stops at the shorter list, so a layout with too few anchors shows up here as a
            // lower count.
            Assert.Equal(pieces.Length, places.Count);
            Assert.False(tray.Area.Overlaps(board));
            Assert.All(places, place => Assert.True(tray.Area.Contains(place.Min) && tray.Area.Contains(place.Max)));
            // Every place overlaps itself, so exactly one match means that it touches none of the
            // others.
            Assert.All(places, place => Assert.Single(places, place.Overlaps));
        });
    }

    [Theory]
    [InlineData(EnumDifficulty.Medium)]
    [InlineData(EnumDifficulty.Expert)]
    public void A_block_in_the_tray_is_large_enough_to_make_out(EnumDifficulty difficulty)
    {
        using var game = HeadlessGame.Start().Open(EnumGamePlay.Block, level: 50, difficulty);
        var scene = BlocksController.Instance;

        // World scale divided by world units per pixel gives the side of a block in pixels.
        Assert.InRange(scene.createGrid.gridContainerItem[0].Object.WorldScale.X / scene.View.UnitsPerPixel, 34, 100);
    }
}
