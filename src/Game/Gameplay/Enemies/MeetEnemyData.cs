namespace LaneRunner.Game.Gameplay.Enemies;

/// <summary>The settings of an enemy that comes to meet the player.</summary>
public sealed class MeetEnemyData : MeetEnemyBaseData
{
    /// <summary>An assumed player speed, for working out an enemy speed in the editor.</summary>
    public float playerSpeed;

    /// <summary>Seconds.</summary>
    public float delay;

    /// <summary>The speed that brings the enemy to its spawn point in time; a designer's figure.</summary>
    public float GetEnemySpeed(EnemyControl control)
    {
        if (playerSpeed <= 0 || control.distance <= 0)
            return 0;
        return SpeedToArriveIn(control, control.distance / playerSpeed - delay);
    }

    /// <summary>The speed that covers the spawn point's entrance and its way on in so many seconds.</summary>
    public static float SpeedToArriveIn(EnemyControl control, float seconds)
    {
        if (seconds <= 0)
            return 0;
        return control.moveType switch
        {
            EnemyControl.MoveType.直线移动 => control.start.LocalPosition.Length / seconds,
            EnemyControl.MoveType.曲线移动 => (CurveLength(control) + control.end.LocalPosition.Length)
                / seconds,
            _ => seconds <= control.totalTime
                ? 0
                : control.end.LocalPosition.Length / (seconds - control.totalTime),
        };
    }

    private static float CurveLength(EnemyControl control)
    {
        var curve = new BezierUtil();
        curve.Init(control.TransformBezierPoints(), EnemyControl.CurveSpacing);
        return curve.totalDistance;
    }

    /// <summary>In the level editor: the way in, from the mark where the enemy sets off to the spawn point.</summary>
    public void OnDrawGizmosSelected(EnemyControl control) => DrawWayIn(control);

    /// <summary>A yellow line to the spawn point from its start mark when it runs straight, else from its end mark.</summary>
    public static void DrawWayIn(EnemyControl control)
    {
        SceneObject from = control.moveType == EnemyControl.MoveType.直线移动 ? control.start : control.end;
        Guides.Line(from.Position, control.Owner.Position, Color.Yellow);
    }
}
