namespace Tessaro.Games;

/// <summary>A place on a grid, or a step from one place to another.</summary>
public readonly record struct Cell(int X, int Y)
{
    /// <summary>The four steps to a cell's sides, counter-clockwise from +X.</summary>
    public static IReadOnlyList<Cell> Steps { get; } = [new(1, 0), new(0, 1), new(-1, 0), new(0, -1)];

    public IEnumerable<Cell> Neighbours => [new(X + 1, Y), new(X, Y + 1), new(X - 1, Y), new(X, Y - 1)];

    public static Cell operator +(Cell a, Cell b) => new(a.X + b.X, a.Y + b.Y);

    public static Cell operator -(Cell a, Cell b) => new(a.X - b.X, a.Y - b.Y);

    /// <summary>Every cell of a grid, row by row.</summary>
    public static IEnumerable<Cell> Grid(int width, int height) =>
        Enumerable.Range(0, width * height).Select(index => new Cell(index % width, index / width));

    public bool IsInside(int width, int height) => X >= 0 && X < width && Y >= 0 && Y < height;

    public bool IsBeside(Cell other) => Math.Abs(X - other.X) + Math.Abs(Y - other.Y) == 1;

    public override string ToString() => $"({X}, {Y})";
}
