using LaneRunner.Game.Gameplay.SceneScripts;

namespace LaneRunner.Game.Gameplay.Run;

/// <summary>A Bézier chain through the poses of a row of objects. Fish swim along these.</summary>
public sealed class TolvaneSpline : Script
{
    public bool isClose;
    public bool isLoop;
    public float duration = 1f;
    public TolvaneSplineTimeType timeType = TolvaneSplineTimeType.距离;

    /// <summary>The anchors, in order.</summary>
    public SceneObject[] transList = [];
    public TolvaneSplineLogic logic = new();
    public TolvaneSplineDraw? splineDraw;

    /// <summary>The straight length from anchor to anchor, as of the last time that the guides were drawn.</summary>
    public float distance;

    protected override void OnDrawGuides()
    {
        if (!World.Current.IsPlaying)
            Init();
        if (logic.pointList.Count == 0)
            return;

        distance = logic.pointList[^1].distance;
        if (splineDraw != null || Has(out splineDraw))
            splineDraw.logic = logic;
    }

    /// <summary>Builds the curve from the anchors as they stand now, if there are at least two.</summary>
    public void Init()
    {
        if (transList.Length >= 2)
            logic.Init(isClose, isLoop, duration, timeType, transList);
    }

    public Vector3 GetPos(float time) => logic.GetPos(time);

    public Quaternion GetRot(float time) => logic.GetRot(time);

    public Vector3 GetScale(float time) => logic.GetScale(time);

    public void RenameChildren()
    {
        for (int i = 0; i < transList.Length; i++)
            transList[i].Name = FormattableString.Invariant($"P_{i:D2}");
    }

    /// <summary>Takes the children as the anchors, in the order of their names.</summary>
    public void AutoAddPoint1() =>
        transList = [.. Owner.Children.OrderBy(child => child.Name, StringComparer.Ordinal)];
}
