namespace LaneRunner.Game.Gameplay.Level;

/// <summary>A pooled effect that hides itself after a while.</summary>
public sealed class SpawnEffectMovie : Script
{
    /// <summary>In seconds. An effect without one never hides.</summary>
    public float duration;

    private float time;

    protected override void OnEnable() => time = duration;

    protected override void OnUpdate()
    {
        if (time <= 0f)
            return;

        time -= Time.Delta;
        if (time <= 0f)
            Owner.SetActive(false);
    }
}
