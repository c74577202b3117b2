/*
 * Drives the boat from guide point to guide point while its body shifts sideways. BoatControl
 * turns and moves the Owner towards the point at ScenePointID, then reads input for the current
 * mode and shifts Child; UpdateScenePoint moves ScenePointID on and changes road lines at the end.
 * Init must bind a road first, and the caller must put the following road line in slot 1 before
 * the walk runs out of points. The speed comes from speed_Move, which the other half of the class
 * composes each frame.
 */
namespace LaneRunner.Game.Gameplay.Run;

// The guide-point driver: a walk along the river's road lines, steered between three water lanes.
public sealed partial class RowingBoatControl
{
    private const int FirstGuidePoint = 9;
    private const float TurnRate = 5f;
    private const float LaneYaw = 20f;
    private const float TapSteerRate = 5f;
    private const float TapSteerSpan = 10f;
    private const float TapLaneLimit = 3f;

    /// <summary>How swipes and touches steer the boat.</summary>
    public enum ControlMode
    {
        TapThree,
        ScrollThree,
        Tap,
    }

    public RoadLine? ScenesPointing;
    public SceneObject[] GuidePoints = [];

    /// <summary>The road line of the road given to <see cref="Init"/>, and the one walked next.</summary>
    public RoadLine?[] ScenesPoint_RoadLine = new RoadLine?[2];
    public Ground? Ground_old;
    public Vector3 TargetPos;
    public Vector3 normalDirection;

    /// <summary>The forward distance left to the current guide point.</summary>
    public float dis;
    public Quaternion RotTemp = Quaternion.Identity;
    public Vector3 transDirect;
    public Vector3 preNormal;

    /// <summary>This frame's input: 1 left, -1 right, 2 up, -2 down, 0 none.</summary>
    public int DirID;
    public Scroll? scrollCtrl;
    public ControlMode controlMode = ControlMode.ScrollThree;
    public float ShiftTime;
    public float targetRot;
    public float curRot;
    public float localX;
    public Curve ShiftCurve = new(new CurveKey(0f, 1f), new CurveKey(1f, 1f));
    public int ScenePointID;
    public float dirSpeed;

    /// <summary>The walk has come far enough for the next road to load.</summary>
    public bool canLoadNext;

    public Vector3 getTargetPosition() => GuidePoints[ScenePointID].Position;

    /// <summary>
    /// Asking does not clear the flag, so repeated calls give the same answer until canLoadNext is
    /// changed.
    /// </summary>
    public bool LoadNextScene() => canLoadNext;

    /// <summary>Binds the boat to a river road and its road line.</summary>
    public void Init(SceneObject road)
    {
        ScenesPoint_RoadLine[0] = road.Require<RoadLine>();
        ScenesPointing = ScenesPoint_RoadLine[0];
        GuidePoints = ScenesPointing!.ScenesPoint?.Points ?? [];
        // The walk starts at index 9, so the first road line needs at least ten points; later
        // lines start at index 0.
        ScenePointID = FirstGuidePoint;
        Ground_old = road.Get<Ground>();
        if (IsLowQuality)
        {
            waterEffectGroup?.SetActive(false);
            return;
        }

        // The river starts slow here and reaches full flow only through UpdateRiverFlowSpeed. On
        // low quality neither method touches the material.
        flowSpeedMulti = SlowFlow;
        river?.SetFloat(FlowParameter, flowSpeedMulti);
    }

    public void MoveToRoadStart()
    {
        // The line is changed first, so the boat is placed on the new line's first point.
        // MoveToRoadEnd does the reverse and uses the last point of the old line.
        TakeNextRoadLine();
        if (GuidePoints.Length > 0)
            Owner.Position = GuidePoints[0].Position;
    }

    public void MoveToRoadEnd()
    {
        if (GuidePoints.Length > 0)
            Owner.Position = GuidePoints[^1].Position;
        TakeNextRoadLine();
    }

