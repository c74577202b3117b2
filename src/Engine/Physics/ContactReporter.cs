namespace LaneRunner.Engine.Physics;

/// <summary>Tells scripts which contacts have begun, lasted and ended since the last frame.</summary>
internal sealed class ContactReporter
{
    private HashSet<Contact> previous = [];

    public HashSet<Contact> Ongoing { get; private set; } = [];

    public void Report(List<(Contact Contact, float Time)> found)
    {
        (previous, Ongoing) = (Ongoing, previous);
        Ongoing.Clear();
        foreach (var (contact, _) in found)
            Ongoing.Add(contact);

        // Ends first: whoever leaves one zone for the next must be left in the state of the next.
        foreach (var contact in previous)
        {
            if (!Ongoing.Contains(contact))
                Raise(Hook.ContactEnd, contact);
        }

        foreach (var (contact, _) in found)
            Raise(previous.Contains(contact) ? Hook.ContactStay : Hook.Contact, contact);
    }

    private static void Raise(Hook hook, Contact contact)
    {
        // Asked once for both sides: the second hears of it even if the first hides itself in reply.
        if (contact.HasLapsed)
            return;

        Tell(contact.First, hook, contact.Second);
        Tell(contact.Second, hook, contact.First);
    }

    private static void Tell(Volume volume, Hook hook, Volume other)
    {
        if (other.IsDestroyed)
            return;

        var bodyObject = volume.Body?.Owner;
        volume.Owner.Raise(hook, other);
        if (bodyObject is not null && bodyObject != volume.Owner)
            bodyObject.Raise(hook, other);
    }
}
