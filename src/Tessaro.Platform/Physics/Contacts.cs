namespace Tessaro.Platform.Physics;

/// <summary>
/// Keeps track of which triggers overlap which colliders. An update reports every contact that has ended before any that
/// has begun, so a link that moves from one neighbour to the next within a frame ends up on the new one.
/// </summary>
public sealed class Contacts
{
    private static readonly RunSlot<Contacts> Slot = new(() => new Contacts());

    private readonly List<Contact> current = [];
    private readonly HashSet<Contact> known = [];
    private readonly List<Contact> ended = [];
    private readonly List<Contact> begun = [];
    private readonly List<(Collider Collider, Footprint Footprint)> placed = [];
    private bool isReporting;

    private Contacts()
    {
    }

    /// <summary>Reports what has changed since the last update. Every frame does so; call it where that is too late.</summary>
    public static void Update() => Slot.Value.Refresh();

    private void Refresh()
    {
        if (isReporting || !Colliders.All.Exists(static collider => collider.Footprint.HasChanged))
        {
            return;
        }

        FindEnded();
        Colliders.All.RemoveAll(static collider => collider.IsDestroyed);
        FindBegun();

        isReporting = true;
        ended.ForEach(static contact => contact.ReportEnd());
        begun.ForEach(static contact => contact.ReportBeginning());
        ended.Clear();
        begun.Clear();
        isReporting = false;
    }

    private void FindEnded()
    {
        var kept = 0;
        for (var index = 0; index < current.Count; index++)
        {
            var contact = current[index];
            if (contact.HasEnded)
            {
                known.Remove(contact);
                ended.Add(contact);
            }
            else
            {
                current[kept++] = contact;
            }
        }

        current.RemoveRange(kept, current.Count - kept);
    }

    private void FindBegun()
    {
        foreach (var collider in Colliders.All)
        {
            placed.Add((collider, collider.Footprint));
        }

        for (var one = 0; one < placed.Count; one++)
        {
            var footprint = placed[one].Footprint;
            for (var other = 0; footprint.HasChanged && other < placed.Count; other++)
            {
                // Two footprints that have both changed meet when it is the later one's turn.
                if (!placed[other].Footprint.HasChanged && footprint.Bounds.Overlaps(placed[other].Footprint.Bounds))
                {
                    Consider(new Contact(placed[Math.Min(one, other)].Collider, placed[Math.Max(one, other)].Collider));
                }
            }

            footprint.HasChanged = false;
        }

        placed.Clear();
    }

    private void Consider(Contact contact)
    {
        if (contact.Holds && known.Add(contact))
        {
            current.Add(contact);
            begun.Add(contact);
        }
    }
}
