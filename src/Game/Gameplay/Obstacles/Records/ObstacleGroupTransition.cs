/*
 * Copies placements, containers and pickups field by field between their live and saved forms.
 * Each public pair of methods calls one private list, passing FieldCopy.Load to fill the live
 * object or FieldCopy.Save to fill the record, so the direction is chosen once and the list never
 * tests it. Obstacles have the longest list, split into groups by subject, and nested objects are
 * handed to small lists of their own. A field left out of a list is lost both ways, and one added
 * to it is at once both loaded and saved.
 */
namespace LaneRunner.Game.Gameplay.Obstacles;

/// <summary>
/// Converts the records of an obstacle scheme to what a run works with, and back. A placement and its record
/// share their fields under the same names, so each list of them below serves both ways.
/// </summary>
public static partial class ObstacleGroupTransition
{
    /// <summary>Fills a new placement. It shares the record's point lists, idle names and camera set.</summary>
    public static void TransObstacleComponentFiledInfo(
        ObstacleComponentFieldInfo info,
        ObstacleComponentFieldInfoData data
    ) => Obstacle(FieldCopy.Load, info, data);

    /// <summary>Fills a new record. It shares the placement's point lists, idle names and camera set.</summary>
    public static void TransObstacleComponentFiledInfoData(
        ObstacleComponentFieldInfoData data,
        ObstacleComponentFieldInfo info
    ) => Obstacle(FieldCopy.Save, info, data);

    /// <summary>
    /// Fills the container from its record. The node lists go through the same Value call as an
    /// obstacle's, so they too are shared with the record, not duplicated.
    /// </summary>
    public static void TransObstacleContainerFieldInfo(
        ObstacleContainerFieldInfo info,
        ObstacleContainerFieldInfoData data
    ) => Container(FieldCopy.Load, info, data);

    /// <summary>
    /// Takes the target first, like the other methods here, but Container expects the live object
    /// before the record, so the arguments change places on the way.
    /// </summary>
    public static void TransObstacleContainerFieldInfoData(
        ObstacleContainerFieldInfoData data,
        ObstacleContainerFieldInfo info
    ) => Container(FieldCopy.Save, info, data);

    /// <summary>
    /// Loads a pickup's placement through the same list that TransPropSpawnInfoData saves with.
    /// </summary>
    public static void TransPropSpawnInfo(PropSpawnInfo info, PropSpawnInfoData data) =>
        PropSpawn(FieldCopy.Load, info, data);

    public static void TransPropSpawnInfoData(PropSpawnInfoData data, PropSpawnInfo info) =>
        PropSpawn(FieldCopy.Save, info, data);

    /// <summary>
    /// Buff pickups have their own list because their fields differ from those of PropSpawn: a
    /// type, a keep duration and a collider size in place of a duration and a collider radius.
    /// </summary>
    public static void TransBuffPropInfo(BuffPropInfo info, BuffPropInfoData data) =>
        BuffProp(FieldCopy.Load, info, data);

    public static void TransBuffPropInfoData(BuffPropInfoData data, BuffPropInfo info) =>
        BuffProp(FieldCopy.Save, info, data);

    /// <summary>
    /// Runs the seven groups that together make up an obstacle. No field stands in two of them, so
    /// their order does not affect the result, and a new field belongs in just one.
    /// </summary>
    private static void Obstacle(
        FieldCopy copy,
        ObstacleComponentFieldInfo info,
        ObstacleComponentFieldInfoData data
    )
    {
        Placement(copy, info, data);
        Activation(copy, info, data);
        Movement(copy, info, data);
        BrokenLine(copy, info, data);
        Result(copy, info, data);
        Animation(copy, info, data);
        Steps(copy, info, data);
    }

