namespace LaneRunner.Game.Gameplay.SceneScripts;

/// <summary>
/// A level designer's tool on a pickup row: point nodes, a preview of the pickups along the curve through them,
/// and pickups laid there for the row to bake.
/// </summary>
[RunsWhileEditing]
public sealed class SpawnCreater : Script
{
    private const string PointPrefix = "point_";
    private const string PickupPrefix = "Gold";
    private const float GuideRadius = 0.5f;
    private const float LowQualityShare = 0.5f;

    public SceneObject? goldPrefab;
    public SpawnSplineController? splineController;
    public HermiteSpline? splineInterpolator;
    public SceneObject[]? splinePoints;
    public SceneObject[]? golds;
    public int goldNum = 10;

    /// <summary>The nodes are baked into the row and hidden.</summary>
    public bool isHideSpline;

    /// <summary>The nodes' local positions, kept while they are hidden.</summary>
    public Vector3[]? splinePointsPos;
    public bool isCreatedGold;

    /// <summary>The full count, of which the low quality tier lays half.</summary>
    public int normalGoldCount;

    private PickupSpawnGroup Row => Require<PickupSpawnGroup>();

    protected override void OnWake()
    {
        splineController ??= new SpawnSplineController();
        splineInterpolator ??= new HermiteSpline();
        (isHideSpline, isCreatedGold) = (false, false);
        normalGoldCount = goldNum;
    }

    protected override void OnDrawGuides()
    {
        if (isHideSpline || splinePoints is not { Length: > 0 } nodes)
            return;

        bool isCurved = PrepareCurve(nodes);
        for (int i = 0; i < goldNum; i++)
            Guides.Sphere(
                isCurved ? splineController!.getPointAtTime(TimeOf(i)) : Owner.Position,
                GuideRadius,
                Color.Yellow
            );
        splineController!.DrawGizmos();
    }

    public void SetupSplineController(SceneObject[] nodes)
    {
        splinePoints = nodes;
        splineController!.SetupSplineController(nodes);
    }

    public SceneObject[]? GetSplinePoints() => splinePoints;

    /// <summary>Makes the nodes again from their kept positions.</summary>
    public void ShowSkelvoController()
    {
        if (splinePointsPos is { } kept)
            SetupSplineController([.. kept.Select((position, i) => MakePoint(position, i))]);
        isHideSpline = false;
        splineController!.drawGizmos = true;
    }

    /// <summary>Keeps the nodes' positions in the tool and in the row, and removes the nodes.</summary>
    public void HideSplineController()
    {
        if (splinePoints is { } nodes)
        {
            splinePointsPos = Array.ConvertAll(nodes, node => node.LocalPosition);
            Row.splinePointsPos = [.. splinePointsPos];
            ClearSplineController();
        }
        isHideSpline = true;
        splineController!.drawGizmos = false;
    }

    public void ClearSplineController()
    {
        splineController!.Clear();
        foreach (SceneObject node in splinePoints ?? [])
            node.OrNull()?.DestroyNow();
        splinePoints = null;
    }

    /// <summary>Takes the kept nodes and the count from the row.</summary>
    public void CreateSpawnCreater()
    {
        PickupSpawnGroup row = Row;
        splinePointsPos = row.splinePointsPos is { } kept ? [.. kept] : null;
        goldNum = row.position.Length;
    }

    /// <summary>Lays the pickups along the curve, or at the row's pose without one. False when none is laid.</summary>
    public bool CreateSpawn()
    {
        PickupSpawnGroup row = Row;
        // The tool runs while editing, where the pools have not woken: find them by their path.
        SceneObject?[]? pickups = SpawnManager.Instance.OrNull()?.pickups;
        if (
            pickups is null
            || row.spawnID < 1
            || row.spawnID > pickups.Length
            || pickups[row.spawnID - 1] is not { } template
        )
            return false;

        goldPrefab = template;
        if (QualityManager.isLow)
            goldNum = (int)MathF.Floor(normalGoldCount * LowQualityShare);
        if (goldNum <= 0)
            return false;

        TolvaneLog.Log($"goldNum:{goldNum}");
        // Two nodes already make a curve, as the preview shows it.
        bool isCurved = goldNum > 1 && splinePoints is { Length: >= 2 } nodes && PrepareCurve(nodes);
        golds = new SceneObject[goldNum];
        for (int i = 0; i < goldNum; i++)
        {
            (Vector3 position, Quaternion rotation) = isCurved
                ? (
                    splineController!.getPointAtTime(TimeOf(i)),
                    splineController.GetQuaternionAtTime(TimeOf(i))
                )
                : (Owner.Position, Owner.Rotation);
            // The pose is the world's: the copy is placed there first, and then joins the row where it stands.
            SceneObject made = template.Clone(position, rotation);
            made.SetParent(Owner, keepWorldPose: true);
            made.Name = PickupPrefix + (i + 1);
            golds[i] = made;
        }
        return isCreatedGold = true;
    }

    /// <summary>One entry for each child: "Gold1", "Gold2" and so on, where they exist.</summary>
    public SceneObject?[] GetGolds() =>
        [.. Enumerable.Range(1, Owner.Children.Count).Select(n => Owner.Find(PickupPrefix + n))];

    public void ClearSpawns()
    {
        foreach (SceneObject made in golds ?? [])
            made.OrNull()?.DestroyNow();
        golds = null;
        PickupLine.DestroyChildren(Owner);
        isCreatedGold = false;
    }

    public void Clear()
    {
        foreach (SceneObject node in splinePoints ?? [])
            node.OrNull()?.DestroyNow();
        (splinePoints, splinePointsPos) = (null, null);
        ClearSpawns();
        ClearSplineController();
    }

    private float TimeOf(int pickup) =>
        goldNum > 1 ? pickup / (goldNum - 1f) * splineController!.Duration : 0f;

    private SceneObject MakePoint(Vector3 position, int index) =>
        new(PointPrefix + index, Owner) { LocalPosition = position, LocalRotation = Quaternion.Identity };

    private bool PrepareCurve(SceneObject[] nodes)
    {
        if (nodes.Length < 2 || Array.Exists(nodes, node => node == null))
            return false;

        splineController!.SetupSplineController(nodes);
        splineController.Setup(withRotations: true, splineInterpolator!);
        return true;
    }
}
