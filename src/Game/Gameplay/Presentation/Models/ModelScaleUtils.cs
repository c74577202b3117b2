/*
 * Moves one object's scale along a curve each frame until it equals the target, then reports to
 * ModelScaler, which drops its entry and calls destroyThis. A destroyed object is reported too, so
 * that its entry does not linger.
 */
namespace LaneRunner.Game.Gameplay.Presentation;

/// <summary>One running change of <see cref="ModelScaler"/>.</summary>
public sealed class ModelScaleUtils : Script
{
    private const float RemovalDelay = 0.1f;

    /// <summary>Progress from 0 to 1, by seconds since the start.</summary>
    public Curve scaleCurve = Curve.EaseInOut(0, 0, 1, 1);

    private SceneObject? targetObj;
    private Vector3 originalScaleVec;
    private Vector3 targetSize;
    private float startTime;

    protected override void OnUpdate()
    {
        if (targetObj is not { } model)
            return;

        if (!model.IsDestroyed)
        {
            float progress = scaleCurve.Evaluate(Time.Now - startTime);
            // Unclamped, so a curve may overshoot: progress 1.2 from scale 1 to 2 gives 2.2.
            model.LocalScale = Vector3.LerpUnclamped(originalScaleVec, targetSize, progress);
        }

        if (model.IsDestroyed || model.LocalScale == targetSize)
            ModelScaler.instance.ScaleComplete(model);
    }

    public void ScaleModel(SceneObject model, Vector3 size)
    {
        targetObj = model;
        targetSize = size;
        originalScaleVec = model.LocalScale;
        startTime = Time.Now;
    }

    public void destroyThis()
    {
        // The component outlives this call by 0.1 seconds; without a target it cannot disturb a
        // newer change of the same model.
        targetObj = null;
        this.Destroy(RemovalDelay);
    }
}
