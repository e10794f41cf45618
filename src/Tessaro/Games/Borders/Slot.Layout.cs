using Tessaro.Core.Skins;
using Tessaro.Core.Ui;
using static Tessaro.Core.Shortcuts;

namespace Tessaro.Games.Borders;

public sealed partial class Slot
{
    /// <summary>The sorting order of the plate. Whatever lies on the board is above it.</summary>
    public const int PlateOrder = -10;

    /// <summary>How far the frame reaches beyond the outer cells, with its lip, in cells.</summary>
    public const float Overhang = BorderArt.Thickness + LipHeight;

    private const float LipHeight = 0.06f;

    private readonly List<SpriteRenderer> lips = [];
    private SpriteRenderer plate = null!;

    /// <summary>A slot that is one unit square until its object is scaled.</summary>
    public static Slot Build(SceneObject parent, ISlotBoard board) => parent.Build<Slot>("Slot", (root, slot) =>
    {
        slot.board = board;
        slot.borderLogic = new SlotBorderLogic(slot);
        slot.plate = root.Add(new SpriteRenderer { Sprite = Sprite.Solid, SortingOrder = PlateOrder, Enabled = false });
        slot.borders = [Piece(root, "Top", 0), Piece(root, "Bottom", 180), Piece(root, "Left", 90), Piece(root, "Right", 270)];
        slot.Skinned(skin => slot.Paint(skin.Colors));
    });

    private static SpriteRenderer Piece(SceneObject root, string side, float turn) =>
        root.Child(side).Turned(turn).Add(new SpriteRenderer { SortingOrder = PlateOrder, Enabled = false });

    /// <summary>A darker copy of each piece, a little lower and behind the plate, gives the board its lip.</summary>
    private void LayLips()
    {
        foreach (var piece in borders.Where(piece => piece.Enabled))
        {
            var lip = Object.Child("Lip").At(0, -LipHeight).Turned(piece.Object.LocalRotation);
            lips.Add(lip.Add(new SpriteRenderer { Sprite = piece.Sprite, SortingOrder = PlateOrder - 1 }));
        }

        Paint(Skin.Colors);
    }

    private void Paint(SkinColors colors)
    {
        plate.Color = colors.Board;
        Array.ForEach(borders, piece => piece.Color = colors.Board);
        lips.ForEach(lip => lip.Color = colors.BoardLip);
    }
}
