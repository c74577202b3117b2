namespace LaneRunner.Engine.Physics;

/// <summary>
/// Makes the volumes on its object and beneath it look for contacts, as a <see cref="CapsuleMover"/> does.
/// It stays where scripts put it unless it has a velocity or gravity; then it flies, and nothing stops it.
/// A body whose object is switched off comes to rest, with gravity as it was when it woke, so that a pooled
/// object that was sent flying lies still when it is laid again.
/// </summary>
public sealed class Body : Script
{
    private static readonly Vector3 Gravity = new(0f, -9.81f, 0f);

    private bool usedGravityAtWake;

    public bool UsesGravity { get; set; }

    public Vector3 Velocity { get; set; }

    public float Mass { get; set; } = 1f;

    /// <summary>Applies a force for the length of one fixed step.</summary>
    public void Push(Vector3 force) => Velocity += force * (Time.FixedDelta / Mass);

    protected override void OnWake()
    {
        usedGravityAtWake = UsesGravity;
        Owner.World.System<VolumeRegistry>().BodiesVersion++;
    }

    protected override void OnDisable()
    {
        // Only the object itself switching off counts; a script may switch the body alone off and on.
        if (Owner.IsActive)
            return;
        Velocity = Vector3.Zero;
        UsesGravity = usedGravityAtWake;
    }

    protected override void OnDestroy() => Owner.World.System<VolumeRegistry>().BodiesVersion++;

    protected override void OnFixedUpdate()
    {
        if (UsesGravity)
            Velocity += Gravity * Time.FixedDelta;
        if (Velocity != Vector3.Zero)
            Owner.Position += Velocity * Time.FixedDelta;
    }
}
