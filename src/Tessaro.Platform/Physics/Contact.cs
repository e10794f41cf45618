/*
 * Pairs two colliders by age, so that value equality recognises a known pair, and tells handlers
 * on both objects when the overlap begins or ends.
 */
namespace Tessaro.Platform.Physics;

/// <summary>Two colliders on different objects that overlap, at least one of them a trigger.</summary>
internal readonly record struct Contact(Collider Older, Collider Newer)
{
    public bool Holds =>
        (Older.IsTrigger || Newer.IsTrigger) && Older.Object != Newer.Object && Older.Footprint.Overlaps(Newer.Footprint);

    /// <summary>
    /// Skips the overlap test while neither footprint has changed. Contacts must ask before it
    /// clears those flags.
    /// </summary>
    public bool HasEnded => (Older.Footprint.HasChanged || Newer.Footprint.HasChanged) && !Holds;

    public void ReportBeginning() => Report(static (handler, other) => handler.OnTriggerEnter(other));

    public void ReportEnd() => Report(static (handler, other) => handler.OnTriggerExit(other));

    private void Report(Action<ITriggerHandler, Collider> callback)
    {
        Older.Tell(callback, Newer);
        Newer.Tell(callback, Older);
    }
}
