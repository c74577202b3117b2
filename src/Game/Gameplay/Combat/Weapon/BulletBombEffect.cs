namespace LaneRunner.Game.Gameplay.Combat;

/// <summary>The burst where a boss-road bullet lands; it hides itself, and so goes back to its pool, once played.</summary>
public sealed class BulletBombEffect : Script
{
    /// <summary>Seconds that the burst shows.</summary>
    public float showTime = 0.6f;

    protected override void OnEnable() => CallAfter(showTime, Hide);

    /// <summary>Plays the burst again from its start.</summary>
    public void Restart()
    {
        CancelCall(Hide);
        Owner.SetActive(false);
        Owner.SetActive(true);
    }

    private void Hide() => Owner.SetActive(false);
}
