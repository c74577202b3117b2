namespace LaneRunner.Game.Gameplay.Presentation;

/// <summary>Bursts an effect once a clip has played so far, once each time that its object is shown.</summary>
public sealed class OnAnimationEnd : Script
{
    public string? animClip;
    public SceneObject? particle;
    public SceneObject particleTr;

    /// <summary>How far through the clip, from 0 to 1, the effect comes.</summary>
    public float createTime = 0.6f;

    public ClipPlayer? anim;
    public bool isCreate;

    protected override void OnEnable() => (anim, isCreate) = (Get<ClipPlayer>(), false);

    protected override void OnUpdate()
    {
        if (
            particle == null
            || isCreate
            || animClip is null
            || anim.OrNull()?.Find(animClip) is not { } state
        )
            return;

        if (state.NormalizedTime > createTime)
        {
            isCreate = true;
            particle.Clone(particleTr.Position, particleTr.Rotation);
        }
    }
}
