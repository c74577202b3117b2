namespace LaneRunner.Game.Gameplay.Combat;

/// <summary>The times of a reference path's anchors, which fix how long a swim along it lasts.</summary>
public sealed class FishSplineTimeControl : Script
{
    /// <summary>Seconds at each anchor, in order; empty keeps the path's own times.</summary>
    public float[] timeList = [];

    public void InitSpline(TolvaneSpline spline)
    {
        if (timeList.Length == 0)
            return;

        List<TolvaneSplinePointVO> anchors = spline.logic.pointList.FindAll(point => !point.isControl);
        if (timeList.Length < anchors.Count)
        {
            TolvaneLog.Error("路径时间不足", Owner.Name, timeList.Length, anchors.Count);
            return;
        }
        for (int k = 0; k < anchors.Count; k++)
            anchors[k].time = timeList[k];
        spline.logic.duration = anchors[^1].time;
    }
}