    /// <summary>
    /// Repeats the fields of Movement, apart from spaceType, because a container is a different
    /// type from an obstacle. A change to how movement is stored usually needs both lists looked
    /// at.
    /// </summary>
    private static void Container(
        FieldCopy copy,
        ObstacleContainerFieldInfo info,
        ObstacleContainerFieldInfoData data
    )
    {
        // The live field comes first and the record's second in these calls, whichever way the
        // copy runs; swapping them would reverse that line alone. Both are passed by ref, so each
        // has to be a field, as C# does not let an ordinary property be passed that way.
        copy.Value(ref info.containerId, ref data.containerId);
        copy.Number(ref info.type, ref data.type);
        copy.Value(ref info.localPosition, ref data.localPosition);
        copy.Value(ref info.localRotation, ref data.localRotation);
        copy.Value(ref info.localScale, ref data.localScale);
        copy.Value(ref info.openDistanceMode, ref data.openDistanceMode);
        copy.Value(ref info.center, ref data.center);
        copy.Value(ref info.size, ref data.size);
        copy.Number(ref info.activeType, ref data.activeType);
        copy.Value(ref info.activeDistance, ref data.activeDistance);
        copy.Value(ref info.moveSpeed, ref data.moveSpeed);
        copy.Value(ref info.moveStart, ref data.moveStart);
        copy.Value(ref info.moveEnd, ref data.moveEnd);
        copy.Value(ref info.PointB, ref data.PointB);
        copy.Value(ref info.rotationSmooth, ref data.rotationSmooth);
        copy.Value(ref info.isLoop, ref data.isLoop);
        copy.Value(ref info.AutoClose, ref data.AutoClose);
        copy.Value(ref info.isRot2, ref data.isRot2);
        // The two node lists are assigned as references, so changing an entry in place shows on
        // both sides.
        copy.Value(ref info.splineNodePos, ref data.splineNodePos);
        copy.Value(ref info.splineNodeRot, ref data.splineNodeRot);
    }

    /// <summary>
    /// Has no type field, unlike BuffProp, and sizes its collider by a radius.
    /// </summary>
    private static void PropSpawn(FieldCopy copy, PropSpawnInfo info, PropSpawnInfoData data)
    {
        copy.Value(ref info.localPosition, ref data.localPosition);
        copy.Value(ref info.localRotation, ref data.localRotation);
        copy.Value(ref info.localScale, ref data.localScale);
        copy.Value(ref info.spawnID, ref data.spawnID);
        copy.Value(ref info.duration, ref data.duration);
        copy.Value(ref info.colliderRadius, ref data.colliderRadius);
        copy.Value(ref info.showRate, ref data.showRate);
        copy.Value(ref info.isShow, ref data.isShow);
    }

    /// <summary>
    /// Sizes its collider by colliderSize, where PropSpawn uses a radius.
    /// </summary>
    private static void BuffProp(FieldCopy copy, BuffPropInfo info, BuffPropInfoData data)
    {
        copy.Number(ref info.type, ref data.type);
        copy.Value(ref info.localPosition, ref data.localPosition);
        copy.Value(ref info.localRotation, ref data.localRotation);
        copy.Value(ref info.localScale, ref data.localScale);
        copy.Value(ref info.spawnID, ref data.spawnID);
        copy.Value(ref info.buffKeepDuration, ref data.buffKeepDuration);
        copy.Value(ref info.showRate, ref data.showRate);
        copy.Value(ref info.colliderSize, ref data.colliderSize);
        copy.Value(ref info.isShow, ref data.isShow);
    }

