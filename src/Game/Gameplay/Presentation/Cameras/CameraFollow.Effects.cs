/*
 * Runs the camera's effects on top of its following. Timed effects are routines that advance by
 * frames, and the one for speed lines is started and stopped by name. Fog and sky box share one
 * atmosphere: TweenFog lowers its FogStart, TweenSkyBox raises it, and both switch the sky box at
 * the same distance. Clips play through _animation, which OnWake must have set. Screen marks come
 * from a pool for each template path.
 */
namespace LaneRunner.Game.Gameplay.Presentation;

// Shakes, speed lines, clips, fog and the marks that stick to the screen.
public sealed partial class CameraFollow
{
    private const float HitShakeSeconds = 0.8f;
    private const float ClearFogStart = 120;
    private const float SkyHiddenFogStart = 80;
    private const float ThickFogStart = 50;
    private const float FogSpeed = 20;
    private const float SmoothTurnSeconds = 3;
    /// <summary>
    /// Counted by frame, not by second: three seconds at 60 frames a second allow a turn of up to
    /// 180 degrees, at 30 frames 90.
    /// </summary>
    private const float SmoothTurnDegreesPerFrame = 1;

    public CameraShakeEffects? cameraShake;

    /// <summary>The speed lines.</summary>
    public SceneObject AccParticle;

    /// <summary>The points before the lens to which hit obstacles roll.</summary>
    public SceneObject[] collidePoints = [];
    public OverPoint[] overPointList = [];
    public Color fogColor;
    public SceneObject? skyBox;

    public CameraDollyZoomFx? dollyZoomFx;

    /// <summary>The widest that a dolly zoom may open, in degrees.</summary>
    public int MaxFOV = 70;
    public float WarpAcceleratorDollyZoomSmoothTime = 0.5f;
    public float WarpAcceleratorDollyZoomDistanceMultiplier = 0.35f;

    /// <summary>A dolly zoom starts from its z.</summary>
    public Vector3 targetFollowDelta = new(0, 5, -2);

    /// <summary>
    /// Keyed by template path. A pool is made on first use and then kept, so its resources load
    /// once.
    /// </summary>
    private readonly Dictionary<string, TolvaneOstrelPool<OverPointControl>> overControlDic = [];
    private ClipPlayer _animation;

    /// <summary>
    /// Reading this can change the scene, since it adds an atmosphere to the camera's object when
    /// none is current.
    /// </summary>
    private Atmosphere Air => Atmosphere.Current ?? Owner.Add<Atmosphere>();

    public void ShakeCamera() => cameraShake.OrNull()?.LightCameraShake(HitShakeSeconds);

    public void ShakeCamera(float intensity, float length) =>
        cameraShake.OrNull()?.ShakeCamera(intensity, length);

    public void StartSpeedEffect(float duration)
    {
        // Ends an earlier run first, or its pending switch-off would cut the new one short: with 5
        // seconds started at 0 and again at 3, the lines would vanish at 5 instead of 8.
        StopRoutines(nameof(SpeedEffect));
        StartRoutine(SpeedEffect(duration), nameof(SpeedEffect));
    }

    public void StopSpeedEffect()
    {
        StopRoutines(nameof(SpeedEffect));
        // A stopped routine never reaches its own switch-off, so the lines are hidden here.
        AccParticle.SetActive(false);
    }

    /// <summary>
    /// With the default z of -2 the zoom goes from -2 to -0.7, as the multiplier is 0.35.
    /// </summary>
    public void UpdateDollyZoom() =>
        dollyZoomFx
            .OrNull()
            ?.FollowAcceleration(
                Player.character,
                targetFollowDelta.Z,
                targetFollowDelta.Z * WarpAcceleratorDollyZoomDistanceMultiplier,
                WarpAcceleratorDollyZoomSmoothTime
            );

    public ClipPlayer GetCameraAnimation() => _animation;

    public void OnMissionComplete() => _animation.Play("MissionCompleteCameraAni1");

