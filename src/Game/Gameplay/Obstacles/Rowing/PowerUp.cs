namespace LaneRunner.Game.Gameplay.Obstacles;

/// <summary>A power-up on the water, which hides when the player takes it.</summary>
public sealed class PowerUp : Script
{
    protected override void OnContact(Volume other)
    {
        if (other.Owner.Tag == Tags.Player)
            Owner.SetActive(false);
    }
}
