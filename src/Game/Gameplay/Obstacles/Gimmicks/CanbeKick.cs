namespace LaneRunner.Game.Gameplay.Obstacles;

/// <summary>Something loose on the road that a touch sends tumbling forward and up, once.</summary>
public sealed class CanbeKick : Script
{
    protected override void OnContact(Volume other)
    {
        // Once it flies, the coins and pickups that it passes through do not kick it on again.
        if (!other.IsTrigger || Get<Body>() is not { } body || body.UsesGravity)
            return;

        body.UsesGravity = true;
        body.Push(Owner.Forward + Owner.Up);
    }
}
