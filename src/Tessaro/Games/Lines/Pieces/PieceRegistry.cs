using Tessaro.Platform.Physics;

namespace Tessaro.Games.Lines.Pieces;

/// <summary>Finds the pieces of a board: by name, by cell and by colour id.</summary>
public sealed class PieceRegistry
{
    /// <summary>In the order of the cells' indices.</summary>
    public List<DotController> boxList { get; } = [];

    public Dictionary<string, DotController> squareDict { get; } = [];

    public Dictionary<string, DotController> linkDict { get; } = [];

    /// <summary>A colour's two dots, in the order of its solution.</summary>
    public Dictionary<int, List<DotController>> dotColorDict { get; } = [];

    /// <summary>The links of a colour's drawn path, in order: link i joins cells i and i + 1.</summary>
    public Dictionary<int, List<DotController>> linkColorDict { get; } = [];

    /// <summary>The squares that finished strokes have painted, some perhaps more than once.</summary>
    public Dictionary<int, List<DotController>> squareColorDict { get; } = [];

    /// <summary>The squares of the hinted paths.</summary>
    public Dictionary<int, List<DotController>> squareHintDict { get; } = [];

    /// <summary>The squares that the stroke in progress has collected.</summary>
    public List<DotController> squareList { get; } = [];

    public static string BoxName(Cell cell) => $"bg{cell.X}_{cell.Y}";

    public static string SquareName(Cell cell) => $"square{cell.X}_{cell.Y}";

    public static string LinkName(Cell cell, LinkDirection direction) => $"link{direction.Letter}{cell.X}_{cell.Y}";

    /// <summary>The square at a point of the world, if there is one.</summary>
    public static DotController? SquareAt(Vector2 point) =>
        Colliders.At(point, PieceTemplates.SquareMask)?.Object.Get<DotController>();

    public DotController SquareOf(Cell cell) => squareDict[SquareName(cell)];

    public DotController LinkBetween(Cell from, Cell to) => linkDict[LinkName(from, LinkDirections.Between(from, to))];

    public IEnumerable<DotController> LinksFrom(Cell cell) =>
        LinkDirections.All.Select(direction => linkDict[LinkName(cell, direction)]);

    public List<DotController> LinksOf(int colorId) => ListOf(linkColorDict, colorId);

    public void AddDotColor(int keyColorId, DotController dot) => ListOf(dotColorDict, keyColorId).Add(dot);

    public void SetColorSquare(int _index, int _colorId) => squareList[_index].Color = DravelPalette.colorSquares[_colorId];

    /// <summary>Does nothing if there is no such square.</summary>
    public void RemoveSquareItem(int index)
    {
        if (index >= 0 && index < squareList.Count)
        {
            squareList.RemoveAt(index);
        }
    }

    /// <summary>Takes out the link that leaves a path's cell or, for its last cell, the link that enters it.</summary>
    public void RemoveLinkItemList(int colorId, int id)
    {
        if (LinksOf(colorId) is { Count: > 0 } links && id <= links.Count)
        {
            var index = Math.Min(id, links.Count - 1);
            links[index].ResetDot();
            links.RemoveAt(index);
        }
    }

    /// <summary>Files the squares of the stroke that has just ended under its colour.</summary>
    public void FileStroke(int colorId)
    {
        ListOf(squareColorDict, colorId).AddRange(squareList);
        squareList.Clear();
    }

    /// <summary>Forgets which pieces the player has drawn with.</summary>
    public void ForgetStrokes()
    {
        linkColorDict.Clear();
        squareColorDict.Clear();
        squareList.Clear();
    }

    public void Clear()
    {
        ForgetStrokes();
        boxList.Clear();
        squareDict.Clear();
        linkDict.Clear();
        dotColorDict.Clear();
        squareHintDict.Clear();
    }

    private static List<DotController> ListOf(Dictionary<int, List<DotController>> byColor, int colorId) =>
        byColor.TryGetValue(colorId, out var pieces) ? pieces : byColor[colorId] = [];
}
