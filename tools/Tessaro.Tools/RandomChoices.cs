namespace Tessaro.Tools;

/// <summary>The draws that the generators and the soak test share.</summary>
internal static class RandomChoices
{
    public static T Pick<T>(this Random random, IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];

    public static int Within(this Random random, Bounds range) => random.Next(range.Min, range.Max + 1);

    public static T[] Shuffled<T>(this Random random, IEnumerable<T> items)
    {
        var shuffled = items.ToArray();
        random.Shuffle(shuffled);
        return shuffled;
    }
}
