namespace Tessaro.Tools.Levels.Tiling;

/// <summary>The numbers from one to another, both included.</summary>
internal readonly record struct Bounds(int Min, int Max)
{
    public bool Contains(double value) => value >= Min && value <= Max;

    public int Pick(Random random) => random.Next(Min, Max + 1);

    public override string ToString() => $"{Min} to {Max}";
}
