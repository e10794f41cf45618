using Tessaro.Core;

namespace Tessaro.Tools.Levels.Pipes;

/// <summary>What the levels of one difficulty are made of.</summary>
/// <param name="Mixes">How many of the colours are mixed from two starts.</param>
/// <param name="Doubles">How many cells hold two pieces.</param>
internal sealed record PipeTier(IReadOnlyList<PipeTier.Board> Boards, Bounds Mixes, Bounds Doubles)
{
    private static readonly PipeTier[] All =
    [
        new([new(3, 3, (1, 1)), new(3, 4, (1, 1)), new(4, 4, (1, 1)), new(4, 4, (2, 2)), new(4, 5, (1, 2))], (0, 0), (0, 0)),
        new([new(5, 5, (2, 3)), new(5, 6, (2, 3))], Mixes: (0, 0), Doubles: (0, 0)),
        new([new(6, 6, (2, 3)), new(6, 7, (3, 3))], Mixes: (1, 2), Doubles: (0, 0)),
        new([new(7, 7, (3, 4)), new(7, 8, (3, 4))], Mixes: (1, 3), Doubles: (1, 4)),
        new([new(8, 8, (4, 5)), new(8, 9, (4, 6))], Mixes: (2, 3), Doubles: (4, 8)),
    ];

    /// <summary>The very first level: a single short line from one start to one end.</summary>
    public static PipeTier Lesson { get; } = new([new(3, 2, (1, 1))], Mixes: (0, 0), Doubles: (0, 0));

    public static PipeTier Of(EnumDifficulty difficulty) => All[(int)difficulty];

    internal sealed record Board(int Width, int Height, Bounds Colors);
}
