namespace LaneRunner.Game.Gameplay.Level;

/// <summary>A row of pickups on a ground piece: coins, of which one may give way to something special.</summary>
public sealed partial class PickupSpawnGroup : Script
{
    private const int NoSlot = -1;

    public SpawnGroupType spawnGroupType;
    public int containerId;

    /// <summary>Local, in laying order.</summary>
    public Vector3[] position = [];
    public SpawnType spawnType;

    /// <summary>The row's fruit.</summary>
    public int spawnID;

    /// <summary>The chance, in percent, that one slot holds the fruit.</summary>
    public float fruitRate;
    public bool isAllFruit;

    /// <summary>The first and last slot that may hold the fruit, counted from 1.</summary>
    public int minFruitIndex;
    public int maxFruitIndex;

    /// <summary>Laid when an obstacle asks for it, rather than when the player comes near.</summary>
    public bool isTriggerCreate;
    public bool isAutoAbsorb;

    /// <summary>The points of the curve that the row was designed along.</summary>
    public Vector3[]? splinePointsPos;

    // Set by the scheme each time it is shown.
    public bool isSpawned;
    public bool isInvitation;
    public bool isTelephoneFare;
    public string? money;

    public AbsorbCoins? absorbCoins;

    /// <summary>The pickups of the present laying, by slot.</summary>
    public SceneObject?[] pickupArr = [];

    /// <summary>The slot of the special pickup.</summary>
    private int boxPosId = NoSlot;
    private bool isDropBox;

    public Vector3 StartPickupPosition =>
        position.Length > 0 ? Owner.TransformPoint(position[0]) : Owner.Position;

    private static bool IsTelephoneFareRun => GroundManager.instance.telephoneFare != null;

    protected override void OnWake() => absorbCoins = Get<AbsorbCoins>();

    /// <summary>Lays the row, one slot a frame, in place of any earlier laying.</summary>
    public void ShowPickup()
    {
        HidePickups();
        Array.Resize(ref pickupArr, position.Length);
        ChooseSpecialSlot();
        StartRoutine(Lay());
    }

    /// <summary>Stops laying, and returns whatever still lies in the row.</summary>
    public void HidePickups()
    {
        StopRoutines();
        for (int slot = 0; slot < pickupArr.Length; slot++)
            HidePickup(slot);
    }

    public void HidePickup(int slot)
    {
        if (pickupArr[slot].OrNull()?.Parent == Owner)
            SpawnManager.Instance.PutbackSpawnObject(pickupArr[slot]);
        pickupArr[slot] = null;
    }

    private void ChooseSpecialSlot()
    {
        (boxPosId, isDropBox) = (NoSlot, false);
        if (TutorialManager.instance.isTutorial)
            return;

        isDropBox = ItemDropMgr.IsDropBox() && !IsTelephoneFareRun;
        bool hasFruit = !isDropBox && fruitRate > Chance.Range(0, 100);
        if (isDropBox || isInvitation || isTelephoneFare)
            boxPosId = Chance.Range(0, position.Length);
        else if (hasFruit)
            boxPosId = Chance.Range(minFruitIndex, maxFruitIndex + 1) - 1;
    }

    private IEnumerator<Wait> Lay()
    {
        for (int slot = 0; slot < position.Length; slot++)
        {
            bool isSpecial = slot == boxPosId;
            if ((isSpecial ? TakeSpecial() : TakeOrdinary()) is { } pickup)
                Place(pickup, slot);
            else
                DebugLog.Info(isSpecial ? "Init Pickup == null 10" : "Init Pickup == null 2");

            yield return Wait.Frame;
        }
    }

    private SceneObject? TakeSpecial()
    {
        if (isInvitation)
            return Take(PickupID.Invitation);
        if (isTelephoneFare)
        {
            SceneObject? fare = Take(PickupID.TelephoneFare);
            fare?.Require<PickupSpawn>().money = money;
            return fare;
        }
        if (!isDropBox)
            return Take(spawnID);

        int[] boxes = SpawnManager.Instance.goldLinePickupInds;
        return boxes.Length > 0 ? Take(Chance.Pick(boxes)) : null;
    }

    private SceneObject? TakeOrdinary()
    {
        bool isBarred = spawnID == PickupID.BarredWithTelephoneFare && IsTelephoneFareRun;
        return Take(isAllFruit && !isBarred ? spawnID : PickupID.Coin);
    }

    private static SceneObject? Take(int id) => SpawnManager.Instance.GetSpawnObject(SpawnType.收集物, id);

    private void Place(SceneObject taken, int slot)
    {
        PickupLine.Place(taken, Owner, position[slot], PickupLine.Upright);
        pickupArr[slot] = taken;

        PickupSpawn pickup = taken.Require<PickupSpawn>();
        pickup.Init(true, null);
        pickup.isAbsorb = false;
        pickup.isSkill = absorbCoins == null && isAutoAbsorb;
        if (absorbCoins != null)
            pickup.SetAbsorbDis(absorbCoins.activeDis);
    }
}
