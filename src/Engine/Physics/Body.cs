namespace LaneRunner.Engine.Physics;

/// <summary>
/// Makes the volumes on its object and beneath it look for contacts, as a <see cref="CapsuleMover"/> does.
/// It stays where scripts put it unless it has a velocity or gravity; then it flies, and nothing stops it.
/// </summary>
public sealed class Body : Script
{
    private static readonly Vector3 Gravity = new(0f, -9.81f, 0f);

    public bool UsesGravity { get; set; }

    public Vector3 Velocity { get; set; }

    public float Mass { get; set; } = 1f;

    /// <summary>Applies a force for the length of one fixed step.</summary>
    public void Push(Vector3 force) => Velocity += force * (Time.FixedDelta / Mass);

    protected override void OnWake() => Owner.World.System<VolumeRegistry>().BodiesVersion++;

    protected override void OnDestroy() => Owner.World.System<VolumeRegistry>().BodiesVersion++;

    protected override void OnFixedUpdate()
    {
        if (UsesGravity)
            Velocity += Gravity * Time.FixedDelta;
        if (Velocity != Vector3.Zero)
            Owner.Position += Velocity * Time.FixedDelta;
    }
}
