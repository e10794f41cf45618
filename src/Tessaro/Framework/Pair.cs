namespace Tessaro.Framework;

public record Pair<T1, T2>(T1 Key, T2 Value)
{
    public Pair()
        : this(default!, default!)
    {
    }

    public T1 Key { get; set; } = Key;

    public T2 Value { get; set; } = Value;
}
