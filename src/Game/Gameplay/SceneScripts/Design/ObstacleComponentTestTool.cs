namespace LaneRunner.Game.Gameplay.SceneScripts;

/// <summary>
/// Lets a designer try one obstacle's chained animations: while it stands in the scene, every obstacle of the
/// same template asks it before starting its chain, and it can lend its settings to others.
/// </summary>
[RunsWhileEditing]
public sealed class ObstacleComponentTestTool : Script
{
    /// <summary>The tool made last.</summary>
    public static ObstacleComponentTestTool? instace;

    public bool copyToBlnS;
    public ObstacleComponent?[] copyToList = [];
    public bool copyToBlnE;

    /// <summary>Whether a tool stands on an obstacle of this one's template.</summary>
    public static bool CheckItem(ObstacleComponent itemVal) =>
        GetTarget() is { } source && source.obstacleID == itemVal.obstacleID;

    /// <summary>The obstacle under the tool made last.</summary>
    public static ObstacleComponent? GetTarget() => instace.OrNull()?.Get<ObstacleComponent>();

    protected override void OnWake() => instace = this;

    /// <summary>Copies the chain's settings into each listed obstacle, step by step as far as both lists go.</summary>
    public void CopyToFunc()
    {
        ObstacleComponent source = Require<ObstacleComponent>();
        foreach (ObstacleComponent? entry in copyToList)
        {
            if (entry.OrNull() is not { } target)
                continue;

            target.multiAnimTriggerData.SetData(source.multiAnimTriggerData);
            target.multiAnimDef.SetData(source.multiAnimDef);
            for (int i = 0; i < target.multiAnimList.Length && i < source.multiAnimList.Length; i++)
                target.multiAnimList[i].SetData(source.multiAnimList[i]);
        }
    }
}
