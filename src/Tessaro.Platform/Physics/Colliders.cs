namespace Tessaro.Platform.Physics;

/// <summary>
/// Finds colliders, triggers included, where their objects are now. Of several at one point the nearest (least z) comes
/// first, and of those equally near the oldest. A layer mask has bit n set for layer n.
/// </summary>
public static class Colliders
{
    public const int AllLayers = ~0;

    private static readonly RunSlot<List<Collider>> Slot = new(() => []);

    /// <summary>Oldest first, whether on or off. Destroyed ones stay until their contacts have been ended.</summary>
    internal static List<Collider> All => Slot.Value;

    /// <summary>The first collider that holds a world point.</summary>
    public static Collider? At(Vector2 point, int layerMask = AllLayers) => At(point, layerMask, static _ => true);

    /// <summary>The colliders that a ray meets, in the order in which it meets them.</summary>
    public static List<Collider> Along(Vector2 origin, Vector2 direction, float length, int layerMask = AllLayers)
    {
        var end = direction == Vector2.Zero ? origin : origin + (Vector2.Normalize(direction) * length);
        return
        [
            .. from collider in All
               where collider.IsOn(layerMask)
               let share = collider.Footprint.FirstHit(origin, end)
               where float.IsFinite(share)
               orderby share, collider.Object.Position.Z
               select collider,
        ];
    }

    internal static Collider? At(Vector2 point, int layerMask, Predicate<Collider> isWanted)
    {
        Collider? nearest = null;
        foreach (var collider in All)
        {
            if (collider.IsOn(layerMask) && collider.Footprint.Contains(point) && isWanted(collider)
                && (nearest is null || collider.Object.Position.Z < nearest.Object.Position.Z))
            {
                nearest = collider;
            }
        }

        return nearest;
    }
}
