/*
 * Turns saved trigger records into live triggers in the scene and back, with a pair of methods for
 * each kind of trigger. The loading method sets the owner's local pose, adds a trigger volume to
 * it and copies the settings; its partner reads the same values from the owner and its volume into
 * the record. The two halves of a pair are separate lists, so a field added to one needs its
 * mirror line in the other. Pose and box work is shared by small helpers, and flight paths have a
 * load and save helper of their own.
 */
namespace LaneRunner.Game.Gameplay.Obstacles;

public static partial class ObstacleGroupTransition
{
    public static void TransSwitchRoadMode(SwitchRoadMode trigger, SwitchRoadModeData data)
    {
        // The pose goes to the scene object that owns the component, and it is local, so it places
        // the trigger relative to its parent.
        trigger.Owner.SetLocalPose(data.localPosition, data.localRotation, data.localScale);
        AddTriggerBox(trigger, data.center, data.size);
        // The record holds the road type as a plain number. The cast does not check that the
        // number names a road type, so an unnamed one gets through without an error here.
        trigger.roadType = (SwitchRoadMode.RoadType)data.roadType;
    }

    public static void TransSwitchRoadModeData(SwitchRoadModeData data, SwitchRoadMode trigger)
    {
        (data.localPosition, data.localRotation, data.localScale) = PoseOf(trigger);
        (data.center, data.size) = BoxOf(trigger);
        data.roadType = (int)trigger.roadType;
    }

    public static void TransStoryControl(StoryControl trigger, StoryControlData data)
    {
        trigger.Owner.SetLocalPose(data.localPosition, data.localRotation, data.localScale);
        AddTriggerBox(trigger, data.center, data.size);
        trigger.storyID = data.storyID;
    }

    public static void TransStoryControlData(StoryControlData data, StoryControl trigger)
    {
        (data.localPosition, data.localRotation, data.localScale) = PoseOf(trigger);
        (data.center, data.size) = BoxOf(trigger);
        data.storyID = trigger.storyID;
    }

    public static void TransTutorialShow(TutorialShow hint, TutorialShowData data)
    {
        hint.Owner.SetLocalPose(data.localPosition, data.localRotation, data.localScale);
        // Hints use a sphere instead of a box, so AddTriggerBox and BoxOf do not serve this pair.
        hint.Owner.Add(
            new SphereVolume
            {
                Center = data.center,
                Radius = data.radius,
                IsTrigger = true,
            }
        );
        // The record calls this value type and the hint calls it gesture, so the match has to be
        // kept by hand in both methods.
        hint.gesture = (Gesture)data.type;
    }

    public static void TransTutorialShowData(TutorialShowData data, TutorialShow hint)
    {
        (data.localPosition, data.localRotation, data.localScale) = PoseOf(hint);
        // Relies on the sphere that TransTutorialShow puts on the owner.
        SphereVolume sphere = hint.Require<SphereVolume>();
        (data.center, data.radius) = (sphere.Center, sphere.Radius);
        data.type = (int)hint.gesture;
    }

    public static void TransShakeCameraTrigger(ShakeCameraTrigger trigger, ShakeCameraTriggerData data)
    {
        trigger.Owner.SetLocalPose(data.localPosition, data.localRotation, data.localScale);
        AddTriggerBox(trigger, data.colCenter, data.colSize);
        trigger.shakeTime = data.shakeTime;
        trigger.shakeIntensity = data.shakeIntensity;
        trigger.useForDefend = data.useForDefend;
        trigger.appearTime = data.appearTime;
        trigger.containerId = data.containerId;
    }

    public static void TransShakeCameraTriggerData(ShakeCameraTriggerData data, ShakeCameraTrigger trigger)
    {
        (data.localPosition, data.localRotation, data.localScale) = PoseOf(trigger);
        (data.colCenter, data.colSize) = BoxOf(trigger);
        data.shakeTime = trigger.shakeTime;
        data.shakeIntensity = trigger.shakeIntensity;
        data.useForDefend = trigger.useForDefend;
        data.appearTime = trigger.appearTime;
        data.containerId = trigger.containerId;
    }