    /// <summary>Returns the clip's length in seconds.</summary>
    public float PlayMissionCompleteTemp() => PlayTimed("MissionCompleteTempCameraAni");

    public void PlayOpenTreasure() => _animation.Play("OpenTreasure");

    /// <summary>Returns the clip's length in seconds.</summary>
    public float PlayPropMatchShow() => PlayTimed("propMatchShow");

    public void StopPropMatchShow()
    {
        _animation.Stop();
        // Puts the child back at rest in the rig, so that no offset from the clip stays in the
        // view.
        animTrans.LocalPosition = Vector3.Zero;
        animTrans.LocalRotation = Quaternion.Identity;
    }

    /// <summary>Only stops following; playing the clip is left to the caller.</summary>
    public void PlayAnimation(Clip? clip) => Enable = false;

    public void ShowFog(float delay) => StartRoutine(TweenFog(delay));

    public void ShowSkyBox() => StartRoutine(TweenSkyBox());

    public IEnumerator<Wait> SmoothToPosition(Quaternion rotation)
    {
        for (float end = Time.Now + SmoothTurnSeconds; Time.Now < end; )
        {
            Owner.Rotation = Quaternion.RotateTowards(Owner.Rotation, rotation, SmoothTurnDegreesPerFrame);
            yield return Wait.Frame;
        }
    }

    /// <summary>Shows the mark with that template path at one of its points, if the camera lists it.</summary>
    public void ShowOver(string path)
    {
        // The first entry with this path decides the place: a random point of its list, or its
        // single overPoint when the list has none.
        if (Array.Find(overPointList, entry => entry.prefabPath == path) is { } mark)
            CreatOver(path, mark.overPointList.Any() ? Chance.Pick(mark.overPointList) : mark.overPoint);
    }

    public void CreatOver(string path, SceneObject point)
    {
        if (!overControlDic.TryGetValue(path, out TolvaneOstrelPool<OverPointControl>? pool))
        {
            overControlDic[path] = pool = new();
            pool.LoadResources(path);
        }
        pool.Show().Init(point);
    }

    private float PlayTimed(string clip)
    {
        _animation.Play(clip);
        return _animation[clip].Length;
    }

    private IEnumerator<Wait> SpeedEffect(float duration)
    {
        AccParticle.SetActive(true);
        yield return Wait.Seconds(duration);
        AccParticle.SetActive(false);
    }

    private IEnumerator<Wait> TweenFog(float delay)
    {
        yield return Wait.Seconds(delay);
        Atmosphere air = Air;
        // The fog that a scene already has only thickens: it never clears first to come in again.
        float start = air.IsFogOn ? MathF.Min(air.FogStart, ClearFogStart) : ClearFogStart;
        // The lens background takes the fog's colour too, so the view matches the fog once the sky
        // box is hidden.
        cam.BackgroundColor = air.FogColor = fogColor;
        air.IsFogOn = true;
        air.FogStart = start;
        // From 120 down to 50 at 20 a second takes 3.5 seconds, and the sky box goes after 2, when
        // the start drops below 80. Fog that already starts at 50 or nearer skips the loop.
        while (air.FogStart > ThickFogStart)
        {
            air.FogStart -= FogSpeed * Time.Delta;
            if (air.FogStart < SkyHiddenFogStart)
                skyBox.OrNull()?.SetActive(false);
            yield return Wait.Frame;
        }
    }

    private IEnumerator<Wait> TweenSkyBox()
    {
        Atmosphere air = Air;
        // Coming back from 50, the sky box returns after 1.5 seconds, past 80, and the fog clears
        // on to 120.
        while (air.FogStart < ClearFogStart)
        {
            air.FogStart += FogSpeed * Time.Delta;
            if (air.FogStart > SkyHiddenFogStart)
                skyBox.OrNull()?.SetActive(true);
            yield return Wait.Frame;
        }
        // Switched off only at the end, when the fog is at its thinnest, so that the change shows
        // least.
        air.IsFogOn = false;
    }
}
