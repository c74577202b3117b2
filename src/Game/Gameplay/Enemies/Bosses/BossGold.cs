/*
 * Spins a coin each frame and then runs one of two motions, chosen by startMagnet. The normal
 * motion bobs around TempPos, or trails ahead of target when one is set, and also watches for the
 * player's magnet. When that is on and its target is within reach, the pull takes over until the
 * coin is close enough to be collected. Contact with a volume collects it as well, and both ways
 * add one coin and destroy the object.
 */
namespace LaneRunner.Game.Gameplay.Enemies;

/// <summary>A coin that a boss throws: it spins and bobs, trails the player once caught, and answers the magnet.</summary>
public sealed class BossGold : Script
{
    private const float TrailAhead = 3f;
    private const float Follow = 10f;
    private const float MagnetReach = 15f;
    private const float CollectReach = 2f;
    private const float Swell = 0.3f;
    private const float Height = 0.7f;

    public SceneObject Self { get; private set; }

    /// <summary>The base of the bob.</summary>
    public Vector3 TempPos;

    /// <summary>Degrees per second about the world's up axis.</summary>
    public float Speed = 200f;
    public Curve? WaterClip;
    public PlayerFlags? playerFlags;
    public SceneObject? playerTransform;
    public float h = Height;
    public SceneObject? target;
    public Vector3 GoldTempPos;
    public bool HasHit;
    public bool damping;
    public bool startMagnet;
    public bool canBeMagnet = true;
    public IReadOnlyList<CurveKey> ks = [];
    public Vector3 startUpPos;

    protected override void OnWake() => Self = Owner;

    protected override void OnStart() => playerFlags = PlayerFlags.instance;

    protected override void OnEnable()
    {
        (startMagnet, HasHit, canBeMagnet) = (false, false, true);
        Owner.LocalScale = Vector3.One;
        h = Height;
        target = null;
    }

    /// <summary>
    /// Deactivating the coin destroys it, so a holder cannot hide it and show it again later.
    /// </summary>
    protected override void OnDisable() => Owner.Destroy();

    /// <summary>
    /// Takes the present position as the base of the bob, so the coin must be placed before this
    /// call.
    /// </summary>
    public void Init() => TempPos = Owner.Position;

    public void GetCurve()
    {
        WaterClip = BobCurve.Build();
        ks = WaterClip.Keys;
    }

    protected override void OnUpdate()
    {
        // Multiplying the step on the left turns the coin about the world's axis, even when it is
        // tilted.
        Owner.Rotation = Quaternion.AngleAxis(Speed * Time.Delta, Vector3.Up) * Owner.Rotation;
        if (startMagnet)
            PullToMagnet();
        else
            MoveNormally();
    }

    protected override void OnContact(Volume other)
    {
        if (HasHit)
            return;
        AddCoin();
        MusicManager.instance.OrNull()?.PlayCoin();
        Owner.Destroy();
    }

    /// <summary>
    /// Adding x and z to the time shifts the bob's phase by place, so coins apart on the road move
    /// out of step. With a base height of 0, a curve value of 1 gives 0.3 + 0.7 = 1; without a
    /// curve the coin stays at 0.7.
    /// </summary>
    private void MoveNormally()
    {
        Vector3 position = Owner.Position;
        if (target != null)
        {
            GoldTempPos = target.Position + target.Forward * TrailAhead;
            // A share of the remaining gap, so the coin slows as it closes in: a frame of 0.02 s
            // covers a fifth of it.
            float share = Time.Delta * Follow;
            position.X += (GoldTempPos.X - position.X) * share;
            position.Z += (GoldTempPos.Z - position.Z) * share;
            if (damping)
                position.Y = h + startUpPos.Y;
        }
        else
            position.Y =
                (WaterClip?.Evaluate(Time.Now + position.Z + position.X) ?? 0f) * Swell + h + TempPos.Y;
        Owner.Position = position;

        if (playerFlags is { isMagnet: true } && canBeMagnet)
        {
            // Kept once found; while it is null, the lookup repeats on the next frame.
            playerTransform ??= ObstacleManager.instance.OrNull()?.magnetTarget;
            if (
                playerTransform != null
                && Vector3.Distance(playerTransform.Position, Owner.Position) < MagnetReach
            )
                (startMagnet, canBeMagnet) = (true, false);
        }
    }

    private void PullToMagnet()
    {
        if (playerTransform == null)
            return;

        Owner.Position = Vector3.Lerp(Owner.Position, playerTransform.Position, Time.Delta * Follow);
        if (Vector3.Distance(playerTransform.Position, Owner.Position) >= CollectReach)
            return;

        // HasHit is set before the coin is added, so a later contact returns early and does not
        // count it twice.
        startUpPos = Owner.LocalPosition;
        (startMagnet, canBeMagnet, HasHit) = (false, false, true);
        target = playerTransform;
        AddCoin();
        Owner.Destroy();
    }

    private static void AddCoin() =>
        WexoUIInterface.instance.OrNull()?.AddPlayerSingleRoundCurrency(ItemID.Coin, 1);
}
