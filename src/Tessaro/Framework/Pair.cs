namespace Tessaro.Framework;

/// <summary>A key and a value, either of which can be changed.</summary>
public record Pair<T1, T2>(T1 Key, T2 Value)
{
    public Pair()
        : this(default!, default!)
    {
    }

    public T1 Key { get; set; } = Key;

    public T2 Value { get; set; } = Value;
}
