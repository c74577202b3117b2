namespace LaneRunner.Game.Gameplay.Level;

/// <summary>The guide points that the boat follows along a rowing road.</summary>
public sealed class RoadLine : Script
{
    private const string PointPrefix = "ScenePoint__";
    private const float MarkRadius = 0.5f;

    /// <summary>The object under which the numbered points lie.</summary>
    public SceneObject? allPoints;
    public ScenePoints? ScenesPoint;

    protected override void OnDrawGuides()
    {
        SceneObject[] points = ScenesPoint?.Points ?? [];
        for (int i = 0; i < points.Length; i++)
        {
            Guides.Sphere(points[i].Position, MarkRadius, Color.Yellow);
            if (i > 0)
                Guides.Line(points[i - 1].Position, points[i].Position, Color.Yellow);
        }
    }

    /// <summary>Collects the points in the order of their numbers.</summary>
    public void GetChilds()
    {
        ScenesPoint ??= new ScenePoints();
        List<SceneObject> found = [.. allPoints!.Subtree().Where(node => node != allPoints)];
        SceneObject[] ordered =
        [
            .. found.OrderBy(point => NumberText.ToInt(point.Name[PointPrefix.Length..])),
        ];
        foreach (SceneObject point in found)
            DebugLog.Info($"id:{Array.IndexOf(ordered, point)}");

        ScenesPoint.Points = ordered;
    }
}
