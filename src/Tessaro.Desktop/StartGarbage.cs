using System.Runtime;

namespace Tessaro.Desktop;

/// <summary>
/// Holds off collecting while the game starts. The tables, the texts and the first scenes leave megabytes of garbage
/// behind, and the collections that they would cost on the way to the main menu come once it is up instead.
/// </summary>
internal static class StartGarbage
{
    /// <summary>Well above what a start allocates, on all threads together. Past it, collecting starts at once.</summary>
    private const long MostBytes = 16 << 20;

    public static void Hold() => GC.TryStartNoGCRegion(MostBytes);

    /// <summary>Once the main menu has loaded. A second call does nothing.</summary>
    public static void Release()
    {
        try
        {
            if (GCSettings.LatencyMode == GCLatencyMode.NoGCRegion)
            {
                GC.EndNoGCRegion();
            }
        }
        catch (InvalidOperationException)
        {
            // The start allocated more than was held for, and the collector has already taken over.
        }
    }
}
