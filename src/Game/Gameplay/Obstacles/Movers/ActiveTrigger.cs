namespace LaneRunner.Game.Gameplay.Obstacles;

/// <summary>A box under an obstacle that sets the obstacle going when the player enters it.</summary>
public sealed class ActiveTrigger : Script
{
    private const string BoxName = "Trigger_Box";

    /// <summary>
    /// Fits an obstacle's box to a placement, making it on first use. Where the placement has no box, the
    /// one of an earlier placement is switched off.
    /// </summary>
    public static void Place(ref SceneObject? box, SceneObject obstacle, ObstacleComponentFieldInfo placement)
    {
        box.OrNull()?.SetActive(false);
        if (placement.activeType != ActiveType.触发器激活)
            return;

        if (placement.triggerTargetInfo is not { } shape)
        {
            DebugLog.Error(
                $"Obstacle {placement.obstacleID} waits for a trigger box, but its placement has none."
            );
            return;
        }

        box = box.OrNull() ?? new SceneObject(BoxName);
        box.SetParent(obstacle);
        box.SetLocalPose(shape.localPosition, shape.localRotation, shape.localScale);
        box.Layer = Layers.Obstacle;
        BoxVolume volume = box.GetOrAdd<BoxVolume>();
        (volume.Center, volume.Size, volume.IsTrigger) = (shape.center, shape.size, true);
        box.GetOrAdd<ActiveTrigger>();
        box.SetActive(true);
    }

    protected override void OnEnable() => Require<Volume>().IsEnabled = true;

    protected override void OnContact(Volume other)
    {
        if (other.Owner.Tag != Tags.Player)
            return;

        Require<Volume>().IsEnabled = false;
        Owner.Parent?.Get<ObstacleComponent>()?.ActiveTriggerResult();
    }
}
