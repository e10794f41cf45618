/*
 * Extends Random with the drawing and shuffling that level generation needs.
 */
namespace Tessaro.Tools.Levels;

internal static class RandomChoices
{
    /// <summary>
    /// An empty list makes the indexer throw.
    /// </summary>
    public static T Pick<T>(this Random random, IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];

    /// <summary>A number of the range, both ends included.</summary>
    public static int Within(this Random random, (int Min, int Max) range) => random.Next(range.Min, range.Max + 1);

    /// <summary>
    /// Works on a copy, so the source keeps its order and a lazy query is run to its end first.
    /// </summary>
    public static T[] Shuffled<T>(this Random random, IEnumerable<T> items)
    {
        var shuffled = items.ToArray();
        random.Shuffle(shuffled);
        return shuffled;
    }
}
