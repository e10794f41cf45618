using System.Text.Json;

namespace Tessaro.Games.Blocks;

// Outlines: how they are read, and which cells they cover.
public sealed partial class CreateGrid
{
    /// <summary>The cells along each side of a raster. Vertices run from 0 to this number.</summary>
    public const int RasterSize = 10;

    /// <summary>One point for each element of a JSON array; none for anything but an array.</summary>
    public static Point[] getArrPointFromJson(JsonElement data) => Array.ConvertAll(data.Elements(), PointFromJson);

    /// <summary>A coordinate that is missing reads as 0, and so do both of anything but an object.</summary>
    public static Point PointFromJson(JsonElement data) => new(data.NumberOrZero("x"), data.NumberOrZero("y"));

    /// <summary>The raster of an outline, indexed [x, y]: 1 for a covered cell, 0 for a free one.</summary>
    public static int[,] getArr(Point[] pGrid)
    {
        var raster = new int[RasterSize, RasterSize];
        foreach (var cell in CellsOf(pGrid))
        {
            raster[cell.x, cell.y] = 1;
        }

        return raster;
    }

    /// <summary>The cells of the raster that an outline covers, column by column.</summary>
    public static Point[] CellsOf(Point[] outline) =>
    [
        .. from x in Enumerable.Range(0, RasterSize)
           from y in Enumerable.Range(0, RasterSize)
           let cell = new Point(x, y)
           where IsPointInPolygon(cell, outline)
           select cell,
    ];

    /// <summary>The even-odd test. Left and bottom edges are inside, so a cell goes with its lower-left corner.</summary>
    public static bool IsPointInPolygon(Point p, Point[] polygon)
    {
        var inside = false;
        for (int i = 0, j = polygon.Length - 1; i < polygon.Length; j = i++)
        {
            var (a, b) = (polygon[i], polygon[j]);
            if ((a.y > p.y) != (b.y > p.y) && ((b.x - a.x) * (p.y - a.y) / (b.y - a.y)) + a.x > p.x)
            {
                inside = !inside;
            }
        }

        return inside;
    }

    /// <summary>Whether <paramref name="p"/> is one of the listed points.</summary>
    public static bool IsPointInPolygonWithHint(Point p, Point[] polygon) => polygon.Contains(p);

    /// <summary>The width and height of an outline's bounding box.</summary>
    public static Point MaxXYCenter(Point[] pGrid) => pGrid.Length == 0
        ? default
        : new(pGrid.Max(p => p.x) - pGrid.Min(p => p.x), pGrid.Max(p => p.y) - pGrid.Min(p => p.y));

    /// <summary>An outline as the path of a collider.</summary>
    public static Vector2[] getArrPoint(Point[] point) => Array.ConvertAll(point, p => p.ToVector());

    /// <summary>The area that cells cover when each is drawn centred on its point.</summary>
    public static Rect AreaOf(IEnumerable<Point> cells) => Rect.Enclosing(getArrPoint([.. cells])).Grow(0.5f);
}
