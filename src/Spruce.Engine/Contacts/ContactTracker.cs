namespace Spruce.Engine;

/// <summary>Hears the contacts of the colliders on its node and, unless a nearer ancestor listens, of those below it.</summary>
public interface IContactListener
{
    void OnContactBegin(Collider other) { }

    /// <summary>Every further step of a contact.</summary>
    void OnContactStay(Collider other) { }

    void OnContactEnd(Collider other) { }
}

/// <summary>Finds contacts by comparing this step's overlaps with the last one's.</summary>
sealed class ContactTracker
{
    readonly List<(Collider Collider, Placement Placement, Rect Bounds)> placed = [];
    readonly HashSet<Collider> interrupted = [];
    readonly List<Contact> ended = [];
    List<Contact> present = [], previous = [];

    public Roster<Collider> Colliders { get; } = new();

    /// <summary>A collider that was switched off and on again between two steps still ends its contacts and begins them anew.</summary>
    public void Interrupt(Collider collider) => interrupted.Add(collider);

    public void Step()
    {
        (present, previous) = (previous, present);
        FindOverlaps();
        ended.Clear();
        for (var i = previous.Count - 1; i >= 0; i--)
        {
            var contact = previous[i];
            if (present.Contains(contact) && !interrupted.Contains(contact.Own) && !interrupted.Contains(contact.Other))
                continue;
            previous.RemoveAt(i);
            ended.Add(contact);
        }

        interrupted.Clear();
        foreach (var contact in ended)
            Deliver(contact, static (listener, other) => listener.OnContactEnd(other));
        for (var i = 0; i < present.Count; i++)
        {
            // An earlier contact of this step may have switched either collider off. What never began must not end either.
            var contact = present[i];
            var (isOn, hasBegun) = (contact.Own.IsRunning && contact.Other.IsRunning, previous.Contains(contact));
            if (isOn && hasBegun)
                Deliver(contact, static (listener, other) => listener.OnContactStay(other));
            else if (isOn)
                Deliver(contact, static (listener, other) => listener.OnContactBegin(other));
            else if (!hasBegun)
                present.RemoveAt(i--);
        }
    }

    void FindOverlaps()
    {
        present.Clear();
        placed.Clear();
        Colliders.Compact();
        foreach (var collider in Colliders.Slots)
        {
            if (!collider!.MakesContacts)
                continue;
            var placement = collider.Placed;
            placed.Add((collider, placement, placement.Bounds));
        }

        foreach (var own in placed)
        {
            var tool = ListeningAbove(own.Collider.Node);
            if (tool == null && own.Collider.Node.Running<IContactListener>() == null)
                continue;
            foreach (var other in placed)
            {
                if (own.Bounds.Overlaps(other.Bounds) && !other.Collider.Node.IsWithin(tool ?? own.Collider.Node) && own.Placement.Overlaps(other.Placement))
                    present.Add(new Contact(own.Collider, other.Collider));
            }
        }
    }

    static Node? ListeningAbove(Node node) =>
        node.Parent is not { } parent ? null : parent.Running<IContactListener>() != null ? parent : ListeningAbove(parent);

    static void Deliver(Contact contact, Action<IContactListener, Collider> tell)
    {
        Tell(contact.Own.Node, contact.Other, tell);
        if (ListeningAbove(contact.Own.Node) is { } tool)
            Tell(tool, contact.Other, tell);
    }

    static void Tell(Node node, Collider other, Action<IContactListener, Collider> tell)
    {
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is IContactListener listener and Component { IsRunning: true })
                Guard.Run(listener, tell, other);
        }
    }

    readonly record struct Contact(Collider Own, Collider Other);
}
