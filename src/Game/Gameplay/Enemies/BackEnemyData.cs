namespace LaneRunner.Game.Gameplay.Enemies;

/// <summary>The settings of an enemy that runs backwards ahead of the player.</summary>
public sealed class BackEnemyData : BackEnemyBaseData
{
    /// <summary>An assumed player speed, for working out an enemy speed in the editor.</summary>
    public float playerSpeed;

    /// <summary>Seconds.</summary>
    public float delay;

    /// <summary>The speed that brings the enemy to its place as the player comes within the gap; a designer's figure.</summary>
    public float GetEnemySpeed(EnemyControl control)
    {
        if (playerSpeed <= 0 || control.distance <= 0)
            return 0;
        return MeetEnemyData.SpeedToArriveIn(
            control,
            (control.distance - stopDistance) / playerSpeed - delay
        );
    }

    /// <summary>In the level editor: the way in, as the meeting enemy's.</summary>
    public void OnDrawGizmosSelected(EnemyControl control) => MeetEnemyData.DrawWayIn(control);
}
