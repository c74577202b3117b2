namespace LaneRunner.Game.Gameplay.Enemies;

/// <summary>Restarts, stops and watches the particle systems under an effect object.</summary>
public static class EnemyEffects
{
    /// <summary>Restarts them all and returns the longest duration; 0 for no object.</summary>
    public static float Play(SceneObject? effect)
    {
        if (effect == null)
            return 0;
        float longest = 0;
        foreach (ParticleEmitter particles in effect.GetAllInChildren<ParticleEmitter>(includeInactive: true))
        {
            particles.Stop();
            particles.Clear();
            particles.Play();
            longest = MathF.Max(longest, particles.Duration);
        }
        return longest;
    }

    public static void Stop(SceneObject? effect)
    {
        if (effect == null)
            return;
        foreach (ParticleEmitter particles in effect.GetAllInChildren<ParticleEmitter>(includeInactive: true))
        {
            particles.Stop();
            particles.Clear();
        }
    }

    public static bool IsPlaying(IReadOnlyList<ParticleEmitter>? particles) =>
        particles != null && particles.Any(each => each.IsPlaying);
}
