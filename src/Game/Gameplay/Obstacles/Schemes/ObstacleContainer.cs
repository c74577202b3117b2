/*
 * Drives a two-point or a spline movement, with type choosing which of two attribute objects does
 * the work. A container waits with enabled false until the distance check in OnUpdate or the
 * player's contact with its box sets it. From then on UpdateLate advances the chosen attribute on
 * each frame of a running game. Init clears enabled and resets the movement, so the container can
 * wait again, while Deserialize and Serialized carry its settings from and to a record.
 */
namespace LaneRunner.Game.Gameplay.Obstacles;

/// <summary>Carries obstacles, rows and triggers, and moves them together once the player comes near.</summary>
public sealed class ObstacleContainer : Script
{
    private const string SplineChildName = "Spline_Child";

    /// <summary>Its number within the scheme, from 1.</summary>
    public int containerId;
    public ObstacleContainerType type;
    public MoveObstacleAttribute moveObstacleAttribute = new();
    public SplineObstacleAttribute splineObstacleAttribute = new();

    /// <summary>Has been switched on and moves. This is not the component's own switch.</summary>
    public bool enabled;

    /// <summary>What a spline container moves, and so the parent of its contents.</summary>
    public SceneObject? Child;

    private bool IsSpline => type == ObstacleContainerType.曲线移动;

    /// <summary>
    /// Both attributes hold activation settings, but only those of the one that matches type are
    /// read.
    /// </summary>
    private (ActiveType Type, float Distance, bool IsRadius) Activation =>
        IsSpline
            ? (
                splineObstacleAttribute.activeType,
                splineObstacleAttribute.ActiveDistance,
                splineObstacleAttribute.openDistanceMode
            )
            : (
                moveObstacleAttribute.activeType,
                moveObstacleAttribute.ActiveDistance,
                moveObstacleAttribute.openDistanceMode
            );

    protected override void OnStart()
    {
        if (IsSpline)
            splineObstacleAttribute.Init(Owner, AddChildInSplineMode());
        else
            moveObstacleAttribute.Init(this);
    }

    protected override void OnUpdate()
    {
        // Works as a latch: once set, the distance is not checked again, so a player who moves
        // away does not stop it. UpdateLate below already moves it in the same frame.
        if (!enabled && Master.IsGameRun)
            enabled = IsPlayerNear();
        UpdateLate();
    }

    protected override void OnContact(Volume other)
    {
        if (other.Owner.Tag != Tags.Player)
            return;

        // One touch is enough, so the box goes off; Init switches it on again only for trigger
        // activation.
        Require<BoxVolume>().IsEnabled = false;
        enabled = true;
    }

    protected override void OnDrawGuides()
    {
        if (IsSpline)
            splineObstacleAttribute.DrawGizmos();
        else
            moveObstacleAttribute.DrawGizmos();
    }

    public void Deserialize(ObstacleContainerFieldInfo obsInfo)
    {
        Owner.SetLocalPose(obsInfo.localPosition, obsInfo.localRotation, obsInfo.localScale);
        BoxVolume box = Require<BoxVolume>();
        (box.Center, box.Size) = (obsInfo.center, obsInfo.size);

        type = obsInfo.type;
        // Depends on the type assigned just above.
        if (IsSpline)
            splineObstacleAttribute.Deserialize(obsInfo, Owner);
        else
            moveObstacleAttribute.Deserialize(obsInfo);
    }

    public ObstacleContainerFieldInfo Serialized() =>
        ObstacleContainerFieldInfo.CreateObstacleContainerInfo(this);

    /// <summary>Makes it wait for the player again.</summary>
    public void Init()
    {
        enabled = false;
        Require<BoxVolume>().IsEnabled = Activation.Type == ActiveType.触发器激活;
        if (IsSpline)
            splineObstacleAttribute.Reset();
        else
            moveObstacleAttribute.Reset();
    }

    public SceneObject AddChildInSplineMode() =>
        Child = Child.OrNull() ?? new SceneObject(SplineChildName, Owner);

    public void UpdateLate()
    {
        if (!enabled || !Master.IsGameRun)
            return;

        if (IsSpline)
            splineObstacleAttribute.Update();
        else
            moveObstacleAttribute.Update();
    }

    private bool IsPlayerNear()
    {
        (ActiveType activeType, float distance, bool isRadius) = Activation;
        if (activeType != ActiveType.距离激活)
            return false;

        SceneObject player = PlayerControl.Instance.Owner;
        Vector3 offset = Owner.Position - player.Position;
        // Without the radius mode only the distance along the player's forward direction counts.
        // With a distance of 30, a container 29 ahead and 25 to the side is near, though it lies
        // about 38 away; in radius mode it is not.
        return (isRadius ? offset.Length : Vector3.Dot(player.Forward, offset)) < distance;
    }
}
