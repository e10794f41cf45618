namespace Tessaro.Games.Lines.Pieces;

public static class LinkDirections
{
    public static IReadOnlyList<LinkDirection> All { get; } =
        [LinkDirection.Right, LinkDirection.Up, LinkDirection.Left, LinkDirection.Down];

    /// <summary>The way from a cell to its neighbour.</summary>
    public static LinkDirection Between(Cell from, Cell to) => (to - from) switch
    {
        (0, 1) => LinkDirection.Up,
        (0, -1) => LinkDirection.Down,
        (-1, 0) => LinkDirection.Left,
        (1, 0) => LinkDirection.Right,
        _ => throw new ArgumentException($"{from} and {to} are not neighbours."),
    };

    extension(LinkDirection direction)
    {
        public bool IsUpright => direction is LinkDirection.Up or LinkDirection.Down;

        /// <summary>What stands for the direction in the pieces' names.</summary>
        public char Letter => char.ToLowerInvariant(direction.ToString()[0]);

        /// <summary>The scale that turns a picture that points right or up this way.</summary>
        public Vector3 Mirror => new(direction == LinkDirection.Left ? -1 : 1, direction == LinkDirection.Down ? -1 : 1, 1);
    }
}
