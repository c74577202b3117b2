namespace LaneRunner.Game.Gameplay.SceneScripts;

/// <summary>A tester's panel: the distance run, and switches for the role, the pet and the ride.</summary>
public sealed class Test : Script
{
    private const float ReadDelay = 1f;

    public int petId = 1;
    public int playerId = 1;
    public bool driverStatus;
    public bool curDriverStatus;
    public bool isJoinNpc;

    /// <summary>Holds the NPC runners' records that join the run when asked.</summary>
    public SceneObject? npcInfo;

    protected override void OnStart() => StartRoutine(ReadSelection());

    protected override void OnOverlay() =>
        Overlay.Label(new Rect(10, Screen.Height / 2f, 400, 40), $"米数:{DynamicData.RunDistance}");

    public void playerChange() => ShipsControl.instance.playerId = playerId - 1;

    public void petChange() => ShipsControl.instance.petId = petId - 1;

    public void driverChange()
    {
        if (driverStatus)
            ShipsControl.instance.startRide();
        else
            ShipsControl.instance.endRide();
    }

    private IEnumerator<Wait> ReadSelection()
    {
        yield return Wait.Seconds(ReadDelay);
        petId = GameDataManager.getCurrentPetIndex() + 1;
        playerId = GameDataManager.getCurrentRoleIndex() + 1;
        if (isJoinNpc && npcInfo != null)
            CharacterManager.Instance.Init([.. npcInfo.GetAll<NpcLevelInfo>()]);
    }
}
