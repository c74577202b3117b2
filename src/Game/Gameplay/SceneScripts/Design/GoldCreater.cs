namespace LaneRunner.Game.Gameplay.SceneScripts;

/// <summary>A level designer's tool that lays coins at even times along a curve through its children.</summary>
public sealed class GoldCreater : Script
{
    private const float GuideRadius = 0.5f;

    public SceneObject? goldPrefab;
    public GoldSplineController splineController = new();
    public SceneObject[] splinePoints = [];
    public int goldNum = 10;

    /// <summary>The designer's count, of which the low quality tier lays half.</summary>
    public int localGoldNum = 10;
    public bool isHideSpline;

    /// <summary>The local positions of the points while they are hidden.</summary>
    public Vector3[] splinePointsPos = [];
    public bool isCreatedGold;

    private readonly HermiteSpline splineInterpolator = new();
    private SceneObject[] golds = [];

    protected override void OnWake()
    {
        localGoldNum = goldNum;
        isHideSpline = isCreatedGold = false;
    }

    protected override void OnDrawGuides()
    {
        if (isHideSpline || !PrepareCurve())
            return;

        for (int i = 0; i < goldNum; i++)
            Guides.Sphere(splineController.getPoint(FractionOf(i)), GuideRadius, Color.Yellow);
        splineController.DrawGizmos();
    }

    public bool CreateGolds()
    {
        if (goldPrefab == null)
            return false;
        if (QualityManager.isLow)
            goldNum = localGoldNum / 2;
        if (goldNum <= 0 || !PrepareCurve())
            return false;

        DebugLog.Info($"goldNum:{goldNum}");
        golds = new SceneObject[goldNum];
        for (int i = 0; i < goldNum; i++)
        {
            float fraction = FractionOf(i);
            // The curve runs through the points' world positions: place the coin there, then let it join the row.
            golds[i] = goldPrefab.Clone(
                splineController.getPoint(fraction),
                splineController.getQuaternion(fraction)
            );
            golds[i].SetParent(Owner, keepWorldPose: true);
        }
        return isCreatedGold = true;
    }

    /// <summary>One entry for each child: "Gold1", "Gold2" and so on, where they exist.</summary>
    public SceneObject?[] GetGolds() =>
        [.. Enumerable.Range(1, Owner.Children.Count).Select(n => Owner.Find($"Gold{n}"))];

    public void ClearGolds()
    {
        DestroyAll(ref golds);
        PickupLine.DestroyChildren(Owner);
        isCreatedGold = false;
    }

    public void Clear()
    {
        splinePointsPos = [];
        ClearSplineController();
        ClearGolds();
    }

    public void SetupSplineController(SceneObject[] points)
    {
        splineController.SetupSplineController(points);
        splinePoints = points;
    }

    public SceneObject[] GetSplinePoints() => splinePoints;

    /// <summary>Keeps the points' positions and destroys the points.</summary>
    public void HideSplineController()
    {
        if (splinePoints.Length > 0)
        {
            splinePointsPos = Array.ConvertAll(splinePoints, point => point.LocalPosition);
            ClearSplineController();
        }
        (isHideSpline, splineController.drawGizmos) = (true, false);
    }

    /// <summary>Makes the points again from their kept positions.</summary>
    public void ShowSkelvoController()
    {
        if (splinePointsPos.Length > 0)
            SetupSplineController([.. splinePointsPos.Select(MakePoint)]);
        (isHideSpline, splineController.drawGizmos) = (false, true);
    }

    public void ClearSplineController()
    {
        splineController.Clear();
        DestroyAll(ref splinePoints);
    }

    private static void DestroyAll(ref SceneObject[] objects)
    {
        foreach (SceneObject made in objects)
            made.OrNull()?.DestroyNow();
        objects = [];
    }

    private SceneObject MakePoint(Vector3 position, int index) =>
        new($"point_{index}", Owner) { LocalPosition = position, LocalRotation = PickupLine.Upright };

    private float FractionOf(int coin) => goldNum > 1 ? coin / (goldNum - 1f) : 0f;

    private bool PrepareCurve()
    {
        if (splinePoints.Length == 0 || Array.Exists(splinePoints, point => point == null))
            return false;

        splineController.SetupSplineController(splinePoints);
        splineController.Setup(withRotations: true, splineInterpolator);
        return true;
    }
}
