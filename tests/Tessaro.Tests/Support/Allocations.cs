namespace Tessaro.Tests.Support;

/// <summary>Counts what code allocates on the test's own thread, whatever other tests do meanwhile.</summary>
internal static class Allocations
{
    /// <summary>The bytes that <paramref name="action"/> allocates on this thread.</summary>
    /// <remarks>
    /// A collection that another thread sets off can add the unused rest of this thread's allocation block, up to 8 KB,
    /// to the thread's count, though nothing was allocated. A collection made here first leaves no such rest.
    /// </remarks>
    public static long During(Action action)
    {
        GC.Collect(0, GCCollectionMode.Forced, blocking: true);
        var before = GC.GetAllocatedBytesForCurrentThread();
        action();
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }
}
