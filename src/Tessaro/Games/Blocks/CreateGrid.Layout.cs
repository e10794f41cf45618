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

    // The checker pattern. The skin colours the cells, and the darker a cell's tint, the more it takes of the plate's colour.
    private const float CheckerContrast = 3.5f;
    private static readonly Color EvenTint = Color.FromBytes(80, 77, 68);
    private static readonly Color OddTint = Color.FromBytes(86, 83, 74);

    // Each is indexed [x, y], and has no entry where the board has no cell.
    private SpriteRenderer[,] bg_grid = new SpriteRenderer[RasterSize, RasterSize];
    private SpriteRenderer[,] HintStar = new SpriteRenderer[RasterSize, RasterSize];

    public Slot[,] Slots { get; private set; } = new Slot[RasterSize, RasterSize];

    public void SetBorder()
    {
        foreach (var cell in Data.levelData.Cells)
        {
            Slots[cell.x, cell.y].SetBorder(cell.x, cell.y, (int)EnumGamePlay.Block);
        }
    }

    private static SpriteRenderer gridOriTemp(SceneObject cell) => cell.Child("Highlight").At(0, 0, HighlightDepth)
        .Add(new SpriteRenderer { Sprite = BlocksArt.Highlight, Color = TempAlpha0 });

    private static SpriteRenderer hintStar(SceneObject cell) => cell.Child("HintStar").At(0, 0, StarDepth).Scaled(StarScale)
        .Add(new SpriteRenderer { Sprite = BlocksArt.Star, Enabled = false });

    private SceneObject BuildBoard()
    {
        Slots = new Slot[RasterSize, RasterSize];
        bg_grid = new SpriteRenderer[RasterSize, RasterSize];
        HintStar = new SpriteRenderer[RasterSize, RasterSize];

        var container = Object.Child("container");
        var arrBoard = getArr(gridBoard);
        foreach (var (x, y) in Cell.Grid(RasterSize, RasterSize).Where(cell => arrBoard[cell.X, cell.Y] == 1))
        {
            var slot = Slots[x, y] = gridOri(container, int.IsOddInteger(x + y) ? OddTint : EvenTint);
            var cell = slot.Object.At(x, y);
            bg_grid[x, y] = gridOriTemp(cell);
            HintStar[x, y] = hintStar(cell);
        }

        return container;
    }

    private Slot gridOri(SceneObject container, Color tint)
    {
        var slot = Slot.Build(container, this);
        slot.Object.Child("Socket").Add(new SpriteRenderer { Sprite = BlocksArt.Socket })
            .Colored(colors => Color.Lerp(colors.Socket, colors.Board, CheckerContrast * (1 - (tint.G / OddTint.G))));
        return slot;
    }
}
