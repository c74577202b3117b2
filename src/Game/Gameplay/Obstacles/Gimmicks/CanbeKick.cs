namespace LaneRunner.Game.Gameplay.Obstacles;

/// <summary>Something loose on the road that a touch sends tumbling forward and up.</summary>
public sealed class CanbeKick : Script
{
    protected override void OnContact(Volume other)
    {
        if (!other.IsTrigger || Get<Body>() is not { } body)
            return;

        body.UsesGravity = true;
        body.Push(Owner.Forward + Owner.Up);
    }
}
