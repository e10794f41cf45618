namespace Tessaro.Framework.Extras;

/// <summary>An item of a <see cref="MemoryPool{T}"/>.</summary>
public interface IPoolable
{
    /// <summary>Called as the item goes back into its pool.</summary>
    void Reset();
}
