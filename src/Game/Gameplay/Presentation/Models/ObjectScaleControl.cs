/*
 * Resizes the object evenly on all axes each frame from its distance to the player, and leaves the
 * scale alone while there is no player.
 */
namespace LaneRunner.Game.Gameplay.Presentation;

/// <summary>Scales its object by its distance from the player.</summary>
public sealed class ObjectScaleControl : Script
{
    public float distanceMax;
    public float distanceMin;
    public float scaleMax;
    public float scaleMin;

    protected override void OnUpdate()
    {
        if (PlayerControl.Instance == null)
            return;

        float distance = Vector3.Distance(Owner.Position, PlayerControl.Instance.Owner.Position);
        // With distances 10 to 30 and scales 1 to 2, a distance of 20 gives 0.5 and so a scale of
        // 1.5.
        float farness = Scalar.InverseLerp(distanceMin, distanceMax, distance);
        Owner.LocalScale = Vector3.One * Scalar.Lerp(scaleMin, scaleMax, farness);
    }
}
