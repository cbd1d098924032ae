/*
 * Pairs each shown collider whose object has a contact handler with what it touches, and calls the
 * handlers. A step first lists the askers, then finds, sorts and reports the contacts of each.
 * Handlers run while asking and touched are being walked, so they may show or hide colliders,
 * which changes only the main list. The two sets, swapped at each step, tell a new contact from a
 * lasting one.
 */
namespace Zandu.Engine;

/// <summary>Finds, in each physics step, what the colliders that have a handler are touching.</summary>
internal sealed class ContactFinder
{
    private readonly List<Collider> colliders = [];
    private readonly List<Collider> asking = [];
    private readonly List<(float Distance, Collider Collider)> touched = [];
    private HashSet<Contact> current = new(16);
    private HashSet<Contact> previous = new(16);

    public void Add(Collider collider) => colliders.Add(collider);

    public void Remove(Collider collider) => colliders.Remove(collider);

    public void Step()
    {
        (current, previous) = (previous, current);
        current.Clear();
        asking.Clear();
        foreach (var collider in colliders)
        {
            if (collider.Node.TryGet<IContactHandler>() is not null)
                asking.Add(collider);
        }

        foreach (var own in asking)
        {
            FindTouched(own);

            // A handler may move or hide either party, which ends the contacts still waiting their turn.
            foreach (var (_, other) in touched)
            {
                if (own.IsLive && other.IsLive && own.Touches(other))
                    Report(new(own, other));
            }
        }
    }

    private void FindTouched(Collider own)
    {
        touched.Clear();
        foreach (var other in colliders)
        {
            if (other.Node != own.Node && own.Touches(other))
                touched.Add((Convex.Distance(own.Outline[..1], other.Outline), other));
        }

        // Distances are measured from the asker's first vertex, so the order of its outline's
        // points decides what counts as nearest.
        touched.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
    }

    private void Report(Contact contact)
    {
        // Recorded before the calls, so a handler that throws in OnContactBegin is not sent it
        // again in the next step of the same contact.
        current.Add(contact);
        var components = contact.Own.Node.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is not ({ IsLive: true } and IContactHandler handler))
                continue;
            try
            {
                if (!previous.Contains(contact))
                    handler.OnContactBegin(contact);
                handler.OnContactStay(contact);
            }
            catch (Exception error)
            {
                Log.Exception(error);
            }
        }
    }
}
