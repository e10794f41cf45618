namespace Tessaro.Tools;

/// <summary>The numbers from one to another, both included. A table may write it as a pair.</summary>
internal readonly record struct Bounds(int Min, int Max)
{
    public static implicit operator Bounds((int Min, int Max) pair) => new(pair.Min, pair.Max);

    public static Bounds AtLeast(int min) => new(min, int.MaxValue);

    public bool Contains(double value) => value >= Min && value <= Max;

    public override string ToString() => Max switch
    {
        int.MaxValue => $"{Min} or more",
        _ when Max == Min => $"{Min}",
        _ => $"{Min} to {Max}",
    };
}
