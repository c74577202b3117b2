using System.Globalization;

namespace LaneRunner.Game.Gameplay.Combat;

/// <summary>The reference swim paths of the fish, by path id, and the width of the river they swim in.</summary>
public sealed class FishSplineManager : Script
{
    public static FishSplineManager? instance;

    /// <summary>Half the width of the river, which is centred on x = 0.</summary>
    public float riverHalfWidth = 5f;
    public TolvaneSpline?[] spline = [];

    /// <summary>Designer notes.</summary>
    public string[] info = [];
    public FishSplineTimeControl?[] timeControl = [];

    /// <summary>Holds the path objects, each named by its id.</summary>
    public SceneObject? splineParent;

    /// <summary>Not read.</summary>
    public bool btn;

    protected override void OnWake() => instance = this;

    protected override void OnStart()
    {
        for (int i = 0; i < spline.Length; i++)
        {
            if (spline[i] is not { } path)
                continue;
            path.Init();
            if (timeControl.ElementAtOrDefault(i) is { } times)
                times.InitSpline(path);
        }
    }

    public TolvaneSpline? GetSplinePointList(int id)
    {
        if (id >= 0 && id < spline.Length && spline[id] is { } path)
            return path;

        TolvaneLog.Error("路径id不存在", -1);
        return null;
    }

    /// <summary>Rebuilds both lists from the children of <see cref="splineParent"/>, whose names are their ids.</summary>
    public void AutoSetSpline()
    {
        List<TolvaneSpline?> paths = [];
        List<FishSplineTimeControl?> times = [];
        foreach (SceneObject child in splineParent.OrNull()?.Children.ToArray() ?? [])
        {
            int id = int.Parse(child.Name, CultureInfo.InvariantCulture);
            while (paths.Count <= id)
            {
                paths.Add(null);
                times.Add(null);
            }
            paths[id] = child.Get<TolvaneSpline>();
            times[id] = child.GetOrAdd<FishSplineTimeControl>();
        }
        spline = [.. paths];
        timeControl = [.. times];
    }

    public void SplinePosReset()
    {
        if (splineParent == null)
            return;
        splineParent.Position = Vector3.Zero;
        foreach (SceneObject child in splineParent.Children)
            child.Position = Vector3.Zero;
    }
}
