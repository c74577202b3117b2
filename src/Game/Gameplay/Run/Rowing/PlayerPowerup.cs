namespace LaneRunner.Game.Gameplay.Run;

/// <summary>
/// The rig's side of the rowing road's power-ups: it puts the bubble shield on the boat, seats the rower on a
/// shark or a dolphin, and shows the ride's spray. The power-up manager decides when.
/// </summary>
public sealed class PlayerPowerup : Script
{
    private const string SprayName = "yushuihua";
    private const string HeadBonePath = "mod/Box001/shayu_Head001";
    private static readonly Vector3 ShieldOffset = new(0f, 1.24f, 0f);
    private static readonly Vector3 RideOffset = new(0f, -0.5f, 0f);
    private static readonly Vector3 RiderOnHead = new(-0.578842f, -1.44f, 0f);
    private static readonly Quaternion RiderTurnOnHead = Quaternion.Euler(-8.873444f, 101.9415f, 178.1065f);

    /// <summary>The boat node that carries the shield and the rides.</summary>
    public SceneObject ship;
    public SceneObject? shield;
    public SceneObject? shark;
    public SceneObject? dolphin;

    /// <summary>The spray of the ride under way.</summary>
    public SceneObject? rideWaterObj;
    public ShipsControl shipControl;
    public Healthy? healthy;

    private static PowerupManager Manager => PowerupManager.instance!;

    protected override void OnStart()
    {
        Manager.powerUp = this;
        shipControl = Require<ShipsControl>();
    }

    public void EquipShield()
    {
        shield = shield.OrNull() ?? Manager.CreateBubbleShield();
        Carry(shield, ShieldOffset);
    }

    public void DestroyShield()
    {
        shield.OrNull()?.Destroy();
        shield = null;
    }

    public void RideShark()
    {
        shark = Seat(shark, Manager.CreateSharkRide);
        dolphin.OrNull()?.Destroy();
        dolphin = null;
    }

    public void RideDolphin()
    {
        dolphin = Seat(dolphin, Manager.CreateDolphinRide);
        shark.OrNull()?.Destroy();
        shark = null;
    }

    /// <summary>The rig keeps the ride until the other one is taken.</summary>
    public void DestroyRideShark() { }

    public void DestroyRideDolphin() { }

    protected override void OnUpdate()
    {
        if (rideWaterObj == null || QualityManager.isLow)
            return;

        if (GameControl.instance.OrNull()?.rowingBoatControl.OrNull() is { IfJump: true })
            rideWaterObj.SetActive(false);
        else if (PlayerFlags.instance.OrNull() is { isRideShark: true })
            rideWaterObj.SetActive(true);
    }

    private SceneObject Seat(SceneObject? ride, Func<SceneObject> create)
    {
        ride = ride.OrNull() ?? create();
        Carry(ride, RideOffset);
        rideWaterObj = ride.Find(SprayName);
        rideWaterObj?.SetActive(!QualityManager.isLow);
        shipControl.Boat.OrNull()?.SetActive(false);
        Owner.SetParent(ride.Find(HeadBonePath)!);
        Owner.SetLocalPose(RiderOnHead, RiderTurnOnHead, Owner.LocalScale);
        if (Owner.GetInChildren<HumansAnims>() is { } figure)
            figure.HumansState = humansState.RideShark;
        return ride;
    }

    private void Carry(SceneObject thing, Vector3 offset)
    {
        thing.SetParent(ship);
        thing.SetLocalPose(offset, Quaternion.Identity, thing.LocalScale);
        thing.SetActive(true);
        foreach (SceneObject part in thing.Subtree())
            part.SetActive(true);
    }
}
