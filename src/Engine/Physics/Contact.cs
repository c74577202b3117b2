namespace LaneRunner.Engine.Physics;

/// <summary>Two volumes that touch. It lapses when either stops running, even for a moment.</summary>
internal readonly record struct Contact
{
    private readonly (long, long) serials;

    public Contact(Volume a, Volume b)
    {
        bool inOrder = a.IsTrigger == b.IsTrigger ? a.Serial < b.Serial : a.IsTrigger;
        (First, Second) = inOrder ? (a, b) : (b, a);
        serials = (First.Serial, Second.Serial);
    }

    /// <summary>The trigger; of two triggers, the one that has run longer.</summary>
    public Volume First { get; }

    public Volume Second { get; }

    public bool HasLapsed => serials != (First.Serial, Second.Serial);
}
