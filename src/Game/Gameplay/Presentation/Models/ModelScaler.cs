namespace LaneRunner.Game.Gameplay.Presentation;

/// <summary>Grows and shrinks objects smoothly, with one change at a time for each.</summary>
public sealed class ModelScaler
{
    private static ModelScaler? _instance;

    private readonly SceneObject scalerObj = new(nameof(ModelScaler));
    private readonly Dictionary<SceneObject, ModelScaleUtils> modelList = new(
        ReferenceEqualityComparer.Instance
    );

    private ModelScaler() => scalerObj.KeepAcrossScenes();

    public static ModelScaler instance => _instance ??= new ModelScaler();

    /// <summary>Scales from the present size along a curve of progress over seconds, which must end at 1.</summary>
    public void ScaleMode(SceneObject model, Vector3 size, Curve? animCurve = null)
    {
        CheckIsNeedBreak(model);
        ModelScaleUtils change = scalerObj.Add<ModelScaleUtils>();
        if (animCurve != null)
            change.scaleCurve = animCurve;
        modelList.Add(model, change);
        change.ScaleModel(model, size);
    }

    /// <summary>Ends the model's change, if it has one, at the size that it has reached.</summary>
    public void CheckIsNeedBreak(SceneObject model)
    {
        if (modelList.Remove(model, out ModelScaleUtils? change))
            change.OrNull()?.destroyThis();
    }

    public void ScaleComplete(SceneObject model) => CheckIsNeedBreak(model);
}
