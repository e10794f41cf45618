using Tessaro.Core;
using Tessaro.Games;
using Tessaro.Games.Borders;
using Tessaro.Platform.Scenes;
using Tessaro.Tools.Headless;

namespace Tessaro.Tests.Games.Borders;

public sealed class SlotTests : ISlotBoard
{
    private readonly Dictionary<Cell, Slot> slots = [];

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
        var marks = rows.Split('/').SelectMany((row, y) => row.Select((mark, x) => (Mark: mark, Cell: new Cell(x, -y)))).ToList();
        marks.FindAll(place => place.Mark != '.')
            .ForEach(place => slots[place.Cell] = Slot.Build(SceneObject.Create("Board"), this));
        var tested = marks.Single(place => place.Mark == 'o').Cell;

        slots[tested].SetBorder(tested.X, tested.Y, (int)EnumGamePlay.Block);

        var sprites = game.Manager.SpriteCollection.borderSprites.ToList();
        var laid = slots[tested].Borders.Select(piece => piece.Enabled ? $"{sprites.IndexOf(piece.Sprite!)}" : "-");
        Assert.Equal(pieces, string.Concat(laid));
    }

    Slot? ISlotBoard.GetNormalSlot(int row, int col) => slots.GetValueOrDefault(new Cell(row, col));
}
