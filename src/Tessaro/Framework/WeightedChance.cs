namespace Tessaro.Framework;

/// <summary>An entry of a <see cref="WeightedRandomizer{T}"/>.</summary>
public sealed class WeightedChance<T>(T value, int weight)
{
    public T Value { get; } = value;

    public int Weight { get; set; } = weight;

    /// <summary>The sum of the weights up to and including this entry.</summary>
    public float AdjustedWeight { get; set; }
}
