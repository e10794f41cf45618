namespace Tessaro.Games.Borders;

/// <summary>A board whose outline is drawn by its slots.</summary>
public interface ISlotBoard
{
    /// <summary>The slot at x = <paramref name="row"/>, y = <paramref name="col"/>; null off the board or in a hole.</summary>
    Slot? GetNormalSlot(int row, int col);
}
