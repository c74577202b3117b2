namespace LaneRunner.Game.Gameplay.Presentation;

/// <summary>
/// A follow camera that turns with the player's path, eases its offset, rides a dolly zoom while the player
/// accelerates, tilts with the device and moves aside with the lane. Its owner steps it once a frame.
/// </summary>
public sealed partial class CameraFollowPlayer : Script
{
    public float CAMERA_SMOOTH_VELOCITY_Y_TIME = 0.3f;
    public float CAMERA_SMOOTH_MIN_DELTA_Y = -2f;
    public float CAMERA_SMOOTH_MAX_DELTA_Y = 1f;
    public Vector3 targetFollowDelta;

    /// <summary>What an event without an offset gives back.</summary>
    public Vector3 defaultFollowDelta;

    /// <summary>The present offset, in the frame of the player's path.</summary>
    public Vector3 FollowDelta = new(0f, 3f, -8.4f);

    /// <summary>Units a second towards the goal.</summary>
    public float FollowDeltaChangeSpeed = 3f;
    public Vector3 shakeOffset;
    public float WarpAcceleratorDollyZoomDistanceMultiplier = 0.35f;
    public float WarpAcceleratorDollyZoomSmoothTime = 0.5f;

    /// <summary>Degrees a second.</summary>
    public float MaxCameraRotationSpeed = 90f;
    public float MaxCameraMovementSpeed = 200f;
    public CharacterControl? player;
    public Camera? cam;

    /// <summary>What is moved and turned; the component's own object takes the tilt and the lane.</summary>
    public SceneObject camTransform;
    public CameraDollyZoomFx? dollyZoomFx;
    public Quaternion lastChunkBelowRotation = Quaternion.Identity;
    public float speedMultiplier = 1f;
    public Vector3 playerPosition;
    public Vector3 lastPlayerPosition;
    public Vector3 smoothTargetPosition;
    public Vector3 deathCamVerticalMovement;
    public Quaternion previousRotationNoTilting;
    public float tilting;
    public float tiltVel;
    public static CameraFollowPlayer? instance;
    public bool Enable = true;
    public float cameraSmoothVelocityY;
    public float shiftSpeed = 5f;
    public float localPosX;
    public float localRotX;
    public float targetLocalRotX;

    /// <summary>The dip at a landing, in degrees.</summary>
    public float MaxLocalRotX = -1f;
    public bool lastInterpolatedRotationFromForwardValid;
    public Quaternion lastInterpolatedRotationFromForward;
    public Vector3 moveFward;
    public Vector3 moveDirect;

    /// <summary>A constant pitch, in degrees.</summary>
    public float lookHeight;
    public float shiftAngle;
    public float curShiftAngle;

    private const float FlyingSpeedMultiplier = 4f;
    private const float TiltSmoothTime = 0.2f;
    private const float TiltDegrees = 15f;
    private const float LaneShareOfRoad = 0.4f;

    protected override void OnDestroy() =>
        GameEventDispatcher.removeListener(ChangeCameraAttriEvent.Name, OnCameraAttriChange);

    public void Initialize()
    {
        cam = Get<Camera>();
        player = PlayerControl.Instance;
        lastChunkBelowRotation = Quaternion.Identity;
        dollyZoomFx = Get<CameraDollyZoomFx>();
        previousRotationNoTilting = camTransform.Rotation;
        instance = this;
        GameEventDispatcher.addListener(ChangeCameraAttriEvent.Name, OnCameraAttriChange);
    }

    public Camera? GetCamera() => cam;

    public void OnCameraAttriChange(object? sender, GameEvent gameEvent)
    {
        var change = (ChangeCameraAttriEvent)gameEvent;
        shiftAngle = change.shiftAngle;
        targetFollowDelta = change.delta == Vector3.Zero ? defaultFollowDelta : change.delta;
    }

    /// <summary>One frame of following, while the run goes on.</summary>
    public void UpdateCameraPosition()
    {
        if (Master.GameState != GameState.Running || !Enable || player == null)
            return;

        Character character = player.character;
        playerPosition = player.Owner.Position;
        speedMultiplier = character.isFly ? FlyingSpeedMultiplier : 1f;
        EaseFollowDelta();
        RideDollyZoom(character);
        if (playerPosition != lastPlayerPosition)
            Follow(character);
        lastPlayerPosition = playerPosition;
    }

    public void UpdatePlayerDying() { }

    /// <summary>A small dip of the view at a landing, which comes back once reached.</summary>
    public void OnHitGround() => targetLocalRotX = MaxLocalRotX;

    public void Reset()
    {
        lastChunkBelowRotation = Quaternion.Identity;
        if (player != null)
        {
            SceneObject runner = player.Owner;
            camTransform.Position = runner.Position + FollowDelta;
            camTransform.Rotation = Quaternion.LookAlong(runner.Forward);
            lastPlayerPosition = runner.Position;
        }
        previousRotationNoTilting = camTransform.Rotation;
        lastInterpolatedRotationFromForwardValid = false;
        deathCamVerticalMovement = Vector3.Zero;
        dollyZoomFx.OrNull()?.ResetFx();
    }

    private void EaseFollowDelta()
    {
        Vector3 goal = targetFollowDelta;
        if (dollyZoomFx.OrNull() is { } zoom && (zoom.FxActive || zoom.FxStopping))
            goal.Z = zoom.DzDistance;
        FollowDelta = Vector3.MoveTowards(FollowDelta, goal, FollowDeltaChangeSpeed * Time.Delta);
    }

    private void RideDollyZoom(Character character)
    {
        if (dollyZoomFx.OrNull() is not { } zoom)
            return;

        bool isSpeeding =
            character.acceleratorTime > 0f || character.warpTime > WarpAcceleratorDollyZoomSmoothTime;
        if (!zoom.FxActive && isSpeeding)
        {
            float start = targetFollowDelta.Z;
            zoom.StartFx(
                start,
                start * WarpAcceleratorDollyZoomDistanceMultiplier,
                WarpAcceleratorDollyZoomSmoothTime
            );
        }
        else if (zoom.FxActive && character.acceleratorTime == 0f)
            zoom.StopFx();
    }
}
