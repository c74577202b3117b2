namespace LaneRunner.Game.Gameplay.Obstacles;

/// <summary>
/// Runs the rowing road's power-ups on their timers: the bubble shield, the coin magnet, and the shark and
/// dolphin rides that three heads of a kind in a row start.
/// </summary>
public sealed class PowerupManager : Script
{
    private const int HeadsForRide = 3;
    private const float EndInvincibleSeconds = 3f;
    private const string SharkPanelMessage = "UpdateSharkPanel";

    public static PowerupManager? instance;

    public SceneObject bubbleShieldPrefab;
    public SceneObject sharkRidePrefab;
    public SceneObject dolphinRidePrefab;
    public SceneObject smokePrefab;

    /// <summary>The boat's side of the power-ups, which registers itself.</summary>
    public PlayerPowerup? powerUp;
    public float RideSharkMaxTime = 10f;
    public float RideDolphinMaxTime = 10f;
    public float MagnetMaxTime = 20f;
    public float ShieldMaxTime = 20f;

    // Seconds left of each; 0 is off.
    public float rideDolphinEndTime;
    public float rideSharkEndTime;
    public float magnetEndTime;
    public float shieldEndTime;

    public PlayerFlags? playerFlags;

    private PlayerFlags Flags => playerFlags ??= GameControl.instance.playerFlags!;
    public PowerUpItemType curPowerUpType = PowerUpItemType.None;

    /// <summary>Heads of <see cref="curPowerUpType"/> taken in a row.</summary>
    public int powerUpItemNum;

    /// <summary>The pieces passed, by which the head props choose where to stand.</summary>
    public int passedRoadCount;
    public SceneObject? sharkObject;
    public SceneObject? dolphinObject;

    // The full times with the role's bonuses, against which the time left is told.
    public float MagnetMaxTimeWithAdd;
    public float ShieldMaxTimeWithAdd;
    public float RideSharkMaxTimeWithAdd;

    /// <summary>The role's bonus on power-up times.</summary>
    private static float PropBonus => RoleManager.instance.PlayerUserPropTimeAdd();

    private static float SharkBonus => RoleManager.instance.PlayerRideSharkTimeAdd();

    protected override void OnWake() => instance = this;

    /// <summary>Starts the power-ups afresh. Due when a rowing run starts.</summary>
    public void Init()
    {
        passedRoadCount = 0;
        (rideDolphinEndTime, rideSharkEndTime, magnetEndTime, shieldEndTime) = (0f, 0f, 0f, 0f);
        powerUpItemNum = 0;
        curPowerUpType = PowerUpItemType.None;
        MagnetMaxTimeWithAdd = MagnetMaxTime * (1f + PropBonus);
        ShieldMaxTimeWithAdd = ShieldMaxTime * (1f + PropBonus);
        RideSharkMaxTimeWithAdd = RideSharkMaxTime * (1f + SharkBonus + PropBonus);
        CreateSharkRide().SetActive(false);
    }

    protected override void OnUpdate()
    {
        if (!Master.IsGameRun)
            return;

        if (RunsOut(ref rideSharkEndTime))
            DestroyRideShark();
        if (RunsOut(ref rideDolphinEndTime))
            DestroyRideDolphin();
        if (RunsOut(ref magnetEndTime))
            Flags.isMagnet = false;
        if (RunsOut(ref shieldEndTime))
            DestroyShield();
    }

    public void EquipMagnet()
    {
        magnetEndTime = MagnetMaxTime * (1f + PropBonus);
        Flags.isMagnet = true;
    }

    public void EquipShield()
    {
        Flags.isShield = true;
        powerUp?.EquipShield();
        shieldEndTime = ShieldMaxTime * (1f + PropBonus);
    }

    /// <summary>The bubble is spent or runs out: it goes, and the rower blinks invincible for a moment.</summary>
    public void DestroyShield()
    {
        RemoveShield();
        PlayerControl.Instance.character.healthy.OrNull()?.SetInvincible(EndInvincibleSeconds);
    }

    /// <summary>
    /// Takes the bubble away as the landing does. The runner keeps the moment of grace, but not the blink, which
    /// would hide him just as he steps ashore, when nothing has struck him.
    /// </summary>
    public void TakeAwayShield()
    {
        RemoveShield();
        PlayerControl
            .Instance.character.healthy.OrNull()
            ?.SetInvincible(EndInvincibleSeconds, _isFlash: false);
    }

