/*
 * Drives the main camera through a run. OnWake publishes the instance, and Init snaps the rig
 * behind the target and records the set for restores. Each late update eases the target's pose,
 * the offsets and the lens towards their goal fields, then places and turns the rig from the
 * result. Events and parameter sets only change goals and switches, while the current fields carry
 * the eased state between frames. During a skill show OnUpdate places the rig instead, and the
 * late update stands aside.
 */
namespace LaneRunner.Game.Gameplay.Presentation;

/// <summary>The run's camera rig. It stays behind and above a child of the player, and eases to every new goal.</summary>
public sealed partial class CameraFollow : Script
{
    private const string TargetPath = "Player/cameraTarget";
    private const float MultiplierRate = 3;
    private const float LookRate = 10;
    private const float RollRate = 3;
    private const float SlopeTolerance = 0.08f;
    private const float GroundProbeLength = 25;
    private const float FlightMultiplier = 0.7f;
    private const float FlightPullBack = 0.4f;
    private const float FlightPullBackSeconds = 5;

    /// <summary>The child that camera clips move, and that takes over the target's roll.</summary>
    public SceneObject animTrans;

    /// <summary>The master switch of following.</summary>
    public bool Enable = true;

    /// <summary>Leaves the target's local pose alone.</summary>
    public bool closeTarget;

    // What a mount adds to the height and the distance, and how fast, in units a second.
    public float driverHeight;
    public float driverDistance;
    public float driverHeightSpeed;
    public float driverDistanceSpeed;

    private float driverHeightCurr;
    private float driverDistanceCurr;
    /// <summary>
    /// Sideways distance left over when following resumes; it ebbs to 0.
    /// </summary>
    private float currentShift;
    private float currentHeight;
    private float currentDistance;
    private float currentRotationAngle;
    /// <summary>
    /// World height of the take-off less the tolerance, while slope_target_height is how far the
    /// ground rises above it.
    /// </summary>
    private float slope_start_height;
    private float slope_target_height;

    /// <summary>Seconds flown in this run, so that only its first flight pulls back gradually.</summary>
    private float uptime;

    /// <summary>Following has just resumed, so the next step starts from wherever the rig is.</summary>
    private bool isResetPos;

    public static CameraFollow Instance { get; private set; }

    /// <summary>Another name for <see cref="Instance"/>.</summary>
    public static CameraFollow self => Instance;

    /// <summary>Found by its path unless set.</summary>
    public SceneObject target { get; set; }
    public Camera cam { get; private set; }
    public float disMulti { get; private set; }
    public float heightMulti { get; private set; }

    private static PlayerControl Player => PlayerControl.Instance;

    /// <summary>The direction in which the camera looks at the target, seen from above.</summary>
    private Vector3 Heading => Quaternion.AngleAxis(currentRotationAngle, target.Up) * target.Forward;

    protected override void OnWake()
    {
        Instance = this;
        cam = Camera.Main ?? throw new InvalidOperationException("The scene has no main camera.");
        // Without a clip player on animTrans, one is added to the rig's own object, and clips then
        // play there.
        _animation = animTrans.Get<ClipPlayer>() ?? Owner.Add<ClipPlayer>();
        Init();
    }

    /// <summary>
    /// Pairs with the addListener in Init, so that events no longer reach a destroyed camera.
    /// </summary>
    protected override void OnDestroy() =>
        GameEventDispatcher.removeListener(ChangeCameraAttriEvent.Name, OnCameraAttriChange);

    protected override void OnUpdate()
    {
        // The same flag makes OnLateUpdate return, so the two never place the rig in one frame. If
        // the flag is set but there is no show, the rig stands still.
        if (Enable && Player.character.isSkillEquip && EquipSkill.instance is { } show)
        {
            Owner.Position = show.GetCameraPosition();
            Owner.LookAt(show.target.Position);
        }
    }

