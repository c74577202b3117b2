namespace LaneRunner.Game.Gameplay.SceneScripts;

/// <summary>
/// Makes the particles beneath it grow and live in proportion to the scale of what they are on, which the
/// particles themselves ignore. It acts only when that scale changes.
/// </summary>
public sealed class ParticleFixScale : Script
{
    /// <summary>The scale at which the emitters look as their template made them.</summary>
    public float oriScaleValue = 1;

    /// <summary>Whose scale to follow; the topmost object above this one when unset.</summary>
    public SceneObject? FollowScale;

    /// <summary>Keeps the lifetimes as they are and scales only the sizes.</summary>
    public bool DontFixstartTime;

    private Vector3 oriScale;
    private Vector3 lastScale;
    private List<ParticleEmitter> pSList = [];
    private float[] psStartSizeList = [];
    private float[] psStartLifeTimeList = [];

    protected override void OnWake()
    {
        oriScale = Vector3.One * oriScaleValue;
        lastScale = oriScale;
        pSList = Owner.GetAllInChildren<ParticleEmitter>(includeInactive: true);
        psStartSizeList = [.. pSList.Select(emitter => emitter.Size)];
        psStartLifeTimeList = [.. pSList.Select(emitter => emitter.Lifetime)];
    }

    protected override void OnUpdate()
    {
        FollowScale = FollowScale.OrNull() ?? Owner.Root;
        Vector3 scale = FollowScale.WorldScale;
        if (scale == lastScale)
            return;

        float rate = scale.X / oriScale.X;
        for (int i = 0; i < pSList.Count; i++)
        {
            pSList[i].Size = psStartSizeList[i] * rate;
            if (!DontFixstartTime)
                pSList[i].Lifetime = psStartLifeTimeList[i] * rate;
        }
        lastScale = scale;

        // Particles already out keep their old size; starting over shows the new one at once.
        Owner.SetActive(false);
        Owner.SetActive(true);
    }
}
