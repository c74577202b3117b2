using System.Diagnostics.CodeAnalysis;

namespace LaneRunner.Game.Gameplay.Run;

/// <summary>
/// A probe that runs ahead of the flying player and lifts the flight over whatever it touches. Where the
/// player catches up with it, the player waits, and after a second the thing in the way is knocked aside.
/// </summary>
public sealed class FlyFixHelper : MovementBehaviour
{
    /// <summary>Closer than 3 to the probe, the player stops.</summary>
    private const float StopDistanceSquared = 9f;
    private const float KnockAwaySeconds = 1f;
    private const float StoppedFlySpeed = 0.1f;

    /// <summary>Extending ahead, or lifting over a touch.</summary>
    public enum ColState
    {
        延伸中,
        上升中,
    }

    public static FlyFixHelper? instance;

    public Volume? col;

    /// <summary>How far ahead of the player the probe runs, and how fast it gets there, per second.</summary>
    public float maxDetectDistance = 20f;

    /// <summary>The rate at which the flight height rises while lifting, per second.</summary>
    public float fixUpSpeed = 30f;

    public ColState colState;
    public float curDetectDistance;
    public SceneObject? self;
    public EnemyTrackInfo trackInfo = new();
    public float playerFlySpeed;
    public Volume? curCol;
    public bool triggerSomeThing;

    /// <summary>Seconds spent touching the current thing.</summary>
    public float triggerTime;
    public ObstacleComponent? curComp;

    private static PlayerControl Player => PlayerControl.Instance;

    protected override void OnWake()
    {
        instance = this;
        self = Owner;
    }

    protected override void OnStart() => col ??= Get<Volume>();

    public void Init()
    {
        colState = ColState.延伸中;
        curDetectDistance = 0f;
        playerFlySpeed = Player.character.flySpeed;
    }

    public void Reset()
    {
        colState = ColState.延伸中;
        curDetectDistance = 0f;
        Player.character.flySpeed = playerFlySpeed;
        triggerTime = 0f;
    }

    public bool IsFlyUP() => colState == ColState.上升中;

    protected override void OnUpdate()
    {
        if (!Master.IsGameRun || PlayerControl.Instance == null)
            return;

        Character character = Player.character;
        if (!character.isFly || character.isFlySpline)
            return;

        float dt = Time.Delta;
        if (colState == ColState.延伸中)
            Extend(character, dt);
        else
            Lift(character, dt);

        if (triggerSomeThing)
            FollowTouch(character, dt);
    }

    private void Extend(Character character, float dt)
    {
        curDetectDistance = MathF.Min(curDetectDistance + dt * maxDetectDistance, maxDetectDistance);
        trackInfo.Clone(Player.playerTrackInfo);
        MoveForward(trackInfo, curDetectDistance);
        Owner.Rotation = GetQuaternionLerp(trackInfo);
        Owner.Position =
            trackInfo.GetCurrentPosition()
            + Owner.Right * (character.trackId * Player.roadWidth)
            + Owner.Up * character.GetFlyHeight();
    }

    private void Lift(Character character, float dt)
    {
        character.flyFixHeight += fixUpSpeed * dt;
        Owner.Position = trackInfo.GetCurrentPosition() + Owner.Up * character.GetFlyHeight();
        if ((Owner.Position - Player.Owner.Position).LengthSquared < StopDistanceSquared)
        {
            character.flySpeed = 0f;
            Player.speed = 0f;
        }
        else
        {
            character.flySpeed = playerFlySpeed;
        }
    }

    private void FollowTouch(Character character, float dt)
    {
        if (!IsStillTouching(curCol))
        {
            EndTouch();
            return;
        }

        triggerTime += dt;
        if (triggerTime <= KnockAwaySeconds || character.flySpeed > StoppedFlySpeed)
            return;

        if (curComp != null)
            curComp.OnHitFly();
        else
            curCol.Owner.SetActive(false);
        curComp = null;
        EndTouch();
    }

    /// <summary>A trigger, or ground that may be flown over, keeps the touch; another solid ends it.</summary>
    private static bool IsStillTouching([NotNullWhen(true)] Volume? touched) =>
        touched != null
        && touched.IsEnabled
        && touched.Owner.IsActive
        && (
            touched.IsTrigger
            || touched.Owner.Layer == Layers.ShotSurface
            || touched.Owner.Layer == Layers.Ground
        );

    private void EndTouch()
    {
        triggerSomeThing = false;
        colState = ColState.延伸中;
        curCol = null;
        Player.character.flySpeed = playerFlySpeed;
        // Beyond the next piece the distance is not a number, and the probe starts again at the player.
        float ahead = trackInfo - Player.playerTrackInfo;
        curDetectDistance = float.IsNaN(ahead) ? 0f : MathF.Max(0f, ahead);
    }

    protected override void OnContact(Volume other)
    {
        if (IsRunner(other))
            return;

        curCol = null;
        curComp = null;
        if (other.Owner.GetInParents<ObstacleComponent>() is { } obstacle)
        {
            if (obstacle.triggerResult == TriggerResult.弹跳)
                return;
            curComp = obstacle;
        }
        else if (
            other.Owner.GetInParents<CameraParameterRecorder>() != null
            || other.Owner.Has<FlySplineTrigger>()
        )
        {
            return;
        }

        colState = ColState.上升中;
        curCol = other;
        triggerSomeThing = true;
        triggerTime = 0f;
    }

    protected override void OnContactEnd(Volume other)
    {
        if (IsRunner(other))
            return;

        curComp = null;
        EndTouch();
    }

    /// <summary>The probe starts out at the runner, who is never in the flight's way.</summary>
    private static bool IsRunner(Volume volume) => volume.Owner.Layer == Layers.Player;
}
