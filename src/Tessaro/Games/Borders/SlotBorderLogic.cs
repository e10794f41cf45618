/*
 * Each side's method looks at the neighbour across that side and, where there is none, enables the
 * side's renderer with a sprite chosen from the frame's two ends. SetSprite has to run first,
 * because the list starts empty and indexing it would throw.
 */
namespace Tessaro.Games.Borders;

/// <summary>Chooses the piece for each open side of a slot, by how the frame goes on at that side's two ends.</summary>
public sealed class SlotBorderLogic(Slot slot)
{
    private IReadOnlyList<Sprite> listSprite = [];

    public void SetSprite(IReadOnlyList<Sprite> sprites) => listSprite = sprites;

    public void SetTopBorder() => Lay(
        slot.Borders[0],
        slot.TopNormalNeighbor,
        End(slot.TopRightNormalNeighbor, slot.RightNormalNeighbor),
        End(slot.TopLeftNormalNeighbor, slot.LeftNormalNeighbor));

    public void SetBottomBorder() => Lay(
        slot.Borders[1],
        slot.BottomNormalNeighbor,
        End(slot.BottomLeftNormalNeighbor, slot.LeftNormalNeighbor),
        End(slot.BottomRightNormalNeighbor, slot.RightNormalNeighbor));

    public void SetLeftBorder() => Lay(
        slot.Borders[2],
        slot.LeftNormalNeighbor,
        End(slot.TopLeftNormalNeighbor, slot.TopNormalNeighbor),
        End(slot.BottomLeftNormalNeighbor, slot.BottomNormalNeighbor));

    public void SetRightBorder() => Lay(
        slot.Borders[3],
        slot.RightNormalNeighbor,
        End(slot.BottomRightNormalNeighbor, slot.BottomNormalNeighbor),
        End(slot.TopRightNormalNeighbor, slot.TopNormalNeighbor));

    /// <summary>
    /// The diagonal is tested first: a slot there turns the frame outward, whether or not there is
    /// one beside. With neither, the frame rounds this slot's own corner.
    /// </summary>
    private static BorderEnd End(Slot? diagonal, Slot? beside) =>
        diagonal is not null ? BorderEnd.InnerCorner : beside is not null ? BorderEnd.Straight : BorderEnd.OuterCorner;

    private void Lay(SpriteRenderer piece, Slot? across, BorderEnd start, BorderEnd end)
    {
        if (across is null)
        {
            piece.Enabled = true;
            // The list must keep the order of BorderArt's table, which holds all nine pairs. A
            // lone slot has OuterCorner at both ends, hence index 3.
            piece.Sprite = listSprite[BorderArt.IndexOf(start, end)];
        }
    }
}
