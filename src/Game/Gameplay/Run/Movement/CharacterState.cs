namespace LaneRunner.Game.Gameplay.Run;

/// <summary>
/// One way of moving a character. Its control keeps one state current, and calls <see cref="Move"/> among
/// the updates and <see cref="UpdateLate"/> after them.
/// </summary>
public abstract partial class CharacterState : Script
{
    /// <summary>A factor on the forward speed of every character. A run starts it at 0, so all gather pace.</summary>
    public static float speedMultiplier;

    public Character character;
    public CapsuleMover characterController;
    public CharacterControl playerCtrl;

    /// <summary>The sideways speed of a lane change, in units a second.</summary>
    public float shiftSpeed = 20f;

    /// <summary>The state accepts swipes.</summary>
    public bool canControl = true;
    public bool skipLateUpdateOnce;

    /// <summary>Something else turns the character.</summary>
    public bool isStopRot;

    public virtual bool PauseActiveModifiers => false;

    protected override void OnWake()
    {
        character = Require<Character>();
        characterController = Require<CapsuleMover>();
    }

    public virtual void Init() => playerCtrl = Require<CharacterControl>();

    public virtual void Move() { }

    public virtual void StartAcc(float accTime, CameraParameterRecorder? recorder, bool speedUp) { }

    public virtual void StopAcc() { }

    public virtual void BounceToPosition(
        Vector3 start,
        Vector3 target,
        float speed,
        float gravity,
        CameraParameterRecorder? recorder
    ) { }

    public virtual void HandleCriticalHit() { }

    public virtual void HandleDoubleTap() { }

    public virtual void HandleSwipe(SwipeDir direction) { }

    /// <summary>Counts a roll down.</summary>
    public virtual void UpdateLate()
    {
        if (!character.isRoll)
            return;

        character.rollTime -= Time.Delta;
        if (character.rollTime < 0f)
            character.isRoll = false;
    }

    public virtual Vector3 GetMoveDirect() => Vector3.Forward;

    /// <summary>Eases the shared multiplier towards the target, or towards the flight's own.</summary>
    public virtual void UpdateSpeedMultiper(float target) =>
        speedMultiplier = Scalar.Lerp(
            speedMultiplier,
            character.isFly ? character.flySpeedMultiplier : target,
            Time.Delta
        );

    public void SetStopRot(bool stop) => isStopRot = stop;

    /// <summary>Tells whether this late update is to be skipped, and uses that request up.</summary>
    protected bool TakeLateUpdateSkip()
    {
        bool skip = skipLateUpdateOnce;
        skipLateUpdateOnce = false;
        return skip;
    }
}
