namespace LaneRunner.Game.Gameplay.Run;

/// <summary>
/// The run's one distance mission. The first wins the pet Pomby; once the pet is owned, further missions are drawn
/// from four kinds with a short target. It lives across scene loads, so one serves every run.
/// </summary>
public sealed class RandomMissionManager : Script
{
    private const int ShortestTarget = 200;
    private const int LongestTarget = 499;

    public RandomMissionType curMissionType = RandomMissionType.None;

    public static RandomMissionManager? instance;

    /// <summary>The run distance at which the mission is fulfilled.</summary>
    public int targetDistance;
    public int pombyDistance = 3000;

    protected override void OnWake()
    {
        instance = this;
        Owner.KeepAcrossScenes();
    }

    /// <summary>Sets up the run's mission: the pet until it is owned, and then none.</summary>
    public void Initialize()
    {
        if (IsCompletedPomby())
            curMissionType = RandomMissionType.None;
        else
        {
            curMissionType = RandomMissionType.Pomby;
            targetDistance = pombyDistance + (int)DynamicData.RunDistance;
        }
    }

    public bool IsCompletedPomby() => ItemManager.instance.GetItem(ItemID.PetPomby).Count > 0;

    /// <summary>Fulfils the mission once the run has reached its target; only the pet's gives a reward.</summary>
    public void UpdateDistance(float distance)
    {
        if (curMissionType == RandomMissionType.None || distance < targetDistance)
            return;

        if (curMissionType == RandomMissionType.Pomby)
        {
            ItemManager.instance.AddItem(ItemID.PetPomby, 1);
            GameControl.instance.OrNull()?.rowingBoatControl.OrNull()?.shipControl.createPet();
            UIManager.instance.OrNull()?.showAlertTip("Acquire Pomby");
        }
        curMissionType = RandomMissionType.None;
    }

    /// <summary>Draws the next mission, unless one other than a rank mission is in force.</summary>
    public void GetRandomMission()
    {
        if (curMissionType is not (RandomMissionType.None or RandomMissionType.PlayerRank))
            return;

        if (IsCompletedPomby())
        {
            curMissionType = (RandomMissionType)
                Chance.Range((int)RandomMissionType.TresureBox, (int)RandomMissionType.PlayerRank + 1);
            targetDistance = (int)DynamicData.RunDistance + Chance.Range(ShortestTarget, LongestTarget + 1);
        }
        else
        {
            curMissionType = RandomMissionType.Pomby;
            targetDistance = pombyDistance;
        }
    }

    public void CompleteMission() => curMissionType = RandomMissionType.None;
}
