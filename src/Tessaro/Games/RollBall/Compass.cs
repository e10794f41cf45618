namespace Tessaro.Games.RollBall;

/// <summary>What <see cref="Sides"/> mean on the grid, and how a level spells them.</summary>
public static class Compass
{
    private const string Initials = "NESW";

    public static IReadOnlyList<Sides> All { get; } = [Sides.North, Sides.East, Sides.South, Sides.West];

    /// <summary>The sides named by their initials; null if there is any other character.</summary>
    public static Sides? Parse(string letters) => letters.All(Initials.Contains)
        ? letters.Aggregate(Sides.None, (sides, letter) => sides | All[Initials.IndexOf(letter)])
        : null;

    /// <summary>The sides by which a path enters and leaves one of its cells; one side at either end.</summary>
    public static Sides OpenAt(IReadOnlyList<Cell> path, int index) =>
        (index > 0 ? Toward(path[index - 1] - path[index]) : Sides.None)
        | (index < path.Count - 1 ? Toward(path[index + 1] - path[index]) : Sides.None);

    /// <summary>The side that a step of one cell crosses.</summary>
    public static Sides Toward(Cell step) => All.First(side => side.Step == step);

    extension(Sides sides)
    {
        public int Count => BitOperations.PopCount((uint)sides);

        /// <summary>The sides one by one, clockwise from north.</summary>
        public IEnumerable<Sides> Each => All.Where(side => sides.HasFlag(side));

        public string Letters => string.Concat(Initials.Where((_, index) => sides.HasFlag(All[index])));

        /// <summary>The step to the neighbour beyond a single side.</summary>
        public Cell Step => sides switch
        {
            Sides.North => new(0, 1),
            Sides.East => new(1, 0),
            Sides.South => new(0, -1),
            Sides.West => new(-1, 0),
            _ => throw new ArgumentOutOfRangeException(nameof(sides), sides, "Only a single side has a neighbour."),
        };

        /// <summary>The neighbour's side that touches a single side.</summary>
        public Sides Opposite => Toward(default(Cell) - sides.Step);
    }
}
