namespace LaneRunner.Game.Gameplay.SceneScripts;

/// <summary>Shows the run distance on an object, for whoever inspects the scene.</summary>
public sealed class GameTool : Script
{
    public float runDistance;

    protected override void OnUpdate() => runDistance = DynamicData.RunDistance;
}
