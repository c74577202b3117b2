namespace LaneRunner.Game.Gameplay.Enemies;

/// <summary>The boss on the road.</summary>
public sealed class BossControl : Script
{
    public static BossControl? instance;

    public float bossLifeCurr { get; set; }

    /// <summary>The id of the boss in the boss table.</summary>
    public int bossId;

    public BossAnimatorControl? animControl;

    /// <summary>Takes a weapon bullet's damage, by its element.</summary>
    public void SetHurt(int element, int hurt) => bossLifeCurr -= hurt;
}
