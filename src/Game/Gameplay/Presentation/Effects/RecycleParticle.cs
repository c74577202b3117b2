namespace LaneRunner.Game.Gameplay.Presentation;

/// <summary>A pooled effect: plays from nothing each time it is shown, and goes back to the pools after a time.</summary>
public sealed class RecycleParticle : Script
{
    /// <summary>Seconds that it shows.</summary>
    public float time;
    public float curTime;

    protected override void OnEnable()
    {
        curTime = 0f;
        foreach (ParticleEmitter emitter in Owner.GetAllInChildren<ParticleEmitter>())
        {
            if (emitter.IsPlaying)
            {
                emitter.Stop();
                emitter.Clear();
            }
            emitter.Play();
        }
    }

    protected override void OnUpdate()
    {
        if (time > curTime)
            curTime += Time.Delta;
        else
            SpawnManager.Instance.PutbackSpawnObject(Owner);
    }
}
