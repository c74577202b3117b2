namespace LaneRunner.Game.Gameplay.Level;

/// <summary>Builds a piece from the edited segment among its children, on first use.</summary>
public sealed class RoadModelGenerator : Script
{
    public bool isCreated;
    public SegmentGeneratorEditorBehavior? behavior;

    protected override void OnStart() => CreateRoadModel();

    public void CreateRoadModel()
    {
        if (isCreated)
            return;

        behavior = Owner.GetInChildren<SegmentGeneratorEditorBehavior>();
        if (behavior?.segmentGenerator is not { } segment)
            return;

        isCreated = true;
        Owner.Find(RoadModelConfig.ModelName)?.DestroyNow();

        SceneObject edited = behavior.Owner;
        var model = new SceneObject(RoadModelConfig.ModelName, Owner);
        model.SetLocalPose(edited.LocalPosition, edited.LocalRotation, edited.LocalScale);
        RoadModelConfig.CreateChunkFromSegmentGenerator(segment, Owner, model);

        if (Owner.World.IsPlaying)
            edited.DestroyNow();
        else
            edited.SetActive(false);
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
