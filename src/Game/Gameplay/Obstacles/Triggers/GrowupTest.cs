namespace LaneRunner.Game.Gameplay.Obstacles;

/// <summary>A volume that asks the player to grow, once each time that it is enabled. Nothing answers yet.</summary>
public sealed class GrowupTest : Script
{
    /// <summary>Seconds of growth.</summary>
    public float duration = 3f;
    public bool isTriggered;

    protected override void OnEnable() => isTriggered = false;

    protected override void OnContact(Volume other)
    {
        if (isTriggered || other.Owner.Tag != Tags.Player)
            return;

        isTriggered = true;
        GameEventDispatcher.dispatcherEvent(this, new CharacterGrowUpEvent(duration));
    }
}
