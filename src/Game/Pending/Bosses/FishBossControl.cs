namespace LaneRunner.Game.Gameplay.Enemies;

/// <summary>A boss of the fishing contest.</summary>
public sealed class FishBossControl : Script
{
    public void OnHurt(int damage) { }
}
