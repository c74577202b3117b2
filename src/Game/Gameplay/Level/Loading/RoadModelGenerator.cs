namespace LaneRunner.Game.Gameplay.Level;

/// <summary>Builds a piece from the edited segment among its children, on first use.</summary>
public sealed class RoadModelGenerator : Script
{
    public bool isCreated;
    public SegmentGeneratorEditorBehavior? behavior;

    protected override void OnStart() => CreateRoadModel();

    /// <summary>
    /// Builds the piece unless it stands built, and says whether it does. A segment that makes no road is
    /// reported, and a straight road stands in for it; a piece that still has none is taken down, since the chain
    /// could not run over it.
    /// </summary>
    public bool CreateRoadModel()
    {
        if (isCreated)
            return true;

        behavior = Owner.GetInChildren<SegmentGeneratorEditorBehavior>();
        if (behavior?.segmentGenerator is not { } segment)
            return true;

        isCreated = true;
        Owner.Find(RoadModelConfig.ModelName)?.DestroyNow();

        SceneObject edited = behavior.Owner;
        var model = new SceneObject(RoadModelConfig.ModelName, Owner);
        model.SetLocalPose(edited.LocalPosition, edited.LocalRotation, edited.LocalScale);
        RoadModelConfig.CreateChunkFromSegmentGenerator(segment, Owner, model);
        if (!Owner.Has<Ground>() && segment.id is { } name)
        {
            // A segment that reads but lays no road gives way to a straight one, as one that can't be read does.
            RoadModelConfig.CreateChunkFromSegmentGenerator(AssetManager.StandInFor(name), Owner, model);
        }
        if (!Owner.Has<Ground>())
        {
            Owner.DestroyNow();
            return false;
        }

        if (Owner.World.IsPlaying)
            edited.DestroyNow();
        else
            edited.SetActive(false);
        return true;
    }

    /// <summary>While editing: takes down what was built, and shows the edited segment again.</summary>
    public void DeleteRoadMode()
    {
        if (Owner.World.IsPlaying || behavior == null)
            return;

        isCreated = false;
        if (Has(out Obstacles.Obstacles? schemes))
        {
            foreach (SceneObject? holder in schemes.obstacle.Concat(schemes.build))
                holder.OrNull()?.DestroyNow();
            schemes.DestroyNow();
        }

        Owner.Find(RoadModelConfig.FirstPointName)?.DestroyNow();
        Owner.Find(RoadModelConfig.LastPointName)?.DestroyNow();
        Get<Ground>()?.DestroyNow();
        Get<Spline>()?.DestroyNow();
        Owner.Find(RoadModelConfig.ModelName)?.DestroyNow();
        behavior.Owner.SetActive(true);
    }
}
