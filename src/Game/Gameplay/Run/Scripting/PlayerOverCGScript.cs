namespace LaneRunner.Game.Gameplay.Run;

/// <summary>
/// Set off when a level is won: plays the level's closing cut-scene, whose own machine then shows the result, or
/// shows the result at once when the level has none. It switches itself off a little later.
/// </summary>
public sealed class PlayerOverCGScript : Script
{
    private const string ClosingMark = "OverCG";
    private const float OffAfterSeconds = 2;

    /// <summary>Where the closing cut-scene plays, far above the road.</summary>
    private static readonly Vector3 StagePosition = new(0, 2000, 0);

    public bool showOverCG = true;

    protected override void OnEnable()
    {
        if (showOverCG && ClosingCutScene() is { } path)
        {
            DebugLog.Info("PlayOverCG");
            AssetManager.instance.GetpPreload(path, StagePosition, Quaternion.Identity);
        }
        else
        {
            DebugLog.Info("NoneOverCG");
            StepweaverGameControl.s_ShowOverUI();
        }
        StartRoutine(SwitchOff());
    }

    private static string? ClosingCutScene() =>
        ModelLevelManager
            .Instance.OrNull()
            ?.getModelLevelMessage(GameDataManager.getVali(G_DataType.Game_Level))
            ?.PreloadList?.Split(';')
            .FirstOrDefault(entry => entry.Contains(ClosingMark, StringComparison.Ordinal));

    private IEnumerator<Wait> SwitchOff()
    {
        yield return Wait.Seconds(OffAfterSeconds);
        DebugLog.Error("Closed");
        Owner.SetActive(false);
    }
}
