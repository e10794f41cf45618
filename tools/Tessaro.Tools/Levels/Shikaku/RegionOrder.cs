using Tessaro.Games.Shikaku;

namespace Tessaro.Tools.Levels.Shikaku;

/// <summary>A region's number picks its colour, so the order is chosen to keep look-alike colours from touching.</summary>
internal static class RegionOrder
{
    private const int Shuffles = 300;

    private static readonly (int First, int Second)[] LookAlikes =
        [(1, 7), (2, 8), (2, 10), (4, 10), (3, 12), (6, 9), (6, 12), (5, 11), (8, 11), (5, 13), (9, 13)];

    public static ShikakuRegion[] Choose(IReadOnlyList<ShikakuRegion> regions, Random random) =>
        Enumerable.Range(0, Shuffles).Select(_ => random.Shuffled(regions)).MinBy(Clashes)!;

    private static int Clashes(ShikakuRegion[] regions) =>
        LookAlikes.Count(pair => pair.Second <= regions.Length && Touch(regions[pair.First - 1], regions[pair.Second - 1]));

    private static bool Touch(ShikakuRegion a, ShikakuRegion b) => a.Answer.Any(cell => b.Answer.Any(cell.IsBeside));
}