    /// <summary>
    /// Holds what an obstacle has whatever it does: identity, pose, collider, the random and
    /// display settings, the four direction fields and the AI type.
    /// </summary>
    private static void Placement(
        FieldCopy copy,
        ObstacleComponentFieldInfo info,
        ObstacleComponentFieldInfoData data
    )
    {
        copy.Value(ref info.isSpawned, ref data.isSpawned);
        copy.Value(ref info.isHide, ref data.isHide);
        copy.Value(ref info.containerId, ref data.containerId);
        copy.Value(ref info.obstacleID, ref data.obstacleID);
        copy.Value(ref info.localPosition, ref data.localPosition);
        copy.Value(ref info.localRotation, ref data.localRotation);
        copy.Value(ref info.localScale, ref data.localScale);
        copy.Value(ref info.colliderRadius, ref data.colliderRadius);
        copy.Value(ref info.colliderCenter, ref data.colliderCenter);
        copy.Value(ref info.colliderSize, ref data.colliderSize);
        copy.Value(ref info.random, ref data.random);
        copy.Value(ref info.randomRate, ref data.randomRate);
        copy.Value(ref info.isRender, ref data.isRender);
        copy.Value(ref info.isDisableOnLow, ref data.isDisableOnLow);
        copy.Value(ref info.isActiveTargetEffect, ref data.isActiveTargetEffect);
        copy.Value(ref info.skillProtected, ref data.skillProtected);
        copy.Value(ref info.up, ref data.up);
        copy.Value(ref info.down, ref data.down);
        copy.Value(ref info.left, ref data.left);
        copy.Value(ref info.right, ref data.right);
        copy.Number(ref info.aiType, ref data.aiType);
    }

    /// <summary>
    /// Covers when the obstacle starts. Two of the fields are nested objects, whose contents are
    /// listed in TriggerBox and Keyframe.
    /// </summary>
    private static void Activation(
        FieldCopy copy,
        ObstacleComponentFieldInfo info,
        ObstacleComponentFieldInfoData data
    )
    {
        copy.Number(ref info.activeType, ref data.activeType);
        copy.Value(ref info.activeDistance, ref data.activeDistance);
        copy.Value(ref info.openDistanceMode, ref data.openDistanceMode);
        // Passes orEmpty as false, while the other Part calls leave it at its default. Keep the
        // argument when editing, or the box will be handled like the other nested parts.
        copy.Part(ref info.triggerTargetInfo, ref data.triggerTargetInfo, TriggerBox, orEmpty: false);
        copy.Part(ref info.keyframeAttribute, ref data.keyframeAttribute, Keyframe);
    }

    /// <summary>
    /// Covers the path an obstacle follows. Container lists the same fields for itself, without
    /// spaceType.
    /// </summary>
    private static void Movement(
        FieldCopy copy,
        ObstacleComponentFieldInfo info,
        ObstacleComponentFieldInfoData data
    )
    {
        copy.Value(ref info.moveSpeed, ref data.moveSpeed);
        copy.Value(ref info.moveStart, ref data.moveStart);
        copy.Value(ref info.moveEnd, ref data.moveEnd);
        copy.Value(ref info.PointB, ref data.PointB);
        copy.Value(ref info.rotationSmooth, ref data.rotationSmooth);
        copy.Number(ref info.spaceType, ref data.spaceType);
        copy.Value(ref info.isLoop, ref data.isLoop);
        copy.Value(ref info.AutoClose, ref data.AutoClose);
        copy.Value(ref info.isRot2, ref data.isRot2);
        // Positions and rotations are separate lists, so both must be copied for the nodes to stay
        // paired. They are shared with the other side, not cloned.
        copy.Value(ref info.splineNodePos, ref data.splineNodePos);
        copy.Value(ref info.splineNodeRot, ref data.splineNodeRot);
    }

    private static void BrokenLine(
        FieldCopy copy,
        ObstacleComponentFieldInfo info,
        ObstacleComponentFieldInfoData data
    )
    {
        // Both openType and spawnType go through Value, although most fields ending in Type use
        // Number. Check the declared types on both sides before making them alike.
        copy.Value(ref info.openType, ref data.openType);
        copy.Value(ref info.brokenLinePos, ref data.brokenLinePos);
        copy.Value(ref info.spawnType, ref data.spawnType);
        copy.Value(ref info.spawnID, ref data.spawnID);
        copy.Value(ref info.catchAnimID, ref data.catchAnimID);
        copy.Value(ref info.startSpeed, ref data.startSpeed);
        // The live events and the saved ones are different types, so the list cannot be shared as
        // brokenLinePos is; each event is converted through LineEvent.
        copy.Parts(ref info.brokenLineAnimEvent, ref data.brokenLineAnimEvent, LineEvent);
        copy.Part(ref info.catchObsInfo, ref data.catchObsInfo, CatchPoint);
    }

