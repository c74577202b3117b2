using LaneRunner.Engine.Physics;
using LaneRunner.Game.Gameplay;

namespace LaneRunner.Content.Scenes;

/// <summary>Keeps a blob shadow on the ground beneath what casts it, and smaller the higher that is.</summary>
public sealed class GroundShadow : Script
{
    private const float ProbeHeight = 1;
    private const float VanishingHeight = 12;

    /// <summary>What casts the shadow, where it can move apart from the shadow's parent; else the parent.</summary>
    public SceneObject? caster;

    protected override void OnLateUpdate()
    {
        SceneObject above = caster ?? Owner.Parent!;
        Vector3 probe = above.Position + Vector3.Up * ProbeHeight;
        if (!Volumes.Raycast(probe, Vector3.Down, VanishingHeight, Layers.Ground, out RayHit ground))
        {
            Owner.LocalScale = Vector3.Zero;
            return;
        }

        Owner.Position = ground.Point;
        Owner.Rotation = Quaternion.FromTo(Vector3.Up, ground.Normal) * above.Rotation;
        Owner.LocalScale = Vector3.One * (1 - (above.Position.Y - ground.Point.Y) / VanishingHeight);
    }
}
