using SkiaSharp;
using Tessaro.Platform.Scenes;

namespace Tessaro.Platform.Rendering;

/// <summary>An outline for a <see cref="Painter"/> to fill or stroke.</summary>
public sealed class Shape
{
    private Shape(SKPath path) => Path = path;

    internal SKPath Path { get; }

    public static Shape Box(Rect rect, float radius = 0) => Box(rect, radius, radius, radius, radius);

    public static Shape Box(float x, float y, float width, float height, float radius = 0) =>
        Box(new Rect(x, y, width, height), radius);

    public static Shape Box(Rect rect, float topLeft, float topRight, float bottomRight, float bottomLeft) => Build(path =>
    {
        using var box = new SKRoundRect();
        box.SetRectRadii(
            SKRect.Create(rect.X, rect.Y, rect.Width, rect.Height),
            [new(topLeft, topLeft), new(topRight, topRight), new(bottomRight, bottomRight), new(bottomLeft, bottomLeft)]);
        path.AddRoundRect(box);
    });

    public static Shape Circle(float x, float y, float radius) => Build(path => path.AddCircle(x, y, radius));

    public static Shape Polygon(params IEnumerable<Vector2> corners) => Polygons([corners]);

    /// <summary>The area that any of the polygons covers, if they all wind the same way.</summary>
    public static Shape Polygons(IEnumerable<IEnumerable<Vector2>> polygons) => Build(path =>
    {
        foreach (var corners in polygons)
        {
            path.AddPoly(ToPoints(corners), close: true);
        }
    });

    /// <summary>An open line through the points, to be stroked.</summary>
    public static Shape Line(params IEnumerable<Vector2> points) => Build(path => path.AddPoly(ToPoints(points), close: false));

    /// <summary>An outline in the notation of an SVG path's "d" attribute.</summary>
    public static Shape Parse(string pathData) =>
        new(SKPath.ParseSvgPathData(pathData) ?? throw new FormatException($"Not a path: {pathData}"));

    public Shape Union(Shape other) => new(Path.Op(other.Path, SKPathOp.Union) ?? Path);

    public Shape Minus(Shape other) => new(Path.Op(other.Path, SKPathOp.Difference) ?? Path);

    /// <summary>The same area with no edges inside it.</summary>
    public Shape Merged() => new(Path.Simplify() ?? Path);

    public Shape Moved(float x, float y) => Build(path => path.AddPath(Path, x, y)).FilledLike(this);

    /// <summary>Moves every edge outwards, or inwards by a negative distance.</summary>
    public Shape Grown(float distance)
    {
        using var pen = new SKPaint { IsStroke = true, StrokeWidth = 2 * Math.Abs(distance), StrokeMiter = 20 };
        var rim = new Shape(pen.GetFillPath(Path) ?? new SKPath());
        return distance > 0 ? Union(rim) : Minus(rim);
    }

    /// <summary>Rounds every corner between two straight edges, inner ones too.</summary>
    public Shape Rounded(float radius)
    {
        using var corners = SKPathEffect.CreateCorner(radius);
        using var brush = new SKPaint { PathEffect = corners };
        return new Shape(brush.GetFillPath(Path) ?? Path).FilledLike(this);
    }

    private static SKPoint[] ToPoints(IEnumerable<Vector2> points) => [.. points.Select(point => new SKPoint(point.X, point.Y))];

    private static Shape Build(Action<SKPathBuilder> trace)
    {
        using var builder = new SKPathBuilder();
        trace(builder);
        return new Shape(builder.Detach());
    }

    /// <summary>Takes over the rule by which an inner outline is a hole, which a copy of a path does not inherit.</summary>
    private Shape FilledLike(Shape original)
    {
        Path.FillType = original.Path.FillType;
        return this;
    }
}
