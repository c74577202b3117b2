namespace LaneRunner.Game.Gameplay.Obstacles;

/// <summary>A big water bubble thrown ahead, beside the thrower's lane, that bursts into a trap for rivals.</summary>
public sealed class BigPopObj : Script
{
    private const float LifeSeconds = 3f;
    private const float BurstDistance = 2f;
    private const float SinkIntoGround = 1.5f;

    public bool isCanMove;

    /// <summary>How far ahead of its aim the bubble lands.</summary>
    public float targetDis = 100f;

    /// <summary>The steepest pitch of the flight, in degrees.</summary>
    public float throwHeight = 17f;

    /// <summary>Flight speed as a multiple of the thrower's.</summary>
    public float speedMultiple = 3f;
    public SceneObject bombTrap;
    public Vector3 targetPos;
    public bool isActiveCollider;
    public BuffPropInfo? info;

    public SceneObject mTrans => Owner;

    public void setBuffInfo(BuffPropInfo thrown)
    {
        info = thrown;
        isCanMove = true;
        isActiveCollider = false;
        Vector3 aim = AimBeside(thrown.buffCatser!);
        Vector3 forward = Owner.Forward;
        Vector3 ahead = aim + forward * targetDis;
        targetPos = Racers.OnGround(ahead, SinkIntoGround);
        StartRoutine(Expire());
    }

    protected override void OnUpdate()
    {
        if (!isCanMove || info?.buffCatser.OrNull() is not { } thrower)
            return;

        float speed = thrower.GetCurrentSpeed() * speedMultiple;
        Owner.LookAt(targetPos);
        float distance = Vector3.Distance(Owner.Position, targetPos);
        float pitch = MathF.Min(MathF.Max(1f, distance / targetDis) * 45f, throwHeight);
        Owner.Turn(new Vector3(-pitch, 0f, 0f));
        if (distance < BurstDistance)
        {
            TolvaneLog.Log("爆炸");
            obomb();
            return;
        }
        Owner.Position += Owner.Forward * MathF.Min(speed * Time.Delta, distance);
    }

    /// <summary>Bursts into the trap, which then catches racers with its own sphere.</summary>
    public void obomb()
    {
        isCanMove = false;
        isActiveCollider = true;
        SceneObject trap = bombTrap.Clone(Owner);
        trap.LocalPosition = Vector3.Zero;
        trap.LocalEulerAngles = new Vector3(0f, 0f, -180f);
        trap.SetActive(true);
        if (trap.Get<SphereVolume>() is not { } sphere)
            return;

        SphereVolume own = Owner.GetOrAdd<SphereVolume>();
        own.IsTrigger = true;
        own.Center = sphere.Center;
        own.Radius = sphere.Radius;
        sphere.Destroy();
    }

    protected override void OnContact(Volume other)
    {
        if (
            !isActiveCollider
            || info == null
            || Racers.Of(other) is not { } racer
            || racer == info.buffCatser
        )
            return;

        TolvaneLog.Log("BigPop caught " + other.Owner.Name);
        info.buffReciever = racer;
        CharacterManager.Instance.bigPopHitCharacter(info);
    }

    /// <summary>Half a lane toward the middle from an outer lane, either side at random from the middle lane.</summary>
    private static Vector3 AimBeside(CharacterControl thrower)
    {
        int lane = thrower.character.trackId;
        Vector3 right = thrower.Owner.Right;
        float width = thrower.roadWidth;
        Vector3 middle = thrower.Owner.Position - right * width * lane;
        int side = lane switch
        {
            -1 => -1,
            1 => 1,
            _ => Chance.Range(0, 2) == 0 ? -1 : 1,
        };
        return middle + right * width * 0.5f * side;
    }

    private IEnumerator<Wait> Expire()
    {
        yield return Wait.Seconds(LifeSeconds);
        isActiveCollider = false;
        isCanMove = false;
        Owner.Destroy();
    }
}
