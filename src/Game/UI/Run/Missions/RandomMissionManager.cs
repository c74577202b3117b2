namespace LaneRunner.Game.UI.Run;

/// <summary>
/// The interface's own copy of the run's distance mission, of the same design as the game's: one mission at a time,
/// the first winning the pet Pomby. It tells the run panel when a mission is done. Nothing in the game calls it.
/// </summary>
public sealed class RandomMissionManager : Script
{
    private const int ShortestTarget = 200;
    private const int LongestTarget = 499;

    public RandomMissionType curMissionType = RandomMissionType.None;
    public int targetDistance;
    public int pombyDistance = 3000;

    public static RandomMissionManager? instance;

    private static int RunDistance => (int)GameDataManager.getValf(G_DataType.Distance_Game);

    protected override void OnWake()
    {
        instance = this;
        Owner.KeepAcrossScenes();
    }

    public void Initialize()
    {
        if (IsCompletedPomby())
            curMissionType = RandomMissionType.None;
        else
        {
            curMissionType = RandomMissionType.Pomby;
            targetDistance = pombyDistance + RunDistance;
        }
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
            targetDistance = Chance.Range(ShortestTarget, LongestTarget + 1) + RunDistance;
        }
        else
        {
            curMissionType = RandomMissionType.Pomby;
            targetDistance = pombyDistance;
        }
    }

    public void UpdateDistance(float distance)
    {
        if (curMissionType == RandomMissionType.None || distance < targetDistance)
            return;

        if (curMissionType == RandomMissionType.Pomby)
        {
            ItemManager.instance.AddItem(ItemID.PetPomby, 1);
            WexoUIInterface.instance.OrNull()?.mInf.addPet();
            UIManager.instance.OrNull()?.showAlertTip("Acquire Pomby");
        }
        CompleteMission();
    }

    /// <summary>Tells the run panel, where there is one, and ends the mission.</summary>
    public void CompleteMission()
    {
        if (UIManager.instance.OrNull()?.GetPanel(PanelNames.GameRun)?.Get<GameRunUI>() is { } runPanel)
            runPanel.ShowRandomMissionAward(curMissionType);
        curMissionType = RandomMissionType.None;
    }

    public bool IsCompletedPomby() => ItemManager.instance.GetItem(ItemID.PetPomby).Count > 0;
}
