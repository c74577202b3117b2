namespace LaneRunner.Game.Gameplay.Enemies;

/// <summary>Marks a scene that holds road bosses.</summary>
public sealed class BossControlManager : Script
{
    public static BossControlManager? instance;

    protected override void OnWake() => instance = this;
}