    /// <summary>One step of the driver: turn toward the guide point, move, and steer.</summary>
    public void BoatControl(float dt)
    {
        TargetPos = getTargetPosition();
        normalDirection = TargetPos - Owner.Position;
        // The guide point's Forward is passed as the up direction, so the points' orientation sets
        // how the boat banks and must be kept when they are edited.
        RotTemp = Quaternion.LookAlong(normalDirection.Normalized, GuidePoints[ScenePointID].Forward);
        Owner.Rotation = Quaternion.Slerp(Owner.Rotation, RotTemp, dt * TurnRate);
        transDirect = normalDirection.Normalized * (dt * speed_Move);
        if (characterCtrl != null)
            characterCtrl.Move(transDirect);
        else
            Owner.Position += transDirect;

        switch (controlMode)
        {
            case ControlMode.ScrollThree:
                ReadScroll();
                SteerLanes(dt, fromBody: false);
                break;
            case ControlMode.TapThree:
                ReadTaps();
                SteerLanes(dt, fromBody: true);
                break;
            default:
                SteerFreely(dt);
                break;
        }
    }

    /// <summary>One step of the walk: on to the next point once this one is passed or reached.</summary>
    public void UpdateScenePoint()
    {
        normalDirection = GuidePoints[ScenePointID].Position - Owner.Position;
        // preNormal is the offset saved by the previous call. A negative dot product means the
        // offset has flipped, so the boat has overshot the point, even if it never came within the
        // reach tested below.
        if (normalDirection != Vector3.Zero && Vector3.Dot(normalDirection, preNormal) < 0f)
        {
            if (ScenePointID + 1 >= GuidePoints.Length)
                ContinueOnNextRoadLine();
            else
                AdvanceTo(ScenePointID + 1);
            // Measured again to the new point, so that the next call compares offsets to the same
            // point.
            normalDirection = GuidePoints[ScenePointID].Position - Owner.Position;
        }
        else
        {
            // Only world Z counts here, so a point to the side, or already behind in Z, is reached
            // as well. The limit is MinDis squared, which equals 1 for the default MinDis of 1.
            dis = GuidePoints[ScenePointID].Position.Z - Owner.Position.Z;
            if (dis < MinDis * MinDis && ScenePointID < GuidePoints.Length)
                AdvanceTo(ScenePointID + 1);
            // Catches the step above running off the end: with 20 points, index 19 becomes 20, and
            // the next line is taken before anything reads that index.
            if (dis < MinDis * MinDis && ScenePointID >= GuidePoints.Length)
                ContinueOnNextRoadLine();
        }
        preNormal = normalDirection;
    }

    /// <summary>The nearest point ahead of the boat along its approach, or -1.</summary>
    public int GetNearestPoint(SceneObject[] points)
    {
        int nearest = -1;
        float best = float.MaxValue;
        // Before the first point the approach comes from the start of the piece that carries the road line.
        Vector3 previous = ScenesPointing!.Require<Ground>().StartPoint.Position;
        for (int i = 0; i < points.Length; i++)
        {
            Vector3 point = points[i].Position;
            Vector3 toPoint = point - Owner.Position;
            // A point is ahead if the boat has yet to cover part of the approach to it. With the
            // boat at 12 on a straight line from 0 and points at 10, 20 and 30, the first is
            // behind and index 1 wins at distance 8.
            if (Vector3.Dot(toPoint, point - previous) > 0f && toPoint.Length < best)
                (nearest, best) = (i, toPoint.Length);
            previous = point;
        }
        return nearest;
    }

    private void AdvanceTo(int index)
    {
        ScenePointID = index;
        // Halfway through the line, such as index 10 of 20 points, the next road may load.
        if (ScenePointID == GuidePoints.Length / 2)
            canLoadNext = true;
    }

    private void ContinueOnNextRoadLine()
    {
        TakeNextRoadLine();
        // Must follow the change of line, because the base speed may be read from the new
        // ScenesPointing.
        SetSpeedMove();
    }

    private void TakeNextRoadLine()
    {
        // Slot 1 is read but not refilled or moved to slot 0. If it is empty, GuidePoints becomes
        // empty too.
        ScenesPointing = ScenesPoint_RoadLine[1];
        GuidePoints = ScenesPointing?.ScenesPoint?.Points ?? [];
        ScenePointID = 0;
        if (Ground_old != null)
            Ground_old.isOld = true;
    }

