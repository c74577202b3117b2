/*
 * Runs a dolly zoom that starts, stops and resets. While it is active, each update eases
 * DzDistance towards the end distance and picks the field of view that keeps the frame height
 * measured at the start. While stopping, it eases back to the start distance for two seconds,
 * after which ResetFx restores the defaults. The script writes only the field of view and
 * publishes DzDistance; it does not move the camera itself.
 */
namespace LaneRunner.Game.Gameplay.Presentation;

/// <summary>Changes the follow distance while the field of view keeps the subject the same size.</summary>
public sealed class CameraDollyZoomFx : Script
{
    private const float StopSeconds = 2;
    private const float StopSmoothTime = 0.4f;
    private const float WarpSecondsBeforeZoom = 0.5f;

    private Camera cam;
    private float defaultFOV;
    private float defaultFollowZ;
    private float initHeightAtDist;
    private float dzStart;
    private float dzEnd;
    private float dzSmoothTime;
    private float velocity;

    /// <summary>Seconds since the zoom started or began to stop.</summary>
    private float time;

    public bool FxActive { get; private set; }
    public bool FxStopping { get; private set; }
    public float DzDistance { get; private set; }

    protected override void OnWake()
    {
        cam = Require<Camera>();
        defaultFOV = cam.FieldOfView;
        defaultFollowZ = Require<CameraFollowPlayer>().FollowDelta.Z;
    }

    protected override void OnUpdate()
    {
        if (FxActive)
            ZoomTowards(dzEnd, dzSmoothTime);
        else if (FxStopping && time < StopSeconds)
            ZoomTowards(dzStart, StopSmoothTime);
        else if (FxStopping)
            ResetFx();
    }

    /// <summary>
    /// A distance of 10 at 60 degrees gives 2 * 10 * tan(30 degrees), about 11.55.
    /// </summary>
    public static float FrustumHeightAtDistance(float distance, float fov) =>
        2 * distance * MathF.Tan(fov / 2 * Scalar.DegreesToRadians);

    /// <summary>
    /// Inverts FrustumHeightAtDistance: a height of 11.55 seen from 5 gives 2 * atan(1.155), about
    /// 98 degrees, unless MaxFOV is lower.
    /// </summary>
    public static float FOVForHeightAndDistance(float height, float distance) =>
        MathF.Min(
            CameraFollow.Instance.MaxFOV,
            2 * MathF.Atan(height / 2 / distance) * Scalar.RadiansToDegrees
        );

    /// <summary>Zooms while the character accelerates or has warped for a moment, and stops afterwards.</summary>
    public void FollowAcceleration(
        Character character,
        float startDistance,
        float endDistance,
        float smoothTime
    )
    {
        if (!FxActive && (character.acceleratorTime > 0 || character.warpTime > WarpSecondsBeforeZoom))
            StartFx(startDistance, endDistance, smoothTime);
        else if (character.acceleratorTime == 0)
            StopFx();
    }

    public void StartFx(float startDistance, float endDistance, float smoothTime)
    {
        if (FxActive)
            return;

        Switch(isZooming: true);
        dzStart = startDistance;
        dzEnd = endDistance;
        dzSmoothTime = smoothTime;
        // It is 0 until a first zoom or reset. A start during a stop keeps the distance reached so
        // far, so the picture does not jump.
        if (DzDistance == 0 || DzDistance == defaultFollowZ)
            DzDistance = startDistance;
        initHeightAtDist = FrustumHeightAtDistance(startDistance, defaultFOV);
    }

    public void StopFx()
    {
        // FollowAcceleration can call this frame after frame. Acting only on an active zoom keeps
        // time from going back to 0 each time, which would put off the reset for ever.
        if (FxActive)
            Switch(isZooming: false);
    }

    public void ResetFx()
    {
        FxActive = FxStopping = false;
        DzDistance = defaultFollowZ;
        cam.FieldOfView = defaultFOV;
    }

    private void Switch(bool isZooming)
    {
        FxActive = isZooming;
        FxStopping = !isZooming;
        velocity = time = 0;
    }

    private void ZoomTowards(float distance, float smoothTime)
    {
        DzDistance = Scalar.SmoothDamp(DzDistance, distance, ref velocity, smoothTime, Time.Delta);
        cam.FieldOfView = FOVForHeightAndDistance(initHeightAtDist, DzDistance);
        time += Time.Delta;
    }
}
