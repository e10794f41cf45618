namespace Tessaro.Games.Blocks;

public sealed partial class CreateGrid
{
    /// <summary>A point of the lattice, or the cell whose lower-left corner it is. The y axis points up.</summary>
    public readonly record struct Point
    {
        /// <summary>Rounds to the nearest point, halves going to the even neighbour.</summary>
        public Point(double i, float j) => (x, y) = ((int)Math.Round(i), (int)MathF.Round(j));

        public int x { get; }

        public int y { get; }

        public static Point operator +(Point a, Point b) => new((double)a.x + b.x, (float)a.y + b.y);

        public static Point operator -(Point a, Point b) => new((double)a.x - b.x, (float)a.y - b.y);

        public static Point Nearest(Vector2 place) => new(place.X, place.Y);

        public Vector2 ToVector() => new(x, y);
    }
}