    /// <summary>
    /// Mixes plain values with three objects that copy themselves, and those three follow a
    /// different rule from the rest.
    /// </summary>
    private static void Result(
        FieldCopy copy,
        ObstacleComponentFieldInfo info,
        ObstacleComponentFieldInfoData data
    )
    {
        copy.Value(ref info.bounceTarget, ref data.bounceTarget);
        copy.Value(ref info.bounceStart, ref data.bounceStart);
        copy.Value(ref info.openMechanism1, ref data.openMechanism1);
        copy.Value(ref info.openMechanism2, ref data.openMechanism2);
        copy.Value(ref info.openMechanism3, ref data.openMechanism3);
        copy.Value(ref info.openMechanism4, ref data.openMechanism4);
        copy.Value(ref info.mechanismCount, ref data.mechanismCount);
        copy.Value(ref info.upSpeed, ref data.upSpeed);
        copy.Value(ref info.flySpeed, ref data.flySpeed);
        copy.Value(ref info.gravity, ref data.gravity);
        copy.Value(ref info.accTime, ref data.accTime);
        copy.Value(ref info.rideSpeed, ref data.rideSpeed);
        copy.Number(ref info.cameraParamType, ref data.cameraParamType);
        // The camera set is passed on as a reference, so both sides hold the same object
        // afterwards.
        copy.Value(ref info.cameraParameterRecorderData, ref data.cameraParameterRecorderData);
        // These three are not passed by ref, so the copy cannot swap in another object: it fills
        // the one the target already has through SetData. The lambda names target and source,
        // which lets it serve both loading and saving.
        copy.Contents(info.obstacleCurved, data.obstacleCurved, static (to, from) => to.SetData(from));
        copy.Contents(info.obstacleData, data.obstacleData, static (to, from) => to.SetData(from));
        copy.Contents(info.obstacleDebuff, data.obstacleDebuff, static (to, from) => to.SetData(from));
    }

    private static void Animation(
        FieldCopy copy,
        ObstacleComponentFieldInfo info,
        ObstacleComponentFieldInfoData data
    )
    {
        copy.Number(ref info.animType, ref data.animType);
        copy.Value(ref info.activeAnimDis, ref data.activeAnimDis);
        copy.Value(ref info.totemsAniID, ref data.totemsAniID);
        copy.Value(ref info.isFowardPlay, ref data.isFowardPlay);
        // The names are shared with the other side, like the point lists.
        copy.Value(ref info.idleAnimNames, ref data.idleAnimNames);
        copy.Value(ref info.minRandomTime, ref data.minRandomTime);
        copy.Value(ref info.maxRandomTime, ref data.maxRandomTime);
        copy.Number(ref info.particleType, ref data.particleType);
        copy.Value(ref info.activeParticleDis, ref data.activeParticleDis);
        // Both clips go through the one Clip list, so a field added there is copied for each of
        // them.
        copy.Part(ref info.animClip, ref data.animClip, Clip);
        copy.Part(ref info.activeAnimClip, ref data.activeAnimClip, Clip);
    }

    /// <summary>
    /// Covers the step lists and the objects that go with them. Steps have the same type on both
    /// sides, yet they are duplicated, where point lists are shared.
    /// </summary>
    private static void Steps(
        FieldCopy copy,
        ObstacleComponentFieldInfo info,
        ObstacleComponentFieldInfoData data
    )
    {
        // CopyOf makes a new object for each step, so replacing a plain field of a live step
        // leaves the record's step as it was. The compiler picks the overload by the type of the
        // step.
        copy.Copies(ref info.moreDataList, ref data.moreDataList, CopyOf);
        copy.Copies(ref info.multiAnimList, ref data.multiAnimList, CopyOf);
        // Filled in place, like the result objects, so the target must not count on receiving a
        // new object here.
        copy.Contents(info.multiAnimDef, data.multiAnimDef, static (to, from) => to.SetData(from));
        copy.Contents(info.multiAnimTriggerData, data.multiAnimTriggerData, static (to, from) =>
            to.SetData(from)
        );
    }

