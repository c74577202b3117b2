namespace LaneRunner.Game.Gameplay.Run;

/// <summary>Puts the run's role on the closing cut-scene's stage, cheering.</summary>
public sealed class ClosingStage : Script
{
    private const string CheerTrigger = "IsMissionSuccess";

    /// <summary>The role models' path, before the role's number from 1.</summary>
    public string modelPathPrefix = "";
    public SceneObject spot;

    private SceneObject? shown;

    protected override void OnEnable()
    {
        shown.OrNull()?.Destroy();
        string path = modelPathPrefix + NumberText.Of(GameDataManager.getCurrentRoleIndex() + 1);
        shown = Resources.Require<SceneObject>(path).Clone();
        shown.SetParent(spot, keepWorldPose: false);
        shown.ResetLocalPose();
        shown.GetInChildren<Animator>()?.Trigger(CheerTrigger);
    }
}
