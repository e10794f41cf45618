using System.Text.Json.Serialization;

namespace Tessaro.Framework;

/// <summary>A row of an authored table: a difficulty and its level count, or a threshold and its coins.</summary>
[method: JsonConstructor]
public sealed record PairIntLong(int Key, long Value) : Pair<int, long>(Key, Value)
{
    public PairIntLong()
        : this(0, 0)
    {
    }
}
