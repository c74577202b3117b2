/*
 * Polls the emitter found at wake in every late update and destroys the object once that emitter
 * has stopped playing; with autoDestroy off, or no emitter on the object, nothing is removed.
 */
namespace LaneRunner.Game.Gameplay.Presentation;

/// <summary>Removes its object once its effect has died out, if asked to.</summary>
public sealed class ParticleSystemControl : Script
{
    public bool playOnEnable = true;
    public bool autoDestroy;
    public ParticleEmitter? sys;
    public bool isEnable;

    protected override void OnWake() => sys = Get<ParticleEmitter>();

    protected override void OnEnable() => isEnable = true;

    protected override void OnDisable() => isEnable = false;

    protected override void OnLateUpdate()
    {
        if (isEnable && autoDestroy && sys.OrNull() is { IsPlaying: false })
            Owner.Destroy();
    }
}
