namespace LaneRunner.Game.Gameplay.Enemies;

/// <summary>A point on a road piece that asks for the bomb boss a moment after it comes into play.</summary>
public sealed class BossSpawn : Script
{
    private const float AskAfterSeconds = 1f;

    /// <summary>The boss, from 1, in the pool of bosses.</summary>
    public int ID = 1;

    protected override void OnEnable() => StartRoutine(AskForBoss());

    private IEnumerator<Wait> AskForBoss()
    {
        yield return Wait.Seconds(AskAfterSeconds);
        if (GameControl.instance.OrNull()?.bossManager?.CreateBoss(ID) is { } boss)
            (boss.Position, boss.Rotation) = (Owner.Position, Owner.Rotation);
    }
}