    protected override void OnLateUpdate()
    {
        if (!Enable || Player.character.isSkillEquip || Master.GameState == GameState.Die || target == null)
            return;

        float dt = Time.Delta;
        // The order matters: the offsets build on the mount's share and may be measured from the
        // target's pose, and the rig is placed from both.
        EaseMountOffsets(dt);
        EaseTarget(dt);
        EaseOffsets(dt);
        cam.FieldOfView = Scalar.Lerp(cam.FieldOfView, fieldOfView, fieldOfViewDamping * dt);
        cam.FarClip = Scalar.Lerp(cam.FarClip, farClipPlane, farDamping * dt);
        PlaceRig(FollowPoint(), dt);
        UpdateMultiper(dt);
        HandOverRoll(dt);
    }

    /// <summary>Snaps behind the target, and records the live values as the set to which restores return.</summary>
    public void Init()
    {
        if (target == null)
            target = Scenes.Find(TargetPath)
                ?? throw new InvalidOperationException($"The scene has no {TargetPath}.");

        currentRotationAngle = shiftAngle = currentShift = 0;
        currentHeight = height;
        currentDistance = distance;
        disMulti = heightMulti = targetDisMulti = targetHeightMulti = 1;
        isResetPos = false;

        // The target's pose comes first, because its world position on which the rig is placed
        // depends on it.
        target.LocalPosition = targetPos;
        target.LocalEulerAngles = targetRot;
        Owner.Position = target.Position + new Vector3(0, currentHeight, -currentDistance);

        // Both snapshots read the lens before the lines below write to it, so restores return to
        // the field of view and far clip that the camera had before this call.
        initParam = Snapshot();
        targetparam = Snapshot();
        cam.FieldOfView = fieldOfView;
        cam.FarClip = farClipPlane;
        GameEventDispatcher.addListener(ChangeCameraAttriEvent.Name, OnCameraAttriChange);
    }

    public void SetEnable(bool isOn) => Enable = isOn;

    public void ChangeEnable() => Enable = !Enable;

    /// <summary>Notes the height of a take-off, above which only the ground lifts the camera.</summary>
    public void SetSlopeCamera()
    {
        // The tolerance makes ground level with the take-off count as above it: a take-off at 2
        // stores 1.92.
        slope_start_height = Player.Owner.Position.Y - SlopeTolerance;
        slope_target_height = 0;
    }

    public void SetDriverData(float height, float distance)
    {
        driverHeight = height;
        driverDistance = distance;
    }

    public bool HasAttackBoss() =>
        PlayerAttackBossControl.instance != null && PlayerAttackBossControl.instance.IsAttack();

    private void EaseMountOffsets(float dt)
    {
        // A fight with a boss takes the mount's share away, at the same speeds at which it came.
        bool isRiding = Player.shipsContrl.isHaveDriver && !HasAttackBoss();
        driverHeightCurr = Scalar.MoveTowards(
            driverHeightCurr,
            isRiding ? driverHeight : 0,
            driverHeightSpeed * dt
        );
        driverDistanceCurr = Scalar.MoveTowards(
            driverDistanceCurr,
            isRiding ? driverDistance : 0,
            driverDistanceSpeed * dt
        );
    }

    private void EaseTarget(float dt)
    {
        if (closeTarget)
            return;

        target.LocalPosition = Vector3.Lerp(target.LocalPosition, targetPos, targetPosDamping * dt);
        target.LocalRotation = Quaternion.Lerp(
            target.LocalRotation,
            Quaternion.Euler(targetRot),
            targetRotDamping * dt
        );
    }

    private void EaseOffsets(float dt)
    {
        // The gap shrinks by a share each frame: at 0.02 seconds a frame, a rate of 3 closes 6
        // percent of it.
        heightMulti = Scalar.Lerp(heightMulti, targetHeightMulti, MultiplierRate * dt);
        disMulti = Scalar.Lerp(disMulti, targetDisMulti, MultiplierRate * dt);
        currentRotationAngle = Scalar.LerpAngle(currentRotationAngle, shiftAngle, shiftDamping * dt);
        // Must come after the angle is eased, since Heading uses it, and before the offsets are,
        // so that they start from the measured values.
        if (isResetPos)
            MeasureOffsets();

        float heightGoal = (height + driverHeightCurr) * heightMulti;
        float distanceGoal = (distance + driverDistanceCurr) * disMulti;
        currentHeight = Scalar.Lerp(currentHeight, heightGoal, heightDamping * dt);
        currentDistance = Scalar.Lerp(currentDistance, distanceGoal, distanceDamping * dt);
        currentShift = Scalar.Lerp(currentShift, 0, heightDamping * dt);
    }