    public void DestroyMagnet() => Flags.isMagnet = false;

    public void GetRideSharkProp() => GetPowerUpItem(PowerUpItemType.Shark);

    public void GetRideDolphinProp() => GetPowerUpItem(PowerUpItemType.Dolphin);

    public void RideShark()
    {
        Flags.isRideShark = true;
        rideSharkEndTime = RideSharkMaxTime * (1f + SharkBonus + PropBonus);
        rideDolphinEndTime = 0f;
        Puff();
        powerUp?.RideShark();
        MusicManager.instance.OrNull()?.PlayRideShark();
    }

    public void RideDolphin()
    {
        rideDolphinEndTime = RideDolphinMaxTime;
        rideSharkEndTime = 0f;
        Flags.isRideShark = true;
        Puff();
        powerUp?.RideDolphin();
        MusicManager.instance.OrNull()?.PlayRideShark();
    }

    public void DestroyRideShark()
    {
        EndRide();
        powerUp?.DestroyRideShark();
        GraceForBoat();
    }

    public void DestroyRideDolphin()
    {
        EndRide();
        powerUp?.DestroyRideDolphin();
        GraceForBoat();
    }

    public SceneObject CreateBubbleShield() => bubbleShieldPrefab.Clone();

    public SceneObject CreateSharkRide() => Revive(ref sharkObject, sharkRidePrefab);

    public SceneObject CreateDolphinRide() => Revive(ref dolphinObject, dolphinRidePrefab);

    public void DestroySharkRide() => PutAway(sharkObject);

    public void DestroyDolphinRide() => PutAway(dolphinObject);

    // A power-up that was never given has no full time, and so no share of it left.
    public float MagnetDurationPercent() => Share(magnetEndTime, MagnetMaxTimeWithAdd);

    public float ShieldDurationPercent() => Share(shieldEndTime, ShieldMaxTimeWithAdd);

    public float RideSharkDurationPercent() => Share(rideSharkEndTime, RideSharkMaxTimeWithAdd);

    private void GetPowerUpItem(PowerUpItemType kind)
    {
        powerUpItemNum = kind == curPowerUpType ? powerUpItemNum + 1 : 1;
        curPowerUpType = kind;
        if (powerUpItemNum == HeadsForRide)
        {
            if (kind == PowerUpItemType.Shark)
                RideShark();
            else
                RideDolphin();
            powerUpItemNum = 0;
        }

        if (UIManager.instance.OrNull() != null && GameUI.instance.OrNull() is { } hud)
            hud.Owner.Send(SharkPanelMessage);
    }

    private void EndRide()
    {
        Flags.isRideShark = false;
        Puff();
    }

    private void RemoveShield()
    {
        powerUp?.DestroyShield();
        shieldEndTime = 0f;
        Flags.isShield = false;
    }

    private static void GraceForBoat() =>
        GameControl
            .instance.rowingBoatControl.OrNull()
            ?.healthy.OrNull()
            ?.SetInvincible(EndInvincibleSeconds);

    /// <summary>A puff of smoke just ahead of the boat, as a ride comes or goes.</summary>
    private void Puff()
    {
        if (powerUp.OrNull()?.Owner is not { } boat)
            return;

        smokePrefab.Clone(boat.Position + boat.Forward * 3f + boat.Up, boat.Rotation);
    }

    private static bool RunsOut(ref float secondsLeft)
    {
        if (secondsLeft <= 0f)
            return false;

        secondsLeft -= Time.Delta;
        if (secondsLeft > 0f)
            return false;

        secondsLeft = 0f;
        return true;
    }

    private static SceneObject Revive(ref SceneObject? cached, SceneObject template)
    {
        if (cached != null)
        {
            cached.SetActive(true);
            return cached;
        }
        return cached = template.Clone();
    }

    private static void PutAway(SceneObject? ride)
    {
        if (ride == null)
            return;

        ride.SetActive(false);
        ride.SetParent(null);
    }

    private static float Share(float left, float full) => full > 0f ? left / full : 0f;
}
