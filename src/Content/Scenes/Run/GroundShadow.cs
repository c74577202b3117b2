using LaneRunner.Engine.Physics;
using LaneRunner.Game.Gameplay;

namespace LaneRunner.Content.Scenes;

/// <summary>Keeps a blob shadow on the ground beneath its parent, and smaller the higher that is.</summary>
public sealed class GroundShadow : Script
{
    private const float ProbeHeight = 1;
    private const float VanishingHeight = 12;

    protected override void OnLateUpdate()
    {
        SceneObject caster = Owner.Parent!;
        Vector3 probe = caster.Position + Vector3.Up * ProbeHeight;
        if (!Volumes.Raycast(probe, Vector3.Down, VanishingHeight, Layers.Ground, out RayHit ground))
        {
            Owner.LocalScale = Vector3.Zero;
            return;
        }

        Owner.Position = ground.Point;
        Owner.Rotation = Quaternion.FromTo(Vector3.Up, ground.Normal) * caster.Rotation;
        Owner.LocalScale = Vector3.One * (1 - (caster.Position.Y - ground.Point.Y) / VanishingHeight);
    }
}
