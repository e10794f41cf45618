using Tessaro.Core;

namespace Tessaro.Tools.Levels.Shikaku;

/// <summary>What the levels of one difficulty are made of.</summary>
/// <param name="Families">How many of <see cref="ShapeFamily.All"/> have been introduced.</param>
/// <param name="MaxGuesses">How often plain deduction may run dry on the way to proving the only solution.</param>
/// <param name="MaxDoubt">The most <see cref="ShikakuSearch.Doubt"/> that this proof may take.</param>
internal sealed record ShikakuTier(
    IReadOnlyList<ShikakuTier.Board> Boards, Bounds Shapes, int Families, int MaxNumber, int MaxGuesses, int MaxDoubt)
{
    private static readonly ShikakuTier[] All =
    [
        new([new(4, 4, (5, 6)), new(4, 5, (5, 7)), new(5, 5, (6, 8))],
            Shapes: (0, 0), Families: 0, MaxNumber: 6, MaxGuesses: 0, MaxDoubt: 40),
        new([new(5, 6, (6, 8)), new(6, 6, (7, 9))],
            Shapes: (1, 2), Families: 4, MaxNumber: 7, MaxGuesses: 0, MaxDoubt: 70),
        new([new(6, 7, (8, 10)), new(7, 7, (9, 11))],
            Shapes: (2, 4), Families: 6, MaxNumber: 8, MaxGuesses: 1, MaxDoubt: 110),
        new([new(7, 8, (10, 12)), new(8, 8, (11, 12))],
            Shapes: (4, 6), Families: 8, MaxNumber: 8, MaxGuesses: 2, MaxDoubt: 170),
        new([new(8, 9, (13, 13)), new(9, 9, (13, 13))],
            Shapes: (6, 8), Families: 8, MaxNumber: 9, MaxGuesses: 4, MaxDoubt: 400),
    ];

    public static ShikakuTier Of(EnumDifficulty difficulty) => All[(int)difficulty];

    internal sealed record Board(int Width, int Height, Bounds Regions)
    {
        public Placements Placements { get; } = new(new BitBoard(Width, Height));
    }
}
