namespace LaneRunner.Game.Gameplay.Obstacles;

// What the editing tools ask of an obstacle. A run calls none of this.
public sealed partial class ObstacleComponent
{
    private const string NoClipLabel = "空";

    /// <summary>The clips to choose from for a chained step, after an entry for none.</summary>
    public string[] GetMultiAnimName(int i)
    {
        if (multiAnimList.Length == 0)
            return [NoClipLabel];

        ObstacleMultiAnimData step = multiAnimList[Scalar.Clamp(i, 0, multiAnimList.Length - 1)];
        IReadOnlyList<ClipState> states = (step.animTarget == null ? null : PlayerOf(step)?.States) ?? [];
        return [NoClipLabel, .. states.Select(state => state.Name)];
    }

    /// <summary>Gives the default values to every chained step that has none of its own.</summary>
    public void CheckMultAnim()
    {
        foreach (ObstacleMultiAnimData step in multiAnimList.Where(step => !step.isActive))
        {
            step.SetData(multiAnimDef);
            step.isActive = false;
        }
    }

    /// <summary>Makes each child the target of the chained step that the digits in its name count to.</summary>
    public void AddMultiAnimListObj()
    {
        foreach (SceneObject child in Owner.Children)
            multiAnimList.ElementAtOrDefault(TolvaneStringUtil.ToInt(child.Name))?.animTarget = child;
    }

    public SceneObject[] GetMultiAnimList() => [.. Owner.Children];

    /// <summary>Looks up the clip player of every chained step that has a target.</summary>
    public void AddMultiAnimListAnim()
    {
        foreach (ObstacleMultiAnimData step in multiAnimList.Where(step => step.animTarget != null))
            step.anim = FindPlayerIn(step.animTarget);
    }

    private void EstimateKeyframe()
    {
        if (PathMover is { activeType: ActiveType.关键帧激活 } mover)
            mover.KeyFrameAnimLogic(Owner, Owner.GetInChildren<ClipPlayer>());
    }
}
