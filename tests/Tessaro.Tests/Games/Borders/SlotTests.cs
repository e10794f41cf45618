/*
 * Builds small boards from text and checks which border sprites a slot lays along the board's
 * outline. The test class is itself the slot board: it fills Slots, hands itself to each slot, and
 * then asks a single one for its border.
 */
using Tessaro.Core;
using Tessaro.Games.Borders;
using Tessaro.Platform.Scenes;
using Tessaro.Tools.Headless;

namespace Tessaro.Tests.Games.Borders;

public sealed class SlotTests : ISlotBoard
{
    public Slot[,] Slots { get; } = new Slot[3, 2];

    /// <param name="rows">Top row first; the slot under test is the "o".</param>
    /// <param name="pieces">The sprites of its top, bottom, left and right pieces, or "-" for none.</param>
    [Theory]
    [InlineData("o", "3333")]
    [InlineData("#o#/###", "0---")]
    [InlineData("o#/##", "2-1-")]
    [InlineData("#.#/#o#", "40--")]
    [InlineData("#../#o#", "70--")]
    [InlineData("..#/#o#", "80--")]
    [InlineData("#./#o", "52-3")]
    [InlineData(".#/o#", "613-")]
    public void The_frame_follows_the_outline_of_the_board(string rows, string pieces)
    {
        using var game = HeadlessGame.Start();
        var marks = rows.Split('/')
            .SelectMany((line, down) => line.Select((mark, x) => (Mark: mark, X: x, Y: 1 - down)))
            .ToList();
        // A "." leaves its place null. Neighbours have to exist before SetBorder runs, as the
        // frame depends on them.
        marks.FindAll(place => place.Mark != '.')
            .ForEach(place => Slots[place.X, place.Y] = Slot.Build(SceneObject.Create("Board"), this));
        var (_, row, col) = marks.Single(place => place.Mark == 'o');

        Slots[row, col].SetBorder(row, col, (int)EnumGamePlay.Block);

        var sprites = game.Manager.SpriteCollection.borderSprites.ToList();
        // Each piece becomes one character, its sprite's index or "-" when disabled, so "2-1-"
        // reads as top, bottom, left, right.
        var laid = Slots[row, col].Borders.Select(piece => piece.Enabled ? $"{sprites.IndexOf(piece.Sprite!)}" : "-");
        Assert.Equal(pieces, string.Concat(laid));
    }
}
