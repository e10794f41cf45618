namespace Tessaro.Games.Borders;

/// <summary>A board whose outline is drawn by its slots.</summary>
public interface ISlotBoard
{
    /// <summary>Indexed [x, y], with no entry where the board has a hole.</summary>
    Slot[,] Slots { get; }

    /// <summary>The slot at x = <paramref name="row"/>, y = <paramref name="col"/>; null off the board or in a hole.</summary>
    Slot? GetSlot(int row, int col) =>
        new Cell(row, col).IsInside(Slots.GetLength(0), Slots.GetLength(1)) ? Slots[row, col] : null;

    /// <summary>Like <see cref="GetSlot"/>, and null also for a slot that has been destroyed.</summary>
    Slot? GetNormalSlot(int row, int col) => GetSlot(row, col) is var slot && slot.Exists() ? slot : null;
}
