using LaneRunner.Content.Obstacles;
using LaneRunner.RoadSystem.Records.Obstacles;
using LaneRunner.RoadSystem.Records.Triggers;

namespace LaneRunner.Content.Roads.Kit;

// Triggers across the whole road, which no lane can miss.
public sealed partial class ObstacleScheme
{
    private const float GateRadius = 7;

    /// <summary>Of a flight path: its follower faces along the path, and goes along it once.</summary>
    private const int AlongTangent = 1;

    /// <inheritdoc cref="AlongTangent"/>
    private const int Once = 0;

    private static readonly Vector3 GateSize = new(RoadProfile.HalfWidth * 2, 24, 2);
    private static readonly Vector3 GateCenter = Vector3.Up * (GateSize.Y / 2 - 1);

    /// <summary>Puts a sphere's near side, rather than its middle, at the distance asked for.</summary>
    private static readonly Vector3 SphereCenter = new(0, 1, GateRadius);

    /// <summary>Moves the follow camera from here on.</summary>
    public CameraParameterRecorderData CameraBox(float distance, CameraView view)
    {
        RoadPose pose = Road.PoseAt(new Spot(distance));
        var record = new CameraParameterRecorderData
        {
            localPosition = pose.Position,
            localRotation = pose.Rotation,
            localScale = Vector3.One,
            colliderCenter = SphereCenter,
            colliderRadius = GateRadius,
            name = "CameraBox",
        };
        view.WriteTo(record);
        Record.cameraParameterRecord = [.. Record.cameraParameterRecord ?? [], record];
        return record;
    }

    /// <summary>
    /// Eases the drawn world, over <paramref name="seconds"/>, into a bend that shifts what lies
    /// <paramref name="depth"/> ahead by <paramref name="offset"/> (right and up). A zero offset straightens it.
    /// </summary>
    public ObstacleComponentFieldInfoData ViewBend(
        float distance,
        Vector2 offset,
        float depth = 100,
        float seconds = 2
    )
    {
        ObstacleComponentFieldInfoData gate = Put(ObstacleCatalog.BendGate, new Spot(distance, Lane.Middle));
        gate.obstacleCurved = new ObstacleComponentCurvedVO
        {
            isOpen = true,
            target = offset,
            distance = depth,
            duration = seconds,
        };
        return gate;
    }

    /// <summary>
    /// Gives the follow camera its first view back; with <paramref name="easing"/>, it eases there at that rate (per
    /// second, for every goal) in place of the first view's own rates.
    /// </summary>
    public CameraParameterRecorderData CameraReset(float distance, float? easing = null)
    {
        CameraParameterRecorderData box = CameraBox(distance, new CameraView());
        box.restorePreParam = true;
        if (easing is { } rate)
        {
            box.restoreDemping = true;
            box.distanceDamping = box.heightDamping = box.shiftDamping = rate;
            box.targetPosDamping = box.targetRotDamping = box.fieldOfViewDamping = box.farDamping = rate;
        }
        return box;
    }

    /// <summary>Shows a hint of the tutorial, by the number of its gesture.</summary>
    public TutorialShowData Hint(float distance, int gesture)
    {
        RoadPose pose = Road.PoseAt(new Spot(distance));
        var record = new TutorialShowData
        {
            localPosition = pose.Position,
            localRotation = pose.Rotation,
            localScale = Vector3.One,
            center = SphereCenter,
            radius = GateRadius,
            type = gesture,
        };
        Record.tutorialShow = [.. Record.tutorialShow ?? [], record];
        return record;
    }

    /// <summary>Opens a story's speech.</summary>
    public StoryControlData Story(float distance, int storyId)
    {
        RoadPose pose = Road.PoseAt(new Spot(distance));
        var record = new StoryControlData
        {
            localPosition = pose.Position,
            localRotation = pose.Rotation,
            localScale = Vector3.One,
            center = GateCenter,
            size = GateSize,
            storyID = storyId,
        };
        Record.storyControl = [.. Record.storyControl ?? [], record];
        return record;
    }

    /// <summary>Switches the run to another kind of road, by its number.</summary>
    public SwitchRoadModeData RoadMode(float distance, int mode)
    {
        RoadPose pose = Road.PoseAt(new Spot(distance));
        var record = new SwitchRoadModeData
        {
            localPosition = pose.Position,
            localRotation = pose.Rotation,
            localScale = Vector3.One,
            center = GateCenter,
            size = GateSize,
            roadType = mode,
        };
        Record.roadModes = [.. Record.roadModes ?? [], record];
        return record;
    }

    /// <summary>
    /// Takes a runner who flies in here along a path through <paramref name="nodes"/>, which are given from this spot
    /// and passed at even times within <paramref name="seconds"/>; the flight then holds <paramref name="height"/>.
    /// Lanes keep their offset from the path.
    /// </summary>
    public FlySplineTriggerData FlightPath(
        float distance,
        float height,
        float seconds,
        params Vector3[] nodes
    )
    {
        RoadPose pose = Road.PoseAt(new Spot(distance));
        var record = new FlySplineTriggerData
        {
            localPosition = pose.Position,
            localRotation = pose.Rotation,
            localScale = Vector3.One,
            colcenter = GateCenter,
            colsize = GateSize,
            useSpline = true,
            height = height,
            Duration = seconds,
            OrientationMode = AlongTangent,
            WrapMode = Once,
            AutoClose = false,
            splineNodePos = nodes,
            splineNodeRot = Array.ConvertAll(nodes, _ => Quaternion.Identity),
        };
        Record.flySplineTriggers = [.. Record.flySplineTriggers ?? [], record];
        return record;
    }

    /// <summary>Shakes the camera.</summary>
    public ShakeCameraTriggerData Shake(float distance, float seconds = 0.5f, float intensity = 0.3f)
    {
        RoadPose pose = Road.PoseAt(new Spot(distance));
        var record = new ShakeCameraTriggerData
        {
            localPosition = pose.Position,
            localRotation = pose.Rotation,
            localScale = Vector3.One,
            colCenter = GateCenter,
            colSize = GateSize,
            shakeTime = seconds,
            shakeIntensity = intensity,
        };
        Record.shakeCameraTriggers = [.. Record.shakeCameraTriggers ?? [], record];
        return record;
    }

    /// <summary>Starts or ends forced rolling.</summary>
    public ForceRollTriggerData ForcedRoll(float distance, bool isOn)
    {
        RoadPose pose = Road.PoseAt(new Spot(distance));
        var record = new ForceRollTriggerData
        {
            localPosition = pose.Position,
            localRotation = pose.Rotation,
            localScale = Vector3.One,
            colcenter = GateCenter,
            colsize = GateSize,
            open = isOn,
        };
        Record.forceRollTriggers = [.. Record.forceRollTriggers ?? [], record];
        return record;
    }
}
