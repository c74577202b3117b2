namespace LaneRunner.Game.Gameplay.Presentation;

/// <summary>
/// Offers a dolphin or a shark head on every third road piece that carries one, once a boss has fallen. After a
/// first head has been taken the next one is of the same kind, so that three in a row can be collected.
/// </summary>
public sealed class DriverProp : Script
{
    private const int PiecesPerHead = 3;

    public SceneObject? curDraiverItemObj;
    public PowerUpItemType curItemType = PowerUpItemType.None;

    /// <summary>The prop holds a head for the present pass.</summary>
    public bool isAct;

    protected override void OnEnable()
    {
        if (
            PlayerFlags.instance.OrNull() is not { beatBossCount: >= 1 }
            || PowerupManager.instance.OrNull() is not { } powerUps
        )
            return;

        powerUps.passedRoadCount++;
        if (powerUps.passedRoadCount % PiecesPerHead != 0)
            return;

        isAct = true;
        // A head left from an earlier pass goes back to the pools, and is forgotten so as never to go back twice.
        ReturnHead();
        curItemType =
            powerUps.powerUpItemNum == 1 ? powerUps.curPowerUpType : (PowerUpItemType)Chance.Range(1, 3);
        curDraiverItemObj = curItemType switch
        {
            PowerUpItemType.Dolphin => SpawnManager.Instance.GetSpawnObject(SpawnType.HaitunTou),
            PowerUpItemType.Shark => SpawnManager.Instance.GetSpawnObject(SpawnType.ShaYuTou),
            _ => curDraiverItemObj,
        };
        if (curDraiverItemObj.OrNull() is not { } head)
            return;

        head.SetParent(Owner);
        head.SetLocalPose(Vector3.Zero, Quaternion.Identity, head.LocalScale);
        head.SetActive(true);
    }

    protected override void OnDisable() => isAct = false;

    /// <summary>Gives the head back to the pools, once.</summary>
    public void DestroyThisItem()
    {
        isAct = false;
        ReturnHead();
    }

    private void ReturnHead()
    {
        if (curDraiverItemObj.OrNull() is { } head)
            SpawnManager.Instance.PutbackSpawnObject(head);
        curDraiverItemObj = null;
    }
}
