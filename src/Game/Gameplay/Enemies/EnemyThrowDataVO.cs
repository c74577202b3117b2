namespace LaneRunner.Game.Gameplay.Enemies;

/// <summary>The flight of a thrown enemy, from a release point to a point above the player.</summary>
public sealed class EnemyThrowDataVO
{
    /// <summary>The thrown enemy's template; empty throws nothing.</summary>
    public string attackThrowPath = "";
    public SceneObject? attackThrowTrans;

    /// <summary>Where it aims, from the player, in the player's rotation.</summary>
    public Vector3 attackTargetGap = new(0, 2, 0);

    /// <summary>How far the curve's middle point lies above the straight line.</summary>
    public float attackCenterYGap = 1f;

    /// <summary>Where along the line the middle point lies: 0 at the release point, 1 at the target.</summary>
    public float attackCenterZScale = 0.5f;
    public float throwSpeed = 20f;

    /// <summary>How near the player the flight starts to slow.</summary>
    public float throwSlowDistance = 20f;
    public float throwSlowScale = 0.1f;

    /// <summary>The change of the flight's rate each second while it slows or speeds up.</summary>
    public float throwSlowSpeed = 1f;

    /// <summary>Seconds held at the slowest rate.</summary>
    public float throwSlowTimeTotal = 3f;
    public string overCamerePath = "";
    public string moveEndSound = "";
    public string deadSound = "";

    /// <summary>The hits that bring it down; below 1 counts as 1.</summary>
    public int life;

    public void SetData(EnemyThrowDataVO other)
    {
        attackThrowPath = other.attackThrowPath;
        attackThrowTrans = other.attackThrowTrans;
        attackTargetGap = other.attackTargetGap;
        attackCenterYGap = other.attackCenterYGap;
        attackCenterZScale = other.attackCenterZScale;
        throwSpeed = other.throwSpeed;
        throwSlowDistance = other.throwSlowDistance;
        throwSlowScale = other.throwSlowScale;
        throwSlowSpeed = other.throwSlowSpeed;
        throwSlowTimeTotal = other.throwSlowTimeTotal;
        overCamerePath = other.overCamerePath;
        moveEndSound = other.moveEndSound;
        deadSound = other.deadSound;
        life = other.life;
    }
}
