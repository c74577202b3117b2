namespace LaneRunner.Game.Gameplay.Combat;

/// <summary>Turns the player's touches into shots.</summary>
public sealed class ShootInputManager : Script
{
    public BulletFactory ControledPlayerBulletFactory;
}