    private void ReadScroll()
    {
        DirID = scrollCtrl?.GetScrollResult() ?? Scroll.None;
        if (SteeringKeys.WasPressed(Key.A, Key.Left))
            DirID = 1;
        else if (SteeringKeys.WasPressed(Key.D, Key.Right))
            DirID = -1;

        // Up and down are used up here and DirID is cleared, so a sideways key pressed in the same
        // frame does not change the lane. The name "tap" gives the jump no forward bonus.
        if (SteeringKeys.WasPressed(Key.W, Key.Up) || DirID == 2)
        {
            Jump("tap");
            DirID = 0;
        }
        else if (SteeringKeys.WasPressed(Key.S, Key.Down) || DirID == -2)
        {
            Down();
            DirID = 0;
        }

        // Jumps and drops have already started by now, so the lesson filters only what is left for
        // steering.
        if (tutorialManager is { isTutorial: true } tutorial)
            DirID = TutorialLets(tutorial, DirID);
    }

    /// <summary>In a lesson only the swipe that the hint asks for passes, and answers it.</summary>
    private static int TutorialLets(TutorialManager tutorial, int input)
    {
        bool asked =
            tutorial.isEnableInput
            && (
                (tutorial.curGesture == Gesture.Left && input == 1)
                || (tutorial.curGesture == Gesture.Right && input == -1)
            );
        if (!asked)
            return 0;

        tutorial.inputGesture = tutorial.curGesture;
        return input;
    }

    private void ReadTaps()
    {
        DirID = 0;
        // Only a touch that began this frame counts, so a held finger changes one lane, not one
        // per frame.
        if (Controls.Touches.Count > 0 && Controls.Touches[0].Phase == TouchPhase.Began)
            DirID = Controls.Touches[0].Position.X < Screen.Width / 2f ? 1 : -1;
        if (SteeringKeys.WasPressed(Key.A, Key.Left))
            DirID = 1;
        else if (SteeringKeys.WasPressed(Key.D, Key.Right))
            DirID = -1;
    }

    private void SteerLanes(float dt, bool fromBody)
    {
        // The two limits keep PathId within -1 to 1. Any other input, or a step beyond the outer
        // lanes, leaves the shift under way untouched.
        if (DirID == 1 && PathId < 1)
            (PathId, targetRot, ShiftTime) = (PathId + 1, -LaneYaw, 0f);
        else if (DirID == -1 && PathId >= 0)
            (PathId, targetRot, ShiftTime) = (PathId - 1, LaneYaw, 0f);

        // The target yaw fades while the current yaw chases it four times as fast, so the body
        // swings out and straightens by itself. With a step of 0.02 and Speed_Dir 10, a target of
        // -20 becomes -18 and the yaw goes from 0 to -7.2.
        targetRot = Scalar.Lerp(targetRot, 0f, dt * Speed_Dir * 0.5f);
        curRot = Scalar.Lerp(curRot, targetRot, dt * Speed_Dir * 2f);
        // The sign flips: PathId 1 with MaxDir 3 stands at X -3.
        float laneX = MaxDir * -PathId;
        if (ShiftTime < 1f)
        {
            // The body eases towards the lane for one second, then is set exactly on it, since
            // easing by shares alone would not quite arrive.
            ShiftTime += dt;
            float start = fromBody ? Child.LocalPosition.X : localX;
            localX = Scalar.Lerp(start, laneX, dt * Speed_Dir * ShiftCurve.Evaluate(ShiftTime));
        }
        else
        {
            localX = laneX;
        }

        Child.LocalRotation = Quaternion.Slerp(
            Child.LocalRotation,
            Quaternion.Euler(0f, curRot, 0f),
            dt * Speed_Dir
        );
        // Only X is replaced, as jumps and drops own the body's Y.
        Child.LocalPosition = Child.LocalPosition.WithX(localX);
    }

    private void SteerFreely(float dt)
    {
        DirID = 0;
        if (Controls.Touches.Count > 0)
            DirID = Controls.Touches[0].Position.X < Screen.Width / 2f ? 1 : -1;
        else if (SteeringKeys.IsHeld(Key.A, Key.Left))
            DirID = 1;
        else if (SteeringKeys.IsHeld(Key.D, Key.Right))
            DirID = -1;

        // dirSpeed eases towards the input, so the boat drifts on briefly after release. At its
        // full value of 1 the body moves 10 units a second towards negative X, up to the lane
        // limit.
        dirSpeed = Scalar.Lerp(dirSpeed, DirID, dt * TapSteerRate);
        localX = Child.LocalPosition.X + dt * dirSpeed * -TapSteerSpan;
        Child.LocalPosition = Child.LocalPosition.WithX(Scalar.Clamp(localX, -TapLaneLimit, TapLaneLimit));
    }
}
