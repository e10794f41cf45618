namespace Tessaro.Games.Blocks;

// Which cells are taken, which are lit, and when the level is won.
public sealed partial class CreateGrid
{
    private const int Free = 0;
    private const int Taken = 1;

    private static readonly Color TempAlpha1 = Color.FromBytes(195, 243, 192);
    private static readonly Color TempAlpha0 = TempAlpha1.WithAlpha(0);

    /// <summary>The highlights that are lit.</summary>
    private readonly List<SpriteRenderer> spritesTemp = [];
    private int[,] gridBoardStatus = new int[RasterSize, RasterSize];

    /// <summary>Whether the board has this cell.</summary>
    public bool DetectInGridBoardHint(Point p) => IsPointInPolygon(p, gridBoard);

    /// <summary>Whether the board has this cell, and it is free.</summary>
    public bool DetectInGridBoard(Point p) => DetectInGridBoardHint(p) && gridBoardStatus[p.x, p.y] == Free;

    public bool AreFree(Point[] cells) => Array.TrueForAll(cells, DetectInGridBoard);

    /// <summary>The cells nearest to a piece's blocks at full size. It is rounded as a whole, to keep its shape.</summary>
    public Point[] CellsUnder(GamePiece piece)
    {
        var offset = piece.NearestPoint - centergrid;
        return [.. piece.Shape.Cells.Select(block => block + offset)];
    }

    public void AddStatusDetectInGridBoard(Point[] list) => Array.ForEach(list, p => gridBoardStatus[p.x, p.y] = Taken);

    public void ClearStatusDetectInGridBoard(Point[] list) => Array.ForEach(list, ClearStatusDetectOnePoint);

    public void ClearStatusDetectOnePoint(Point p)
    {
        if (DetectInGridBoardHint(p))
        {
            gridBoardStatus[p.x, p.y] = Free;
        }
    }

    /// <summary>Lights these cells, and no others.</summary>
    public void ChangeColorBackground(Point[] list)
    {
        ClearChangeColorBackground();
        spritesTemp.AddRange(list.Select(p => bg_grid[p.x, p.y]));
        spritesTemp.ForEach(highlight => highlight.Color = TempAlpha1);
    }

    public void ClearChangeColorBackground()
    {
        spritesTemp.ForEach(highlight => highlight.Color = TempAlpha0);
        spritesTemp.Clear();
    }

    /// <summary>Puts out these cells, and forgets any others that are lit.</summary>
    public void ClearChangeColorBackgroundHint(Point[] list)
    {
        Array.ForEach(list, p => bg_grid[p.x, p.y].Color = TempAlpha0);
        spritesTemp.Clear();
    }

    /// <summary>Whether a piece whose blocks are on these cells lies at its solution.</summary>
    public bool DetectHintPoint(Point[] list, int hintIndex) =>
        list.SequenceEqual(gridContainerItem[hintIndex].Shape.SolutionCells);

    /// <summary>Every piece lies on the board, wherever that is and whoever put it there.</summary>
    public bool isWin() => gridContainerItem.All(piece => piece.DetectWin);

    /// <summary>Lays a piece on the board with its origin at <paramref name="place"/>.</summary>
    public void Place(GamePiece piece, Point place)
    {
        piece.LieOnBoard(place);
        var cells = CellsUnder(piece);
        AddStatusDetectInGridBoard(cells);
        piece.DetectHint = DetectHintPoint(cells, piece.Index);
    }
}
