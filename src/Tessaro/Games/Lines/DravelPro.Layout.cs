/*
 * Builds the visible board in two stages. Build makes the parts that outlast a level: the plate,
 * an empty container and the stroke effects. BuildPieces, which init runs once it has cleared the
 * old board and read the level, fills the container cell by cell, then adds the dots. Pieces go
 * into the Pieces registry as they are made, by position or by name.
 */
using Tessaro.Core.Ui;
using Tessaro.Framework;
using Tessaro.Games.Lines.Pieces;

namespace Tessaro.Games.Lines;

public sealed partial class DravelPro
{
    /// <summary>The side of the cells' square in the world, however many there are.</summary>
    public const float Width = 5.24f;

    private const float Rim = 0.16f;
    private const float PlateLip = 0.07f;
    private const float BounceDelay = 0.1f;
    private const float BounceSeconds = 1;

    public static DravelPro Build(SceneObject parent) => parent.Build<DravelPro>("dravel", (item, board) =>
    {
        board.SpBoard = BuildPlate(item);
        board.SpBoard.Enabled = false;
        board.Container = item.Child("container");
        board.Effects = StrokeEffects.Build(item);
    });

    /// <summary>The skin's plate, around the cells of a board that is centred on the parent.</summary>
    public static SpriteRenderer BuildPlate(SceneObject parent)
    {
        // The lip lengthens the plate downwards only: it is 5.56 wide and 5.63 high, and the shift
        // of 0.035 leaves its top edge at 2.78, half the width.
        const float Side = Width + (2 * Rim);
        var plate = new SpriteRenderer { Size = new Vector2(Side, Side + PlateLip), SortingOrder = BoardOrder.Plate };
        return parent.Child("Plate").At(0, -PlateLip / 2).Add(plate).Skinned(skin => plate.Sprite = skin.Plate);
    }

    private void BuildPieces(DravelLevel level)
    {
        foreach (var cell in Cell.Grid(level.Side, level.Side))
        {
            BuildCell(cell, level.Side);
        }

        // Dots hang on finished boxes, so they come after the cells. Read refuses paths under two
        // cells, so both ends exist.
        foreach (var (index, solution) in level.Paths.Index())
        {
            BuildDot(BgList[level.IndexOf(solution[0])], index + 1);
            BuildDot(BgList[level.IndexOf(solution[^1])], index + 1);
        }

        Effects.FitTo(BgList[0].Object.LocalScale);
        SpBoard.Enabled = true;
        // The exit in clear fades the plate to 0, so enabling it is not enough.
        SpBoard.Alpha = 1;
    }

    private void BuildCell(Cell cell, int side)
    {
        var pitch = Width / side;
        // The centre of the first cell. With 5 cells a side, pitch is 1.048 and first is -2.096,
        // so the last centre is 2.096.
        var first = (pitch - Width) / 2;

        var box = Make(PieceTemplates.boxPrefab, PieceRegistry.BoxName(cell), ColorUtils.ColorBoardGame);
        box.Object.Add(new TouchDotPro(this, cell));
        Pieces.boxList.Add(box);

        var square = Make(PieceTemplates.squarePrefab, PieceRegistry.SquareName(cell), ColorUtils.ClearColor);
        square.Covered = box.SpRender;
        Pieces.squareDict[square.Object.Name] = square;

        foreach (var direction in LinkDirections.All)
        {
            var link = Make(PieceTemplates.linkPrefab, PieceRegistry.LinkName(cell, direction), ColorUtils.ClearColor);
            link.Point(direction);
            Pieces.linkDict[link.Object.Name] = link;
        }

        DotController Make(Template<DotController> template, string name, Color color)
        {
            var piece = template(Container);
            piece.Object.At(first + (pitch * cell.X), first + (pitch * cell.Y)).Scaled(pitch).Name = name;
            piece.Color = color;
            return piece;
        }
    }

    private void BuildDot(DotController box, int colorId)
    {
        var dot = PieceTemplates.dotPrefab(box.Object);
        dot.Color = DravelPalette.colors[colorId];
        // Delay and bounce take 1.1 seconds together; the wait in IeUnLock must outlast them, or
        // input opens on moving dots.
        dot.Object.Scaled(0).ScaleTo(1 / LinesArt.DotShrink, BounceSeconds).Delayed(BounceDelay).Eased(Ease.OutBounce);
        Pieces.AddDotColor(colorId, dot);
    }
}
