using System.Globalization;

namespace Tessaro.Platform.Storage;

/// <summary>An int that does not lie in memory as itself, so that a memory scanner cannot search for it.</summary>
public readonly record struct GuardedInt
{
    private readonly int mask;
    private readonly int masked;

    public GuardedInt(int value)
    {
        mask = Random.Shared.Next(1, int.MaxValue);
        masked = value ^ mask;
    }

    public int Value => masked ^ mask;

    public static implicit operator GuardedInt(int value) => new(value);

    public static implicit operator int(GuardedInt guarded) => guarded.Value;

    public bool Equals(GuardedInt other) => Value == other.Value;

    public override int GetHashCode() => Value;

    public override string ToString() => Value.ToString(CultureInfo.InvariantCulture);
}
