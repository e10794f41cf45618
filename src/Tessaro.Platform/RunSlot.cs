using System.Runtime.CompilerServices;

namespace Tessaro.Platform;

/// <summary>
/// A static variable whose value belongs to the current <see cref="Run"/>, so that no state outlives its run.
/// Keep one in a static readonly field. A disposable value made by <paramref name="create"/> is disposed when the run ends.
/// </summary>
/// <param name="create">Makes the value on its first use in each run. Without it the value starts as the default.</param>
public sealed class RunSlot<T>(Func<T>? create = null)
{
    private readonly int index = RunSlotIndex.Next();

    public T Value
    {
        get => Run.Current.Slot(index) is StrongBox<T> box ? box.Value! : create is null ? default! : Create();
        set => ((StrongBox<T>)(Run.Current.Slot(index) ??= new StrongBox<T>())).Value = value;
    }

    private T Create()
    {
        var value = create!();
        if (value is IDisposable disposable)
        {
            Run.Current.DisposeAtEnd(disposable);
        }

        return Value = value;
    }
}

file static class RunSlotIndex
{
    private static int count;

    public static int Next() => Interlocked.Increment(ref count);
}
