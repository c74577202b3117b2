using System.Runtime.InteropServices;
using LaneRunner.Engine.Physics.Geometry;

namespace LaneRunner.Engine.Physics;

/// <summary>
/// A character's capsule, which stays upright however its object turns. It slides along solid volumes,
/// climbs steps and follows slopes. It has no gravity of its own, and passes through other movers.
/// </summary>
public sealed class CapsuleMover : CapsuleVolume
{
    /// <summary>A longer move is made in parts, so that only nearby surfaces are looked at.</summary>
    private const float LongestLeg = 4f;

    private readonly List<Surface> surfaces = [];
    private Vector3? floor;

    /// <summary>The highest ledge that it walks onto, and the deepest drop that it follows without leaving the ground.</summary>
    public float StepHeight { get; set; } = 0.4f;

    /// <summary>Degrees; anything steeper is a wall.</summary>
    public float SlopeLimit { get; set; } = 60f;

    /// <summary>Whether the last move ended on a floor.</summary>
    public bool IsGrounded => floor is not null;

    private protected override Vector3 Axis => Vector3.Up;

    /// <summary>Moves the object by a displacement in world space, as far as it can. Does nothing while not running.</summary>
    public void Move(Vector3 displacement)
    {
        if (!IsRunning)
            return;
        if (!displacement.IsFinite)
            throw new ArgumentException($"{this} can't move by {displacement}.", nameof(displacement));
        if (Hull.Radius <= 0f)
            throw new InvalidOperationException($"{this} can't move without a radius.");

        int legs = Math.Max(1, Scalar.CeilingToInt(displacement.Length / LongestLeg));
        for (int i = 0; i < legs; i++)
            MoveLeg(displacement / legs);
    }

    private void MoveLeg(Vector3 motion)
    {
        var foot = Hull.Spine.Start + Vector3.Down * Hull.Radius;

        // Sliding can turn the motion any way, and a slope adds height to it.
        float reach = 2f * motion.Length + StepHeight + Hull.Radius;
        CollectObstacles(Bounds.Grown(reach), foot);

        var slide = new CapsuleSlide(
            CollectionsMarshal.AsSpan(surfaces),
            Hull.Radius,
            Hull.Spine.Along.Y,
            StepHeight,
            SlopeLimit
        );
        slide.Move(motion, floor);
        floor = slide.Floor;
        Owner.Position += slide.Foot;
    }

    private void CollectObstacles(in Bounds region, Vector3 origin)
    {
        surfaces.Clear();
        var layers = Registry.LayersMeeting(Owner.Layer);
        foreach (var volume in Registry.Running)
        {
            if (
                !volume.IsTrigger
                && volume is not CapsuleMover
                && layers.Contains(volume.Owner.Layer)
                && volume.Bounds.Intersects(region)
                && !volume.Owner.IsWithin(Owner)
            )
                volume.CollectSurfaces(region, origin, surfaces);
        }
    }
}
