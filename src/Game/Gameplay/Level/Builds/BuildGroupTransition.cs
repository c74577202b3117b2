/*
 * Copies scenery, death zones and ground boxes field by field between live objects and plain
 * records, in pairs of methods that mirror each other. The Info methods fill the live side from a
 * record, and the Data methods fill a record from the live side. Nothing is returned and no state
 * is kept, so the caller must supply both objects. Zones and boxes keep their shape in a
 * BoxVolume, which loading adds to the scene object and saving expects to find there.
 */
namespace LaneRunner.Game.Gameplay.Level;

/// <summary>Converts between a set of scenery and its road records. The target comes first.</summary>
public static class BuildGroupTransition
{
    public static void TransBuildInfo(BuildInfo info, BuildInfoData data)
    {
        info.buildName = data.buildName;
        info.localPosition = data.localPosition;
        info.localRotation = data.localRotation;
        info.localScale = data.localScale;
        // A record without motion still gets an empty motion object, and motion without a clip an
        // empty clip, so readers of a loaded build find both present. The nested objects are built
        // new, so later edits to the build's motion do not reach the record.
        info.buildCompInfo = data.buildCompInfo is not { } motion
            ? new BuildComponentInfo()
            : new BuildComponentInfo
            {
                moveType = (BuildMoveType)motion.moveType,
                rotateType = (BuildTurnAxis)motion.rotateType,
                target = motion.target,
                speed = motion.speed,
                acceration = motion.acceration,
                activeDis = motion.activeDis,
                animClip = motion.animClip is { } clip
                    ? new ObstacleAnimClip
                    {
                        name = clip.name,
                        speed = clip.speed,
                        wrapMode = (ClipWrap)clip.wrapMode,
                    }
                    : new ObstacleAnimClip(),
            };
    }

    /// <summary>
    /// Enums are stored as their numbers, which TransBuildInfo casts back, so renumbering an enum
    /// member changes what existing records mean.
    /// </summary>
    public static void TransBuildInfoData(BuildInfoData data, BuildInfo info)
    {
        data.buildName = info.buildName;
        data.localPosition = info.localPosition;
        data.localRotation = info.localRotation;
        data.localScale = info.localScale;
        // Without motion the record's own buildCompInfo is left as it was, not cleared.
        if (info.buildCompInfo is not { } motion)
            return;

        data.buildCompInfo = new BuildComponentInfoData
        {
            moveType = (int)motion.moveType,
            rotateType = (int)motion.rotateType,
            target = motion.target,
            speed = motion.speed,
            acceration = motion.acceration,
            activeDis = motion.activeDis,
            animClip = motion.animClip is { } clip
                ? new ObstacleAnimClipData
                {
                    name = clip.name,
                    speed = clip.speed,
                    wrapMode = (int)clip.wrapMode,
                }
                : null,
        };
    }

    public static void TransDeadTriggerInfo(DeadTrigger trigger, DeadTriggerData data)
    {
        // The zone's pose, name and volume go on the trigger's owner, while the resurrect position
        // stays on the trigger itself.
        SceneObject zone = trigger.Owner;
        (zone.Name, zone.Layer) = (data.name ?? "", Layers.Obstacle);
        zone.SetLocalPose(data.localPosition, data.localRotation, data.localScale);
        // This adds a volume rather than updating one, so a second call on the same trigger would
        // leave it with two.
        zone.Add(
            new BoxVolume
            {
                Center = data.colliderCenter,
                Size = data.colliderSize,
                IsTrigger = true,
            }
        );
        trigger.resurrectPosition = data.resurrectPosition;
    }

    public static void TransDeadTriggerData(DeadTriggerData data, DeadTrigger trigger)
    {
        SceneObject zone = trigger.Owner;
        // Layer and IsTrigger are not saved, because TransDeadTriggerInfo sets the same values for
        // every zone.
        BoxVolume volume = zone.Require<BoxVolume>();
        (data.name, data.resurrectPosition) = (zone.Name, trigger.resurrectPosition);
        (data.localPosition, data.localRotation, data.localScale) = (
            zone.LocalPosition,
            zone.LocalRotation,
            zone.LocalScale
        );
        (data.colliderCenter, data.colliderSize) = (volume.Center, volume.Size);
    }

    public static void TransBoxColliderInfo(SceneObject box, BoxColliderData data)
    {
        (box.Name, box.Layer) = (data.name ?? "", Layers.Ground);
        box.SetLocalPose(data.localPosition, data.localRotation, data.localScale);
        // Unlike a death zone, the box does not set IsTrigger, and it goes on the ground layer.
        box.Add(new BoxVolume { Center = data.colliderCenter, Size = data.colliderSize });
    }

    public static void TransBoxColliderData(BoxColliderData data, SceneObject box)
    {
        // The box must already carry a volume, such as the one TransBoxColliderInfo adds.
        BoxVolume volume = box.Require<BoxVolume>();
        data.name = box.Name;
        (data.localPosition, data.localRotation, data.localScale) = (
            box.LocalPosition,
            box.LocalRotation,
            box.LocalScale
        );
        (data.colliderCenter, data.colliderSize) = (volume.Center, volume.Size);
    }
}
