/*
 * Tests the helpers around spawning pieces: the position shift by shape and turn, the column of
 * three that a spawner fills, and the tracker that reports a press on an object.
 */
using Tessaro.Games.Blocks.Extras;
using Tessaro.Platform.Physics;
using Tessaro.Platform.Scenes;
using Tessaro.Tools.Headless;

namespace Tessaro.Tests.Games.Blocks.Extras;

public sealed class SpawnerTests
{
    /// <summary>
    /// All cases start from (-4, 0.5). The L2 at 180 degrees moves by 0.375 on both axes and the I4
    /// at 90 by 1.125 along x, while the last two stay where they were.
    /// </summary>
    [Theory]
    [InlineData("Red Block_L2", 180, -3.625f, 0.875f)]
    [InlineData("Block_I4", 90, -2.875f, 0.5f)]
    [InlineData("Block_I2", 45, -4, 0.5f)]
    [InlineData("Block_T", 90, -4, 0.5f)]
    public void A_piece_is_shifted_for_its_shape_and_turn(string name, int turn, float x, float y) =>
        Assert.Equal(new Vector2(x, y), SpawnGamePieces.AdjustBlock(name, turn, new Vector2(-4, 0.5f)));

    [Theory]
    [InlineData("A")]
    [InlineData("A", "B")]
    public void Three_pieces_are_spawned_in_a_column_and_are_all_alike_only_without_a_choice(params string[] names)
    {
        using var game = HeadlessGame.Start();
        PieceTemplate[] templates = [.. names.Select(name => new PieceTemplate(name, parent => parent.Child(name)))];

        // Repetition guards against luck: three independent draws from two templates would be
        // alike in one round out of four, and would get through thirty rounds unnoticed about once
        // in 5,600 runs.
        for (var round = 0; round < 30; round++)
        {
            var spawner = SceneObject.Create("Spawner");
            spawner.Add(new SpawnGamePieces(templates)).SpawnPiecees();

            Assert.Equal([0.5f, 5.5f, 10.5f], spawner.Children.Select(piece => piece.Position.Y));
            // With two templates both names must turn up among the three pieces in every round.
            Assert.Equal(names, spawner.Children.Select(piece => piece.Name).Distinct().Order());
        }
    }

    [Fact]
    public void A_tracked_object_is_clicked_from_the_press_to_the_release()
    {
        using var game = HeadlessGame.Start();
        var item = SceneObject.Create("Piece").At(1, 2);
        item.Add<BoxCollider>();
        var tracker = item.Add<DetectObjectClicked>();

        game.DownWorld(new Vector2(1.2f, 2));
        // The press is 0.2 off centre, but the tracker gives the object's own position.
        Assert.Equal((true, item.Position), (tracker.IsObjectClicked, tracker.PositionOfObject));

        game.Up();
        Assert.False(tracker.IsObjectClicked);
        Assert.True(Guid.TryParse(tracker.UUID, out _));
    }
}
