namespace Tessaro.Framework;

/// <summary>Draws values from the shared generator, each as often as its share of the total weight.</summary>
public sealed class WeightedRandomizer<T>
{
    private readonly List<WeightedChance<T>> elementList;
    private int totalWeight;

    /// <param name="maxValue">The number of entries expected; not a limit.</param>
    /// <param name="seed">See <see cref="SetSeed"/>.</param>
    public WeightedRandomizer(int maxValue, int seed)
    {
        elementList = new List<WeightedChance<T>>(maxValue);
        SetSeed(seed);
    }

    /// <summary>Re-seeds the shared generator for all its users. Zero leaves it alone.</summary>
    public void SetSeed(int seed)
    {
        if (seed != 0)
        {
            SharedRandom.Reseed(seed);
        }
    }

    public void AddOrUpdateValue(T value, int weight)
    {
        if (TryGetValue(value) is { } entry)
        {
            entry.Weight = weight;
        }
        else
        {
            elementList.Add(new WeightedChance<T>(value, weight));
        }

        AdjustWeight();
    }

    public int GetWeight(T value) => TryGetValue(value)?.Weight ?? 0;

    public WeightedChance<T>? TryGetValue(T value) => elementList.Find(entry => Equals(entry.Value, value));

    public void AdjustWeight()
    {
        totalWeight = 0;
        foreach (var entry in elementList)
        {
            totalWeight += entry.Weight;
            entry.AdjustedWeight = totalWeight;
        }
    }

    /// <summary>The default value when nothing has any weight.</summary>
    public T? GetRandom()
    {
        var draw = SharedRandom.Range(0, totalWeight);
        return elementList.Find(entry => entry.AdjustedWeight > draw) is { } drawn ? drawn.Value : default;
    }
}
