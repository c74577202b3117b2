namespace LaneRunner.Game.Gameplay.Combat;

// Commands with which a designer looks at a spawn point's paths. The game calls none of them.
public sealed partial class FishSpeciesControl
{
    /// <summary>Designer preview indexes.</summary>
    public int fishDataInd99;
    public int fishDataInd;

    /// <summary>Moves the reference path of a record so that it starts at this spawn point, to look at it.</summary>
    public void LookSpline(int index)
    {
        if (FishSplineManager.instance.OrNull() is not { } paths)
        {
            TolvaneLog.Error("找不到路径管理器");
            return;
        }
        if (fishSpeciesData?.ElementAtOrDefault(index) is not { } record)
            return;
        if (paths.GetSplinePointList(record.splineInd) is not { transList: [var first, ..] } path)
            return;
        path.Owner.Position += Owner.Position - first.Position;
        path.Init();
    }

    public void LookSpline0() => LookSpline(0);

    public void LookSpline1() => LookSpline(1);

    public void LookSpline2() => LookSpline(2);

    public void LookSpline99() => LookSpline(fishDataInd);
}
