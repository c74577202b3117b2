/*
 * Runs a piece of scenery through one cycle for each time it is enabled. OnEnable holds the clip
 * at its start, and OnUpdate waits until the player is near. Init then fixes the direction and end
 * point once, and later frames move or turn the build from these. OnDisable rearms the trigger.
 * Serialize and Deserialize exchange the settings with a placement's record.
 */
namespace LaneRunner.Game.Gameplay.Level;

/// <summary>Moves, turns or animates a piece of scenery once the player comes near.</summary>
public sealed class BuildComponent : Script
{
    /// <summary>The <see cref="animType"/> of a build that plays its clip once when triggered.</summary>
    public const int PlaysOnce = 1;

    public BuildMoveType moveType;
    public BuildTurnAxis rotateType;
    public int animType;

    /// <summary>The way that a move goes, in world space.</summary>
    public Vector3 target;

    /// <summary>Units a second for a move, radians a second for a turn.</summary>
    public float speed;
    /// <summary>
    /// Units a second, gained each second by a move; a turn keeps to its constant speed.
    /// </summary>
    public float acceration;

    /// <summary>It is triggered when it is at most this far ahead of the player.</summary>
    public float activeDis;
    public ClipPlayer? anim;
    public ObstacleAnimClip? animClip;

    private bool isTriggered;
    private bool isMoveEnd;
    private bool isPlayAnim;
    private Vector3 direction;
    private float currentSpeed;
    private Vector3 endPosition;

    protected override void OnEnable() => InitAnim();

    protected override void OnDisable() => isTriggered = isMoveEnd = false;

    protected override void OnUpdate()
    {
        if (!isTriggered && IsPlayerNear())
        {
            isTriggered = true;
            Init();
        }
        // Only a move sets isMoveEnd, so a turn goes on until the component is disabled.
        if (!isTriggered || isMoveEnd)
            return;

        if (moveType == BuildMoveType.Turn)
            UpdateRotation();
        else if (moveType == BuildMoveType.Move)
            UpdateMoveTowards();
        UpdateAnim();
    }

    protected override void OnDrawGuides()
    {
        if (moveType != BuildMoveType.Move)
            return;

        // Once triggered, the stored end point keeps the line still while the build travels along
        // it.
        Vector3 end = isTriggered ? endPosition : Owner.Position + target;
        Guides.Line(end - target, end, Color.Yellow);
    }

    public void Serialize(BuildComponentInfo info)
    {
        info.moveType = moveType;
        info.rotateType = rotateType;
        info.target = target;
        info.speed = speed;
        info.acceration = acceration;
        info.activeDis = activeDis;
        info.animClip = animClip;
    }

    /// <summary>
    /// The clip player and animType are not in the record, so the component keeps its own.
    /// </summary>
    public void Deserialize(BuildComponentInfo info)
    {
        moveType = info.moveType;
        rotateType = info.rotateType;
        target = info.target;
        speed = info.speed;
        acceration = info.acceration;
        activeDis = info.activeDis;
        animClip = info.animClip;
    }

    private bool IsPlayerNear()
    {
        SceneObject player = PlayerControl.Instance.Owner;
        // The dot product counts only distance along the player's forward: with activeDis 30, a
        // build 40 ahead waits however near its side offset, and one already behind gives a
        // negative value and triggers.
        return Vector3.Dot(player.Forward, Owner.Position - player.Position) <= activeDis;
    }

    private void Init()
    {
        currentSpeed = speed;
        endPosition = Owner.Position + target;
        direction = (moveType, rotateType) switch
        {
            (BuildMoveType.Move, _) => target.Normalized,
            (_, BuildTurnAxis.Right) => Owner.Right,
            (_, BuildTurnAxis.Up) => Owner.Up,
            (_, BuildTurnAxis.Forward) => Owner.Forward,
            _ => direction,
        };
    }

    private void UpdateRotation() =>
        Owner.LocalRotation *= Quaternion.AngleAxis(float.RadiansToDegrees(speed * Time.Delta), direction);

    private void UpdateMoveTowards()
    {
        float gain = acceration * Time.Delta;
        // The step uses the mean of the frame's first and last speeds: at speed 10, acceration 4
        // and a 0.5 second frame, gain is 2, the step is 11 * 0.5 = 5.5, and the next frame starts
        // at 12.
        Vector3 next = Owner.Position + direction * ((currentSpeed + gain / 2f) * Time.Delta);
        currentSpeed += gain;
        // Zero or less means that the step reached or passed the end, so the build is set exactly
        // on it.
        isMoveEnd = Vector3.Dot(direction, endPosition - next) <= 0f;
        Owner.Position = isMoveEnd ? endPosition : next;
    }

    /// <summary>Holds the clip's first frame until the trigger.</summary>
    private void InitAnim()
    {
        isPlayAnim = false;
        PlayClip(0f);
    }

    private void UpdateAnim()
    {
        // Without this latch the clip would restart from time 0 in every frame after the trigger.
        if (isPlayAnim)
            return;

        isPlayAnim = true;
        PlayClip(animClip?.speed ?? 1f);
    }

    private void PlayClip(float clipSpeed)
    {
        // A clip speed of 0, as InitAnim passes, leaves the clip standing at time 0.
        if (animType != PlaysOnce || anim == null || string.IsNullOrEmpty(animClip?.name))
            return;

        ClipState state = anim[animClip.name];
        (state.Time, state.Speed, state.Wrap) = (0f, clipSpeed, ClipWrap.Once);
        anim.Play(animClip.name);
    }
}
