using Tessaro.Core;
using static Tessaro.Core.Shortcuts;

namespace Tessaro.Games.Borders;

/// <summary>One cell's share of the plate under a board. Together the slots frame any outline, holes included.</summary>
public sealed partial class Slot : Component
{
    private ISlotBoard board = null!;
    private SpriteRenderer[] borders = [];
    private SlotBorderLogic borderLogic = null!;

    /// <summary>The horizontal index.</summary>
    public int row { get; private set; }

    /// <summary>The vertical index, growing upward.</summary>
    public int col { get; private set; }

    public int gameId { get; private set; }

    /// <summary>Top, bottom, left, right.</summary>
    public IReadOnlyList<SpriteRenderer> Borders => borders;

    public Slot? LeftNormalNeighbor => board.GetNormalSlot(row - 1, col);

    public Slot? RightNormalNeighbor => board.GetNormalSlot(row + 1, col);

    public Slot? TopNormalNeighbor => board.GetNormalSlot(row, col + 1);

    public Slot? BottomNormalNeighbor => board.GetNormalSlot(row, col - 1);

    public Slot? BottomLeftNormalNeighbor => board.GetNormalSlot(row - 1, col - 1);

    public Slot? BottomRightNormalNeighbor => board.GetNormalSlot(row + 1, col - 1);

    public Slot? TopLeftNormalNeighbor => board.GetNormalSlot(row - 1, col + 1);

    public Slot? TopRightNormalNeighbor => board.GetNormalSlot(row + 1, col + 1);

    /// <summary>Lays the plate, and a border on every side without a neighbour. Call it once all slots exist.</summary>
    public void SetBorder(int _row, int _col, int _gameId)
    {
        row = _row;
        col = _col;
        gameId = _gameId;
        borderLogic.SetSprite(gameId == (int)EnumGamePlay.Shikaku ? Skin.borderSpritesShikaku : Skin.borderSprites);
        borderLogic.SetLeftBorder();
        borderLogic.SetRightBorder();
        borderLogic.SetTopBorder();
        borderLogic.SetBottomBorder();
        LayLips();
        plate.Enabled = true;
    }
}
