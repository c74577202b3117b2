namespace LaneRunner.Game.Gameplay.Combat;

/// <summary>The burst where a boss-road bullet lands; it hides itself, and so goes back to its pool, once played.</summary>
public sealed class BulletBombEffect : Script
{
    /// <summary>Seconds that the burst shows.</summary>
    public float hideDuration = 0.6f;

    /// <summary>Seconds left.</summary>
    public float time;

    /// <summary>Plays the burst again from its start, where it now stands.</summary>
    public void Init()
    {
        time = hideDuration;
        Owner.SetActive(false);
        Owner.SetActive(true);
    }

    protected override void OnUpdate()
    {
        time -= Time.Delta;
        if (time <= 0)
            Owner.SetActive(false);
    }
}
