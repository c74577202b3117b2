namespace LaneRunner.Game.UI.Run;

/// <summary>A pool of hit bursts under an effect, played in turn; each counts three combo steps and sounds.</summary>
internal sealed class FingerBursts(SceneObject owner, SceneObject template, int count)
{
    private const int ComboSteps = 3;

    private readonly List<ParticleEmitter> pool = [];
    private int last;

    public IReadOnlyList<ParticleEmitter> Pool => pool;

    public int LastIndex => last;

    public void Fill()
    {
        if (pool.Count > 0)
            return;

        for (int i = 0; i < count; i++)
            pool.Add(template.Clone(owner).Require<ParticleEmitter>());
    }

    /// <summary>Plays the next burst of the pool, after the one played last.</summary>
    public ParticleEmitter PlayNext(string? sound)
    {
        last = (last + 1) % count;
        ParticleEmitter burst = pool[last];
        burst.Owner.SetActive(true);
        burst.Play();
        foreach (ParticleEmitter child in burst.Owner.GetAllInChildren<ParticleEmitter>())
            if (child != burst)
                child.Play();
        if (GameUI.instance.OrNull() is not null)
        {
            CombEffect.Advance(ComboSteps);
            MusicManager.PlayOneShotUI(sound);
        }

        return burst;
    }
}
