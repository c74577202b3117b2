namespace LaneRunner.Game.Gameplay.Run;

/// <summary>A volume that shoves whoever enters into a lane. Its model strikes out as the player comes near.</summary>
public sealed class PlayerActionUtils : Script
{
    private const string HitTrigger = "IsHit";

    public PlayerActionType actionType;

    /// <summary>The lane.</summary>
    public int param;

    /// <summary>The sideways speed of the shove.</summary>
    public float turnSpeed = 60f;
    public float hitAniDistance = 7f;

    private Animator? ani;
    private bool ishitAni;

    protected override void OnWake() => ani = Owner.GetInChildren<Animator>();

    protected override void OnEnable() => ishitAni = false;

    protected override void OnUpdate()
    {
        if (ishitAni || ani == null)
            return;

        ishitAni = Vector3.Distance(PlayerControl.Instance.Owner.Position, Owner.Position) <= hitAniDistance;
        if (ishitAni)
            ani.Trigger(HitTrigger);
    }

    protected override void OnContact(Volume other)
    {
        if (Enum.IsDefined(actionType) && other.Has(out CharacterControl? runner))
            runner.MoveToTargetTrack(param, turnSpeed);
    }
}