    /// <summary>
    /// Makes a separate step by filling a new one through SetData. What is copied is therefore
    /// decided there, and a field SetData omits would keep its default in the copy.
    /// </summary>
    internal static ObstacleMoreData CopyOf(ObstacleMoreData step)
    {
        var copy = new ObstacleMoreData();
        copy.SetData(step);
        return copy;
    }

    /// <summary>
    /// Does for animation steps what the other overload does for movement steps, and depends in the
    /// same way on SetData covering each field.
    /// </summary>
    internal static ObstacleMultiAnimData CopyOf(ObstacleMultiAnimData step)
    {
        var copy = new ObstacleMultiAnimData();
        copy.SetData(step);
        return copy;
    }

    /// <summary>
    /// Called through Part for animClip and activeAnimClip, with the same direction as the obstacle
    /// that holds them.
    /// </summary>
    private static void Clip(FieldCopy copy, ObstacleAnimClip clip, ObstacleAnimClipData data)
    {
        copy.Value(ref clip.name, ref data.name);
        copy.Value(ref clip.speed, ref data.speed);
        copy.Number(ref clip.wrapMode, ref data.wrapMode);
    }

    /// <summary>
    /// Stores a pose and a box extent as plain values, with no volume in the scene; the trigger
    /// components elsewhere in this class read theirs from a BoxVolume.
    /// </summary>
    private static void TriggerBox(FieldCopy copy, TriggerTargetInfo box, TriggerTargetData data)
    {
        copy.Value(ref box.localPosition, ref data.localPosition);
        copy.Value(ref box.localRotation, ref data.localRotation);
        copy.Value(ref box.localScale, ref data.localScale);
        copy.Value(ref box.center, ref data.center);
        copy.Value(ref box.size, ref data.size);
    }

    /// <summary>
    /// Only a pose is kept for the catch point, so it has no extent to copy.
    /// </summary>
    private static void CatchPoint(FieldCopy copy, CatchObstacleInfo point, CatchObstacleInfoData data)
    {
        copy.Value(ref point.localPosition, ref data.localPosition);
        copy.Value(ref point.localRotation, ref data.localRotation);
        copy.Value(ref point.localScale, ref data.localScale);
    }

    /// <summary>
    /// Run once for each event in an obstacle's brokenLineAnimEvent list.
    /// </summary>
    private static void LineEvent(FieldCopy copy, BrokenLineAnimEvent step, BrokenLineAnimEventData data)
    {
        copy.Number(ref step.type, ref data.type);
        copy.Value(ref step.animName, ref data.animName);
        copy.Value(ref step.animSpeed, ref data.animSpeed);
        copy.Value(ref step.loop, ref data.loop);
        copy.Value(ref step.moveSpeed, ref data.moveSpeed);
        copy.Value(ref step.isExpend, ref data.isExpend);
    }

    /// <summary>
    /// The numbers are carried over as stored: nothing here checks that keyframe lies within
    /// totalFrame or works time out from them.
    /// </summary>
    private static void Keyframe(FieldCopy copy, KeyframeAnimAttribute timing, KeyframeAnimAttributeData data)
    {
        copy.Number(ref timing.keyframeAnimType, ref data.keyframeAnimType);
        copy.Value(ref timing.keyframe, ref data.keyframe);
        copy.Value(ref timing.totalFrame, ref data.totalFrame);
        copy.Value(ref timing.time, ref data.time);
        copy.Value(ref timing.runAnimName, ref data.runAnimName);
        copy.Value(ref timing.keyframeAnimName, ref data.keyframeAnimName);
        copy.Value(ref timing.playerSpeed, ref data.playerSpeed);
        copy.Value(ref timing.wayPointIndex, ref data.wayPointIndex);
        copy.Value(ref timing.deltaDistance, ref data.deltaDistance);
        copy.Value(ref timing.position, ref data.position);
    }
}
