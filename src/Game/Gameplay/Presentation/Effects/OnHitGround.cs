namespace LaneRunner.Game.Gameplay.Presentation;

/// <summary>Bursts an effect on the ground below, when the ground enters its trigger.</summary>
public sealed class OnHitGround : Script
{
    public SceneObject particle;

    protected override void OnContact(Volume other)
    {
        TolvaneLog.Log(other.Owner.Name);
        if (other.Owner.Layer != Layers.Ground)
            return;

        if (
            Volumes.Raycast(
                Owner.Position,
                Vector3.Down,
                float.PositiveInfinity,
                Layers.Ground,
                out RayHit hit
            )
        )
            particle.Clone(hit.Point, Quaternion.Identity);
    }
}
