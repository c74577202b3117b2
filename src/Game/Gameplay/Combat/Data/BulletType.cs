namespace LaneRunner.Game.Gameplay.Combat;

/// <summary>The kind of a bullet, which picks the behaviour that flies it.</summary>
public enum BulletType
{
    直线 = 0,
    跟踪子弹 = 1,
    闪电链 = 2,
    激光 = 3,
    单拐曲线 = 4,
    曲折移动 = 5,
    分裂 = 6,
    升高再直线 = 7,
    转圆圈前进 = 8,
    直线散弹 = 9,

    /// <summary>Hits at once, without flying.</summary>
    点射子弹 = 10,
}
