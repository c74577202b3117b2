namespace LaneRunner.Game.Gameplay.Presentation;

/// <summary>An effect that stays with what it was made for, and removes itself after a while.</summary>
public sealed class DestroySelfItem : Script
{
    public float lifeTime = 2f;

    /// <summary>What it keeps up with; it stays where it is without one.</summary>
    public SceneObject? followTrans;

    private float age;

    protected override void OnUpdate()
    {
        if (followTrans.OrNull() is { } target)
            Owner.Position = target.Position;

        age += Time.Delta;
        if (age > lifeTime)
            Owner.Destroy();
    }
}
