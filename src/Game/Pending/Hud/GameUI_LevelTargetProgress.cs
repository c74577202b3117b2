namespace LaneRunner.Game.UI.Run;

/// <summary>The level goal's progress with its stars.</summary>
public sealed class GameUI_LevelTargetProgress : Script
{
    /// <summary>Whether the progress is meant to be shown in the run, while the shooting overlay is away.</summary>
    public bool isShowInGame = true;

    public void Init(ModelLevelMessage level) { }

    public void RefreshPoint(float point) { }

    /// <summary>Flies the goal's icon from where it was collected into the progress bar.</summary>
    public void startGetCollectionAni(string spriteName, Vector3 worldPosition) { }
}
