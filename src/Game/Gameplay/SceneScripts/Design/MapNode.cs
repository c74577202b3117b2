namespace LaneRunner.Game.Gameplay.SceneScripts;

/// <summary>Finds the start and end markers of a hand-made map piece.</summary>
public sealed class MapNode : Script
{
    public SceneObject? StartPoint;
    public SceneObject? EndPoint;

    /// <summary>The second exit, which only a transition has.</summary>
    public SceneObject? EndPoint2;
    public int ThemeID;
    public int ID;
    public int transitionType;
    public bool isCurve;

    protected override void OnWake()
    {
        StartPoint = Owner.Find("Start");
        EndPoint = Owner.Find("End");
        if (transitionType > 0)
            EndPoint2 = Owner.Find("End2");
    }

    public void EnableStartPoint()
    {
        if (StartPoint != null && StartPoint.Has(out Volume? volume))
            volume.IsEnabled = true;
    }
}
