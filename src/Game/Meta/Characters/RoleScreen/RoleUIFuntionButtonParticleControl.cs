namespace LaneRunner.Game.Meta.Characters;

/// <summary>Plays one of its effects, chosen at random, every <see cref="Duration"/> seconds on the screen's buttons.</summary>
public sealed class RoleUIFuntionButtonParticleControl : Script
{
    public float Duration = 2;
    public ParticleEmitter[] pars = [];

    private float left;

    protected override void OnStart() => left = Duration;

    protected override void OnUpdate()
    {
        left -= Time.Delta;
        if (left > 0)
            return;

        left = Duration;
        if (pars.Length > 0)
            pars[Chance.Range(0, pars.Length)].Play();
    }
}
