namespace LaneRunner.Game.Gameplay.Enemies;

// What a designer's tools do with a spawn point on a segment's waypoints; the running game never calls these.
public sealed partial class EnemyControl
{
    /// <summary>Measures the steps between the waypoints, from 0 at the first.</summary>
    public void MeasureWayPoints(Vector3[] waypoints)
    {
        wayPointDistances = new float[waypoints.Length];
        for (int i = 1; i < waypoints.Length; i++)
            wayPointDistances[i] = Vector3.Distance(waypoints[i - 1], waypoints[i]);
        totalDistance = wayPointDistances.Sum();
    }

    /// <summary>Finds the node and offset at <see cref="trackLength"/>, clamped to the path, and puts the target there.</summary>
    public void UpdateTrackIndexAndOffset(TrackIndexAndOffset point, Vector3[] waypoints, SceneObject target)
    {
        if (waypoints.Length < 2)
            return;
        trackLength = Scalar.Clamp(trackLength, 0, totalDistance);
        (point.curIndex, point.deltaDistance) = StepAt(trackLength);
        int index = point.curIndex;
        Vector3 direction = (waypoints[index + 1] - waypoints[index]).Normalized;
        Vector3 position = waypoints[index] + direction * point.deltaDistance;
        target.Position = crossType switch
        {
            CrossType.相遇 => position + Vector3.Up * trackHeight,
            CrossType.追赶 or CrossType.倒退 => position
                + Vector3.Up * trackHeight
                + Quaternion.LookAlong(direction) * Vector3.Right * trackShift,
            _ => position,
        };
    }

    /// <summary>The point so far along the waypoints from this one; past either end the path goes straight on.</summary>
    public Vector3 GetPoint(Vector3[] waypoints, bool forward, float distance)
    {
        int index = trackPointIn.curIndex;
        float along = WayPointLength(index + 1) + trackPointIn.deltaDistance;
        float goal = along + (forward ? distance : -distance);
        if (goal <= 0)
            return waypoints[0] + (waypoints[1] - waypoints[0]).Normalized * goal;
        var (at, offset) = StepAt(MathF.Min(goal, totalDistance));
        Vector3 direction = (waypoints[at + 1] - waypoints[at]).Normalized;
        return waypoints[at] + direction * (offset + MathF.Max(0, goal - totalDistance));
    }

    /// <summary>Drops the empty entries of the curve mark lists.</summary>
    public void UpdateBezierPoints()
    {
        bezierPoints = bezierPoints?.Where(mark => mark != null).ToArray();
        dontMeetEnemyData.runBezierPoints = dontMeetEnemyData
            .runBezierPoints?.Where(mark => mark != null)
            .ToArray();
        dontMeetEnemyData.exitBezierPoints = dontMeetEnemyData
            .exitBezierPoints?.Where(mark => mark != null)
            .ToArray();
    }

    /// <summary>One record for each death clip of the enemy's template, keeping the distances already set.</summary>
    public void UpdateEnemyDeadBack()
    {
        if (SpawnManager.Instance.EnemyAt(enemyId)?.Get<EnemyBase>() is not { } enemy)
            return;
        EnemyDeadBackData[]? old = enemyDeadBack;
        enemyDeadBack =
        [
            .. enemy
                .deadClip.OfType<Clip>()
                .Select(clip => new EnemyDeadBackData
                {
                    animationName = clip.Name,
                    backDistance = GetEnemyDeadBackData(old, clip.Name),
                }),
        ];
    }

    /// <summary>Puts a copy of the enemy on the start mark, to see it in place.</summary>
    public void ShowEnemy()
    {
        if (Owner.GetInChildren<EnemyBase>(includeInactive: true) != null)
            return;
        if (SpawnManager.Instance.EnemyAt(enemyId) is not { } template)
            return;
        SceneObject shown = template.Clone();
        shown.SetParent(start, keepWorldPose: false);
        shown.ResetLocalPose();
        shown.SetActive(true);
    }

    public void HideEnemy()
    {
        foreach (EnemyBase shown in Owner.GetAllInChildren<EnemyBase>(includeInactive: true))
            shown.Owner.DestroyNow();
    }

    /// <summary>The sum of the first <paramref name="count"/> step lengths.</summary>
    private float WayPointLength(int count) => wayPointDistances.Take(count).Sum();

    private (int Index, float Offset) StepAt(float length)
    {
        int last = wayPointDistances.Length - 2;
        if (length <= 0)
            return (0, 0);
        if (length >= totalDistance)
            return (last, wayPointDistances[^1]);
        float sum = 0;
        for (int step = 1; step < wayPointDistances.Length; step++)
        {
            sum += wayPointDistances[step];
            if (sum >= length)
                return (step - 1, wayPointDistances[step] - (sum - length));
        }
        return (last, wayPointDistances[^1]);
    }
}
