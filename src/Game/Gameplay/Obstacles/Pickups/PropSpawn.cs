/*
 * Lets a character take a timed power from the road, and turns the prop to and from the record
 * that its scheme keeps. DeSerialize readies an instance for a placement, then GetProp hands the
 * power on once by raising an event and gives the object back to SpawnManager. Both OnStart and
 * DeSerialize apply isShow to the meshes.
 */
namespace LaneRunner.Game.Gameplay.Obstacles;

/// <summary>A timed power that lies on the road.</summary>
public sealed class PropSpawn : SpawnBase
{
    private const int FlyerRainbowRoad = 1;

    public PropSpawnType propType;

    /// <summary>An invisible prop can still be touched.</summary>
    public bool isShow = true;

    /// <summary>
    /// GetProp sets it and only DeSerialize clears it; enabling does not, so a reused prop must be
    /// deserialized before it can be taken again.
    /// </summary>
    public bool isTriggered { get; private set; }

    /// <summary>
    /// A pet item switches itself off whenever the stored Pet_ID is zero or more, so it stays only
    /// while that value is negative.
    /// </summary>
    protected override void OnEnable()
    {
        if (propType == PropSpawnType.PetItem && GameDataManager.getVali(G_DataType.Pet_ID) >= 0)
            Owner.SetActive(false);
    }

    protected override void OnStart() => ApplyVisibility();

    /// <summary>Hands the power to a character that has touched it.</summary>
    public void GetProp(CharacterControl character)
    {
        if (isTriggered)
            return;

        SpawnManager.Instance.DrawSpawnAddHit(SpawnType.道具, spawnID - 1);
        // Anyone but the player leaves the pistol lying and untriggered, so the player can still
        // take it afterwards.
        if (propType == PropSpawnType.手枪 && character is not PlayerControl)
            return;

        TolvaneLog.Warning("GetProp:", Owner);
        // Set before the event goes out, so a second touch raised while it is handled stops at the
        // guard above.
        isTriggered = true;
        GameEventDispatcher.dispatcherEvent(
            this,
            new CharacterGetPropEvent(character, (int)propType, duration)
        );
        SpawnManager.Instance.PutbackSpawnObject(Owner);
        if (propType == PropSpawnType.Flyer)
            RainbowManger.instance!.EnterRainbowRoad(FlyerRainbowRoad);
    }

    public PropSpawnInfo Serialize() =>
        new()
        {
            localPosition = Owner.LocalPosition,
            localRotation = Owner.LocalRotation,
            localScale = Owner.LocalScale,
            spawnID = spawnID,
            colliderRadius = Require<SphereVolume>().Radius,
            duration = duration,
            showRate = showRate,
            isShow = isShow,
        };

    /// <summary>
    /// The record carries no propType, so the instance must already be of the right kind.
    /// </summary>
    public void DeSerialize(PropSpawnInfo info)
    {
        Owner.SetLocalPose(info.localPosition, info.localRotation, info.localScale);
        Require<SphereVolume>().Radius = info.colliderRadius;
        spawnID = info.spawnID;
        duration = info.duration;
        showRate = info.showRate;
        isShow = info.isShow;
        isTriggered = false;
        ApplyVisibility();
    }

    private void ApplyVisibility()
    {
        foreach (MeshRenderer renderer in Owner.GetAllInChildren<MeshRenderer>(includeInactive: true))
            renderer.IsEnabled = isShow;
    }
}
