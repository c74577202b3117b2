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

    /// <summary>The rig's pose on a ride's head bone, which a ride model turns so that the rower sits upright.</summary>
    public static readonly Vector3 RiderOnHead = new(-0.578842f, -1.44f, 0f);

    /// <inheritdoc cref="RiderOnHead"/>
    public static readonly Quaternion RiderTurnOnHead = Quaternion.Euler(-8.873444f, 101.9415f, 178.1065f);

    /// <summary>The boat node that carries the shield and the rides.</summary>
    public SceneObject ship;
    public SceneObject? shield;
    public SceneObject? shark;
    public SceneObject? dolphin;

    /// <summary>The spray of the ride under way.</summary>
    public SceneObject? rideWaterObj;
    public ShipsControl shipControl;
    public Healthy? healthy;

    /// <summary>The dinghy, which a ride replaces. The rig's own model is the rower, who stays in view.</summary>
    public SceneObject? boatModel;

    // Where the rig sat before it took a ride, so as to go back there when the ride ends.
    private SceneObject? seatedAt;
    private Vector3 seatedPlace;
    private Quaternion seatedTurn;
    private humansState? seatedState;

    private static PowerupManager Manager => PowerupManager.instance!;

    private HumansAnims? Figure => Owner.GetInChildren<HumansAnims>();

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

    /// <summary>The rower goes back to the boat; the ride is put away until it is called up again.</summary>
    public void DestroyRideShark()
    {
        if (shark.OrNull() is { IsActiveSelf: true })
            Unseat(Manager.DestroySharkRide);
    }

    public void DestroyRideDolphin()
    {
        if (dolphin.OrNull() is { IsActiveSelf: true })
            Unseat(Manager.DestroyDolphinRide);
    }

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
        if (seatedAt == null)
            (seatedAt, seatedPlace, seatedTurn, seatedState) = (
                Owner.Parent,
                Owner.LocalPosition,
                Owner.LocalRotation,
                Figure?.HumansState
            );
        ride = ride.OrNull() ?? create();
        Carry(ride, RideOffset);
        rideWaterObj = ride.Find(SprayName);
        rideWaterObj?.SetActive(!QualityManager.isLow);
        boatModel?.SetActive(false);
        Owner.SetParent(ride.Find(HeadBonePath)!);
        Owner.SetLocalPose(RiderOnHead, RiderTurnOnHead, Owner.LocalScale);
        Figure?.HumansState = humansState.RideShark;
        return ride;
    }

    private void Unseat(Action putAway)
    {
        Owner.SetParent(seatedAt);
        Owner.SetLocalPose(seatedPlace, seatedTurn, Owner.LocalScale);
        if (seatedState is { } state)
            Figure?.HumansState = state;
        seatedAt = null;
        boatModel?.SetActive(true);
        rideWaterObj = null;
        putAway();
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
