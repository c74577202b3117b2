namespace LaneRunner.Game.Gameplay.Presentation;

/// <summary>Returns a pooled piece of river scenery to the pool once it has been on view for a while and leaves it.</summary>
public sealed class FishRecycle : Script
{
    /// <summary>On view long enough to be returned when it leaves.</summary>
    public bool visible;

    /// <summary>The pooled object to return.</summary>
    public SceneObject? fish;

    /// <summary>Seconds on view before leaving it returns the object.</summary>
    public float delay = 1;

    protected override void OnEnable() => visible = false;

    protected override void OnDisable() => CancelCall(Appear);

    protected override void OnBecameVisible()
    {
        if (visible)
            return;
        CancelCall(Appear);
        CallAfter(delay, Appear);
    }

    protected override void OnBecameInvisible()
    {
        if (!visible)
            return;
        visible = false;
        if (fish.OrNull() is { IsActiveSelf: true } pooled)
            SpawnManager.Instance.PutbackSpawnObject(pooled);
    }

    private void Appear() => visible = true;
}
