/*
 * Runs the equipment show on one timer, curTime. RotateIn saves the camera's look, pauses the run
 * and lets OnUpdate count the timer up to timeIn, where the particles start; RotateOut sets it to
 * timeOut and OnUpdate counts it down to zero. GetPercent makes the timer a share of the swing and
 * GetCameraPosition makes that share a place, which a caller must apply to the camera. The timer
 * reaching zero restores nothing: the show lasts until OnClose is called.
 */
using LaneRunner.Game.Gameplay.Presentation;

namespace LaneRunner.Game.Gameplay.Combat;

/// <summary>
/// The camera show of the equipment skill: the run pauses, the main camera takes the show's look and swings half a
/// circle round the player to its back while particles play, then swings back, and everything is restored.
/// </summary>
public sealed class EquipSkill : Script
{
    private const float HalfTurn = 180f;

    public static EquipSkill? instance;

    /// <summary>What the camera circles and looks at.</summary>
    public SceneObject target;
    public SceneObject? particle;
    public SceneObject? bg;
    public SceneObject? lightEffect;
    public float height = 2f;
    public float radius = 5f;
    public float timeIn = 1f;
    public float timeOut = 0.5f;
    public CameraAttribute cameraAttribute = new();

    private CameraAttribute tmpAttribute = new();
    private float curTime;
    private bool startGame;
    private bool isRotateIn;
    private bool particlesStarted;

    public bool IsShowing => startGame;

    protected override void OnWake() => instance = this;

    protected override void OnDestroy()
    {
        if (instance == this)
            instance = null;
    }

    protected override void OnUpdate()
    {
        if (!startGame)
            return;

        if (isRotateIn)
        {
            if (curTime < timeIn)
                curTime += Time.Delta;
            // The timer rests at timeIn from here on, so the time test alone would pass at every
            // update; the flag makes the particles start once.
            if (curTime >= timeIn && !particlesStarted)
            {
                curTime = timeIn;
                particlesStarted = true;
                PlayParticles();
            }
        }
        else if (curTime > 0f)
        {
            curTime = MathF.Max(0f, curTime - Time.Delta);
        }
    }

    /// <summary>
    /// Each show needs its OnClose before the next RotateIn, as tmpAttribute has room for just one
    /// saved look.
    /// </summary>
    public void RotateIn()
    {
        startGame = true;
        ChangeCameraAttribute();
        curTime = 0f;
        isRotateIn = true;
        particlesStarted = false;
        bg.OrNull()?.SetActive(true);
        lightEffect.OrNull()?.SetActive(true);
        Master.GameState = GameState.Pause;
    }

    /// <summary>
    /// The way back starts from a share of 1, behind the target, which is where a finished swing in
    /// rests.
    /// </summary>
    public void RotateOut()
    {
        isRotateIn = false;
        curTime = timeOut;
        StopParticles();
    }

    public void OnClose()
    {
        // Without a show there is no saved look to put back, so the camera must stay untouched.
        if (!startGame)
            return;

        startGame = false;
        ResetCameraAttribute();
        bg.OrNull()?.SetActive(false);
        lightEffect.OrNull()?.SetActive(false);
        // A state that other code set during the show is left as it is.
        if (Master.GameState == GameState.Pause)
            Master.GameState = GameState.Running;
    }

    /// <summary>Where the run camera stands: in front of the target at the start of a swing in, behind it at its end.</summary>
    public Vector3 GetCameraPosition()
    {
        // With timeIn 1 and curTime 0.25 the share is 0.25 and the angle 45 degrees; a share of 1
        // gives 180, behind the target.
        float angle = GetPercent() * HalfTurn;
        Quaternion turned = target.Rotation * Quaternion.AngleAxis(angle, Vector3.Up);
        return target.Position + Vector3.Up * height + turned * Vector3.Forward * radius;
    }

    public float GetPercent()
    {
        float swing = isRotateIn ? timeIn : timeOut;
        // A swing of no length counts as complete, which also avoids dividing by zero.
        return swing > 0f ? curTime / swing : 1f;
    }

    public void ChangeCameraAttribute()
    {
        tmpAttribute = GetCameraAttribute();
        SetCameraAttribute(cameraAttribute);
    }

    public void ResetCameraAttribute() => SetCameraAttribute(tmpAttribute);

    public static CameraAttribute GetCameraAttribute() =>
        Camera.Main is { } main
            ? new CameraAttribute
            {
                backgroundColor = main.BackgroundColor,
                cullingMask = main.CullingMask,
                fieldOfView = main.FieldOfView,
            }
            : new CameraAttribute();

    public static void SetCameraAttribute(CameraAttribute look)
    {
        if (Camera.Main is not { } main)
            return;

        main.BackgroundColor = look.backgroundColor;
        main.CullingMask = look.cullingMask;
        main.FieldOfView = look.fieldOfView;
    }

    public void PlayParticles()
    {
        if (particle == null)
            return;

        particle.SetActive(true);
        foreach (ParticleEmitter system in particle.GetAllInChildren<ParticleEmitter>(includeInactive: true))
        {
            // An emitter still playing is emptied first, so that its effect starts afresh.
            if (system.IsPlaying)
            {
                system.Stop();
                system.Clear();
            }
            system.Play();
        }
    }

    public void StopParticles()
    {
        if (particle == null)
            return;

        foreach (ParticleEmitter system in particle.GetAllInChildren<ParticleEmitter>(includeInactive: true))
        {
            if (system.IsPlaying)
            {
                system.Stop();
                system.Clear();
            }
        }
        particle.SetActive(false);
    }
}
