namespace LaneRunner.Game.Gameplay.Enemies;

/// <summary>A pooled hit effect of the weapon's bullets. It hides itself, and so goes back to its pool, after a while.</summary>
public sealed class BulletBombEffect : Script
{
    public float hideDuration = 1f;

    /// <summary>Seconds left.</summary>
    public float time;

    public void Init() => time = hideDuration;

    protected override void OnUpdate()
    {
        time -= Time.Delta;
        if (time <= 0)
            Owner.SetActive(false);
    }
}
