namespace LaneRunner.Game.Gameplay.Enemies;

/// <summary>An attack in which the enemy loops a clip and may fly at the player itself.</summary>
public sealed class EnemyOverDataVO
{
    public string overClip = "";
    public EnemyThrowDataVO? throwDataVO;
}