    public static void TransForceRollTrigger(ForceRollTrigger trigger, ForceRollTriggerData data)
    {
        trigger.Owner.SetLocalPose(data.localPosition, data.localRotation, data.localScale);
        AddTriggerBox(trigger, data.colcenter, data.colsize);
        trigger.open = data.open;
    }

    public static void TransForceRollTriggerData(ForceRollTriggerData data, ForceRollTrigger trigger)
    {
        (data.localPosition, data.localRotation, data.localScale) = PoseOf(trigger);
        (data.colcenter, data.colsize) = BoxOf(trigger);
        data.open = trigger.open;
    }

    public static void TransFlySplineTrigger(FlySplineTrigger trigger, FlySplineTriggerData data)
    {
        trigger.Owner.SetLocalPose(data.localPosition, data.localRotation, data.localScale);
        AddTriggerBox(trigger, data.colcenter, data.colsize);
        trigger.stopFly = data.stopFly;
        trigger.height = data.height;
        trigger.useSpline = data.useSpline;
        // The path is built even when useSpline is off, so a trigger loaded here has one when it
        // is saved.
        trigger.splineController = AddFlightPath(trigger.Owner, data);
    }

    public static void TransFlySplineTriggersData(FlySplineTriggerData data, FlySplineTrigger trigger)
    {
        (data.localPosition, data.localRotation, data.localScale) = PoseOf(trigger);
        (data.colcenter, data.colsize) = BoxOf(trigger);
        data.stopFly = trigger.stopFly;
        data.height = trigger.height;
        data.useSpline = trigger.useSpline;
        // A trigger with no path cannot be saved, even with useSpline off. The throw comes after
        // the lines above have run, so the record is then left partly filled.
        SaveFlightPath(
            data,
            trigger.splineController ?? throw new InvalidOperationException($"{trigger} has no flight path.")
        );
    }

    private static SplineController AddFlightPath(SceneObject trigger, FlySplineTriggerData data)
    {
        SplineController path = trigger.Add<SplineController>();
        path.Duration = data.Duration;
        path.AutoClose = data.AutoClose;
        path.WrapMode = (eWrapMode)data.WrapMode;
        path.OrientationMode = (eOrientationMode)data.OrientationMode;
        // Position i and rotation i describe the same pivot, as SaveFlightPath writes them.
        path.mTransforms = Pivots.Make(trigger, "pivot_{0}", data.splineNodePos, data.splineNodeRot);
        return path;
    }

    private static void SaveFlightPath(FlySplineTriggerData data, SplineController path)
    {
        data.Duration = path.Duration;
        data.AutoClose = path.AutoClose;
        data.WrapMode = (int)path.WrapMode;
        data.OrientationMode = (int)path.OrientationMode;
        // A path whose pivot array is null is saved as two empty arrays, not as null.
        SceneObject[] pivots = path.mTransforms ?? [];
        data.splineNodePos = Array.ConvertAll(pivots, pivot => pivot.LocalPosition);
        data.splineNodeRot = Array.ConvertAll(pivots, pivot => pivot.LocalRotation);
    }

    /// <summary>
    /// Adds a new volume on each call without looking for one already there, so a trigger is meant
    /// to be loaded once, onto a fresh object.
    /// </summary>
    private static void AddTriggerBox(Component member, Vector3 center, Vector3 size) =>
        member.Owner.Add(
            new BoxVolume
            {
                Center = center,
                Size = size,
                IsTrigger = true,
            }
        );

    /// <summary>
    /// Reads the volume itself, so a box resized since loading is saved with its present size.
    /// </summary>
    private static (Vector3 Center, Vector3 Size) BoxOf(Component member)
    {
        BoxVolume box = member.Require<BoxVolume>();
        return (box.Center, box.Size);
    }

    /// <summary>
    /// Callers take the tuple apart by place, not by name, so the order of position, rotation and
    /// scale must stay.
    /// </summary>
    private static (Vector3 Position, Quaternion Rotation, Vector3 Scale) PoseOf(Component member) =>
        (member.Owner.LocalPosition, member.Owner.LocalRotation, member.Owner.LocalScale);
}
