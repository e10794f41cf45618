using Tessaro.Core;
using Tessaro.Games.Borders;
using Tessaro.Games.Pipes.Format;

namespace Tessaro.Games.Pipes;

/// <summary>A level's cells and pieces, centred on this object.</summary>
public sealed partial class PipeBoard : Component, ISlotBoard
{
    /// <summary>A cell's side, in the board's own units.</summary>
    public const float blockSize = 1.28f;

    private SceneObject? gridTrans;

    /// <summary>Indexed [x, y], x from the left and y from the bottom.</summary>
    public PipeCell[,] cells { get; private set; } = new PipeCell[0, 0];

    /// <summary>The cells by their kind. A cell without a piece counts as a normal one.</summary>
    public ILookup<PipeCellType, PipeCell> cellTypeDict { get; private set; } = Sort([]);

    public Slot[,] Slots { get; private set; } = new Slot[0, 0];

    /// <summary>Every cell that is neither a start nor an end, empty ones too: column by column, from the bottom up.</summary>
    public IEnumerable<PipeCell> NormalCells => cellTypeDict[PipeCellType.Normal];

    public IEnumerable<PipeCell> Cells => cellTypeDict.SelectMany(kind => kind);

    /// <summary>The board with its frame, in its own units.</summary>
    public Vector2 Size => (new Vector2(Width, Height) + new Vector2(2 * Slot.Overhang)) * blockSize;

    private int Width => cells.GetLength(0);

    private int Height => cells.GetLength(1);

    public PipeCell this[Cell place] => cells[place.X, place.Y];

    /// <summary>Replaces whatever was on the board with a level.</summary>
    public void GenerateBoard(PipeLevelData levelInfo)
    {
        Clear();
        gridTrans = Object.Child("Grid");
        cells = new PipeCell[levelInfo.width, levelInfo.height];
        Slots = new Slot[Width, Height];
        foreach (var (x, y) in Cell.Grid(Width, Height))
        {
            InitCell(gridTrans, x, y);
        }

        foreach (var piece in levelInfo.Pieces)
        {
            InitPipe(piece);
        }

        cellTypeDict = Sort(cells.Cast<PipeCell>());
    }

    public void Clear()
    {
        gridTrans?.DestroyNow();
        cellTypeDict = Sort([]);
    }

    public void SetBorder()
    {
        foreach (var (x, y) in Cell.Grid(Width, Height))
        {
            Slots[x, y].SetBorder(x, y, (int)EnumGamePlay.Pipes);
        }
    }

    private static ILookup<PipeCellType, PipeCell> Sort(IEnumerable<PipeCell> all) =>
        all.ToLookup(cell => cell.Pipes.Count == 0 ? PipeCellType.Normal : cell.CellType);

    private void InitCell(SceneObject grid, int x, int y)
    {
        var cell = cells[x, y] = PipeCell.Build(grid, this);
        cell.Object.At((x - ((Width - 1) / 2f)) * blockSize, (y - ((Height - 1) / 2f)) * blockSize).Scaled(blockSize);
        cell.SetInfo(x, y);
        Slots[x, y] = cell.Object.Get<Slot>();
    }

    private void InitPipe(BasePipeData pipeData)
    {
        var cell = this[pipeData.Cell];
        var pipe = Pipe.Build(cell.Object, pipeData.type);
        var color = pipeData is StartEndPipeData point ? point.color.GetColor() : PipeColorType.None;
        pipe.SetInfo(color, pipeData.rotate, pipeData, cell);
        cell.AddPipe(pipe);
    }
}
