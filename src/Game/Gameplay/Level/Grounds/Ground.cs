namespace LaneRunner.Game.Gameplay.Level;

/// <summary>One piece of road: a link of the chain that <see cref="GroundManager"/> lays ahead of the player.</summary>
/// <remarks>
/// A piece has one list of track nodes for each way through it. The number of a way, from 1, is its road id.
/// </remarks>
public sealed partial class Ground : Script
{
    /// <summary>How far to each side of the centre line a position still counts as on the road.</summary>
    public const float RoadWidth = 5f;

    private const int NoRoad = -1;
    private const float HideDistance = 10f;
    private const float HideCheckSeconds = 0.1f;

    /// <summary>The ways through the piece; road id 1 comes first.</summary>
    public GroundTrackNode[] trackNodes = [];

    /// <summary>The nodes of the selected way.</summary>
    public SceneObject[] trackNode = [];

    /// <summary>Entry k says whether the corner at node k + 1 is sharp.</summary>
    public bool[] roadBreakPoint = [];

    /// <summary>The node that meets the road before, when a start-position command places the piece.</summary>
    public SceneObject? start;

    /// <summary>The way whose ends join the neighbouring pieces.</summary>
    public int defaultRoadID = 1;

    /// <summary>Go on along the previous piece's way, whatever the map entry asks for.</summary>
    public bool keepRoadID;

    /// <summary>Selecting a way also makes it the default one.</summary>
    public bool isDefaultChanged;
    public bool isSpline;
    public BuildLoadType buildLoadType;

    /// <summary>By road id, the stretches that are run as splines, each as its first and last node.</summary>
    public Dictionary<int, List<(int First, int Last)>>? splineSegmentInfo;

    public float moveSpeed;

    /// <summary>The theme, from 1.</summary>
    public int sceneID = 1;
    public int obstacleID;
    public int buildID;

    /// <summary>The distance between two lanes.</summary>
    public float roadWidth;

    /// <summary>The sequencer's scene number when the piece was configured.</summary>
    public int SceneID;

    /// <summary>The sequencer's entry index when the piece was configured.</summary>
    public int SceneMapId;

    public Ground? preGround;
    public Ground? nextGround;

    /// <summary>The way that this placement asked for.</summary>
    public int roadID = 1;
    public int preRoadID = 1;

    /// <summary>The way that is selected.</summary>
    public int curRoadID = NoRoad;

    /// <summary>The segment that the player has reached. Searches begin there.</summary>
    public int startNodeId;

    /// <summary>This placement joined the road at <see cref="start"/>.</summary>
    public bool isStartPos;
    public bool isInScene;

    /// <summary>The player has left the piece, which waits to be hidden.</summary>
    public bool isOld;

    public SceneObject StartPoint
    {
        get => trackNode[0];
        set => trackNode[0] = value;
    }

    public SceneObject EndPoint
    {
        get => trackNode[^1];
        set => trackNode[^1] = value;
    }

    public SceneObject DefaultStartPoint =>
        trackNodes.Length > 0 ? trackNodes[defaultRoadID - 1].nodes[0] : NamedStart;

    public SceneObject DefaultEndPoint =>
        trackNodes.Length > 0 ? trackNodes[defaultRoadID - 1].nodes[^1] : NamedEnd;

    // Hand-made pieces and those built from segments spell their ends differently.
    private SceneObject NamedStart => Owner.Find("Point_A") ?? Owner.Child(RoadModelConfig.FirstPointName);
    private SceneObject NamedEnd => Owner.Find("Point_B") ?? Owner.Child(RoadModelConfig.LastPointName);

    protected override void OnWake()
    {
        curRoadID = NoRoad;
        if (RoadName.IsRoad(Owner.Name) && RoadName.ThemeOf(Owner.Name) is { } theme)
            roadWidth = GroundManager.Instance.roadWidth[theme - 1];
    }

    public bool IsSpline() => isSpline;

    /// <summary>Prepares the piece for a new placement.</summary>
    public void Reset(int roadId)
    {
        startNodeId = 0;
        isInScene = true;
        roadID = keepRoadID ? preRoadID : roadId;
        SetTrackNode(roadID);
    }

    /// <summary>Selects a way. An id that the piece lacks gives the straight line between its ends.</summary>
    public void SetTrackNode(int roadId)
    {
        if (roadId < 1 || roadId > trackNodes.Length)
        {
            UseNodes([NamedStart, NamedEnd]);
            startNodeId = 0;
            TolvaneLog.Error($"路径点配置错误或路径ID无效！ RoadID:{roadId}");
            return;
        }

        SceneObject[] nodes = trackNodes[roadId - 1].nodes;
        if (roadId == curRoadID && trackNode == nodes)
            return;

        curRoadID = roadId;
        if (isDefaultChanged)
            defaultRoadID = roadId;
        UseNodes(nodes);
    }

    /// <summary>The stretch that is run as a spline from this node on, if there is one.</summary>
    public (int First, int Last)? GetSplineNodesInfo(int node)
    {
        if (splineSegmentInfo?.GetValueOrDefault(roadID) is not { } stretches)
            return null;

        foreach (var stretch in stretches)
        {
            if (stretch.First <= node && node < stretch.Last - 1)
                return stretch;
        }
        return null;
    }

    /// <summary>Leaves the piece behind. It hides as soon as the player is clear of its end.</summary>
    public void SetOldFlag(bool old)
    {
        if (isOld)
            return;

        isOld = old;
        CallRepeatedly(0f, HideCheckSeconds, CheckOutScene);
    }

    public void CheckOutScene()
    {
        Vector3 toPlayer = PlayerControl.Instance.Owner.Position - EndPoint.Position;
        if (toPlayer.LengthSquared <= HideDistance * HideDistance)
            return;

        CancelCall(CheckOutScene);
        HideGround();
    }

    /// <summary>Takes the piece out of the chain and gives it back to its pool.</summary>
    public void HideGround()
    {
        if (nextGround != null)
        {
            nextGround.preGround = null;
            nextGround = null;
        }

        if (Owner == GroundManager.Instance.FirstPlace)
            Owner.Destroy();
        else
            ReturnToPool();

        Owner.GetInChildren<FishGroup>(includeInactive: true)?.HideFishLevelGroup(obstacleID);
        isOld = false;
    }

    private void ReturnToPool()
    {
        isInScene = false;
        if (Has(out Obstacles.Obstacles? schemes))
            schemes.OnDisableObstacle();
        else
            AssetManager.instance.addObject(Owner, true);
    }

    private void UseNodes(SceneObject[] nodes)
    {
        trackNode = nodes;
        roadBreakPoint = new bool[nodes.Length];
        for (int k = 0; k < nodes.Length - 2; k++)
            roadBreakPoint[k] = IsBreakPoint(nodes[k].Position, nodes[k + 1].Position, nodes[k + 2].Position);
    }
}
