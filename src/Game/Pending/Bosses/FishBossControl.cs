namespace LaneRunner.Game.Gameplay.Enemies;

/// <summary>A boss of the fishing contest.</summary>
public sealed class FishBossControl : Script
{
    /// <summary>Life left.</summary>
    public int lifeCurr;

    public void OnHurt(int damage) { }

    /// <summary>Hands the boss the section whose steps its fight calls.</summary>
    public void SetAttackBossStop(AttackBossStop stop) { }

    public void Init(FishBossData data) { }

    /// <summary>Stops the boss's fight machine.</summary>
    public void DisableFsm() { }

    /// <summary>Clears the latch that keeps a hurt from counting twice.</summary>
    public void ResetHurt() { }
}
