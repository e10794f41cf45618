namespace Tessaro.Platform;

/// <summary>The one random generator that all game code draws from.</summary>
public static class SharedRandom
{
    private static readonly RunSlot<Random> Generator = new(() => new Random(Run.Current.Options.Seed));

    /// <summary>A whole number in [min, max), or min when max is not above it.</summary>
    public static int Range(int min, int max) => max > min ? Generator.Value.Next(min, max) : min;

    public static float Range(float min, float max) => float.Lerp(min, max, Generator.Value.NextSingle());

    public static void Reseed(int seed) => Generator.Value = new Random(seed);
}