    private void MeasureOffsets()
    {
        isResetPos = false;
        Vector3 offset = Owner.Position - target.Position;
        // Undoes the sum in PlaceRig, so following resumes without a jump. With an unturned target
        // and angle 0, an offset of (1, 5, -10) gives distance 10, height 5 and shift 1.
        currentDistance = -Vector3.Dot(Heading, offset);
        currentHeight = Vector3.Dot(target.Up, offset);
        currentShift = Vector3.Dot(target.Right, offset);
    }

    /// <summary>The target's position, less the height of a jump.</summary>
    private Vector3 FollowPoint()
    {
        Vector3 point = target.Position;
        Character runner = Player.character;
        // In these cases the camera goes up and down with the target; otherwise a jump should not
        // lift it.
        if (!runner.isJump || runner.isBounce || runner.isFlyFall || HasAttackBoss())
            return point;

        // A spline may tilt the player, so the jump is taken off along the player's own up and not
        // the world's.
        if (Player.IsSplineRun())
            return point - Player.Owner.Up * Player.splineRun.jumpHeight;

        Vector3 feet = Player.Owner.Position;
        // A player who has dropped below cur_y is followed down, instead of the camera staying at
        // the height of the jump.
        if (feet.Y < runner.cur_y)
            return point;

        // The ray starts one unit above the feet, so it still finds ground that is level with
        // them, and reaches 24 units below.
        bool isOverGround = Volumes.Raycast(
            feet + Vector3.Up,
            Vector3.Down,
            GroundProbeLength,
            Layers.Ground,
            out RayHit hit
        );
        // With a stored start of 1.92, ground at 3 lifts the camera by 1.08. Over lower ground or
        // none, the last lift stays, so a gap doesn't drop the view.
        if (isOverGround && hit.Point.Y > slope_start_height)
            slope_target_height = hit.Point.Y - slope_start_height;
        return point.WithY(runner.jump_y + slope_target_height);
    }

    private void PlaceRig(Vector3 followPoint, float dt)
    {
        // Position comes before rotation, which looks from the new place. A rig that doesn't
        // follow stays put but may still turn to the player, with the world's up.
        if (isFollowTarget)
            Owner.Position =
                followPoint
                - Heading * currentDistance
                + target.Up * currentHeight
                + target.Right * currentShift;

        if (isAutoRotate)
        {
            var look = Quaternion.LookAlong(
                followPoint - Owner.Position,
                isFollowTarget ? target.Up : Vector3.Up
            );
            Owner.Rotation = Quaternion.Lerp(Owner.Rotation, look, LookRate * dt);
        }
    }

    /// <summary>Flight and acceleration override the multipliers that events asked for.</summary>
    private void UpdateMultiper(float dt)
    {
        if (Master.gameMode == GameMode.Fly)
        {
            uptime = MathF.Min(uptime + dt, FlightPullBackSeconds);
            // Rises from 0.7 to 1.1 along a quarter sine, quickly at first: about 0.98 after 2.5
            // seconds. Being set after PlaceRig, it counts from the next frame, where EaseOffsets
            // first moves it a little towards the event's goal.
            disMulti =
                FlightMultiplier + FlightPullBack * MathF.Sin(uptime / FlightPullBackSeconds * MathF.PI / 2);
            heightMulti = FlightMultiplier;
        }
        else if (Master.gameMode == GameMode.Acc)
        {
            disMulti = heightMulti = 1;
        }
    }

    private void HandOverRoll(float dt)
    {
        // Only the roll is taken from the target; pitch and yaw stay as a clip left them.
        var rolled = Quaternion.Euler(animTrans.LocalEulerAngles.WithZ(target.LocalEulerAngles.Z));
        animTrans.LocalRotation = Quaternion.Lerp(animTrans.LocalRotation, rolled, RollRate * dt);
    }
}
