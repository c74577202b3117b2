namespace LaneRunner.Game.Gameplay.Enemies;

/// <summary>Brings bosses onto the road.</summary>
public sealed class BossManager : Script
{
    public static BossManager? instance;

    public void Init() { }
}
