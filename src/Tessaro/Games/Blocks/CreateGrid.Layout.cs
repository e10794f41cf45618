using Tessaro.Core;
using Tessaro.Core.Ui;
using Tessaro.Games.Borders;

namespace Tessaro.Games.Blocks;

public sealed partial class CreateGrid
{
    private const float HighlightDepth = -1;

    /// <summary>Over a piece that lies on the board, and under one that is held.</summary>
    private const float StarDepth = (GamePiece.RestingDepth + GamePiece.HeldDepth) / 2;
    private const float StarScale = 1 / 1.4f;

    public static Color EvenTint => Color.FromBytes(80, 77, 68);

    public static Color OddTint => Color.FromBytes(86, 83, 74);

    // Each is indexed [x, y], and has no entry where the board has no cell.
    private Slot?[,] Slots = new Slot[RasterSize, RasterSize];
    private SpriteRenderer[,] bg_grid = new SpriteRenderer[RasterSize, RasterSize];
    private SpriteRenderer[,] HintStar = new SpriteRenderer[RasterSize, RasterSize];

    public void SetBorder()
    {
        foreach (var cell in Data.levelData.Cells)
        {
            Slots[cell.x, cell.y]?.SetBorder(cell.x, cell.y, (int)EnumGamePlay.Block);
        }
    }

    private SceneObject BuildBoard()
    {
        Slots = new Slot[RasterSize, RasterSize];
        bg_grid = new SpriteRenderer[RasterSize, RasterSize];
        HintStar = new SpriteRenderer[RasterSize, RasterSize];

        var container = Object.Child("container");
        var arrBoard = getArr(gridBoard);
        foreach (var (x, y) in Cell.Grid(RasterSize, RasterSize).Where(cell => arrBoard[cell.X, cell.Y] == 1))
        {
            BuildCell(container, x, y);
        }

        return container;
    }

    private void BuildCell(SceneObject container, int x, int y)
    {
        var slot = Slots[x, y] = Slot.Build(container, this);
        var cell = slot.Object.At(x, y);
        var socket = cell.Child("Socket").Add(new SpriteRenderer { Color = int.IsOddInteger(x + y) ? OddTint : EvenTint });
        socket.Skinned(skin => socket.Sprite = skin.cellBlocks);

        bg_grid[x, y] = cell.Child("Highlight").At(0, 0, HighlightDepth)
            .Add(new SpriteRenderer { Sprite = BlocksArt.Socket, Color = TempAlpha0 });
        HintStar[x, y] = cell.Child("HintStar").At(0, 0, StarDepth).Scaled(StarScale)
            .Add(new SpriteRenderer { Sprite = BlocksArt.hintStar, Enabled = false });
    }
}
