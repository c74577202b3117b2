namespace LaneRunner.Game.Gameplay.Level;

/// <summary>Turns a road segment into a ground piece: its meshes, its track nodes and its schemes.</summary>
public static class RoadModelConfig
{
    public const string ModelName = "model";
    public const string FirstPointName = "point_A";
    public const string LastPointName = "point_B";

    /// <summary>The end of a piece's second way.</summary>
    public const string BranchEndName = "point_C";

    /// <summary>Builds a piece on <paramref name="root"/>. A segment that makes no road leaves it without a ground.</summary>
    public static void CreateChunkFromSegmentGenerator(Segment segment, SceneObject root, SceneObject model)
    {
        if (SegmentLayout.Of(segment, problem => TolvaneLog.Error(problem)) is not { } layout)
            return;

        var pointGenerator = TrackPointGeneratorFactory.GetGenerator(TrackPointGeneratorType.Default);
        var chunks = layout.Branch is { } branch ? layout.Chunks.Concat(branch.Chunks) : layout.Chunks;
        foreach (var (index, (chunk, position, rotation)) in chunks.Index())
        {
            SceneObject node = CreateModelObject(model, index + 1, position, rotation);
            node.Add<TrackChunkBehavior>().Init(chunk, pointGenerator, null, node);
        }

        var sequence = segment as SegmentSequence;
        var wayPoints = new SceneObject("WayPoints", model);
        Ground ground = CreateWayPoints(layout.WayPoints, root, model, wayPoints, sequence);
        if (layout.Branch != null)
            CreateBranchWayPoints(layout, ground, root, model, wayPoints);
        if (sequence != null)
        {
            Vector3 start = layout.Chunks[0].Chunk.startPosition.position + model.LocalPosition;
            ground.start = CreateNode("start", root, start, model.LocalRotation);
        }

        CreateObstacles(segment, root);
    }

    public static SceneObject CreateModelObject(
        SceneObject parent,
        int chunkNumber,
        Vector3 position,
        Quaternion rotation
    ) => CreateNode($"{ModelName}{chunkNumber}", parent, position, rotation);

    /// <summary>Makes the track nodes and the ground that holds them. The two ends hang from the root.</summary>
    public static Ground CreateWayPoints(
        IReadOnlyList<TrackWaypoint> points,
        SceneObject root,
        SceneObject model,
        SceneObject holder,
        SegmentSequence? sequence
    )
    {
        var nodes = new SceneObject[points.Count];
        nodes[0] = CreateNode(
            FirstPointName,
            root,
            points[0].position + model.LocalPosition,
            model.LocalRotation
        );
        for (int i = 1; i < points.Count - 1; i++)
        {
            Quaternion rotation = points[i].ModelRotation * points[i].rotation;
            nodes[i] = CreateNode($"point_{i}", holder, GetWaypointPosition(points[i]), rotation);
        }
        nodes[^1] = CreateNode(
            LastPointName,
            root,
            GetWaypointPosition(points[^1]) + model.LocalPosition,
            Quaternion.Euler(GetWaypointRotation(points[^1]).EulerAngles + model.LocalEulerAngles)
        );

        var ground = root.Add<Ground>();
        ground.trackNodes = [new GroundTrackNode { nodes = nodes }];
        ground.trackNode = [nodes[0], nodes[^1]];
        if (sequence != null)
            ground.buildLoadType = sequence.buildLoadType;
        if (sequence is { useSpline: true })
            root.Add(new Spline { nodes = nodes, splineCurveType = Spline.SplineCurveType.直线 });
        ground.isSpline = root.Has<Spline>();
        return ground;
    }

    /// <summary>
    /// Gives the ground its second way: the first way's nodes up to the fork, then nodes of its own, whose end hangs
    /// from the root as the first way's does. The piece after it joins the way that the runner is on.
    /// </summary>
    private static void CreateBranchWayPoints(
        SegmentLayout layout,
        Ground ground,
        SceneObject root,
        SceneObject model,
        SceneObject holder
    )
    {
        List<TrackWaypoint> own = layout.Branch!.WayPoints;
        SceneObject[] first = ground.trackNodes[0].nodes;
        var nodes = new SceneObject[layout.SharedWayPoints + own.Count];
        Array.Copy(first, nodes, layout.SharedWayPoints);
        for (int i = 0; i < own.Count - 1; i++)
        {
            Quaternion rotation = own[i].ModelRotation * own[i].rotation;
            nodes[layout.SharedWayPoints + i] = CreateNode(
                $"branch_{i + 1}",
                holder,
                GetWaypointPosition(own[i]),
                rotation
            );
        }
        nodes[^1] = CreateNode(
            BranchEndName,
            root,
            GetWaypointPosition(own[^1]) + model.LocalPosition,
            Quaternion.Euler(GetWaypointRotation(own[^1]).EulerAngles + model.LocalEulerAngles)
        );
        ground.trackNodes = [ground.trackNodes[0], new GroundTrackNode { nodes = nodes }];
        // The runner may take the second way before the next piece is laid, which must then join its end too.
        ground.isDefaultChanged = true;
    }

    /// <summary>Makes an inactive holder for each obstacle scheme and each set of scenery.</summary>
    public static void CreateObstacles(Segment segment, SceneObject root)
    {
        SceneObject[] schemes = CreateHolders("障碍方案", root, segment.GetObstacles(), (holder, record) =>
            holder.Add<ObstacleGroup>().CreateObstacleGroup(record, true)
        );
        SceneObject[] scenery = CreateHolders("装饰方案", root, segment.GetBuilds(), (holder, record) =>
            holder.Add<BuildGroup>().CreateBuildGroup(record)
        );
        if (schemes.Length + scenery.Length == 0)
            return;

        var obstacles = root.GetOrAdd<Obstacles.Obstacles>();
        obstacles.obstacle = schemes;
        obstacles.build = scenery;
    }

    public static void CreateFishMode(SceneObject root, FishGroupData layout) =>
        new SceneObject("Fishes", root).Add<FishGroup>().SetFishGroupData(layout, false);

    /// <summary>A way point's position in the model's frame.</summary>
    public static Vector3 GetWaypointPosition(TrackWaypoint point) =>
        point.ModelRotation * point.position + point.ModelPosition;

    /// <summary>A way point's rotation in the model's frame. Exact only where the road is level.</summary>
    public static Quaternion GetWaypointRotation(TrackWaypoint point) => point.rotation * point.ModelRotation;

    private static SceneObject[] CreateHolders<TRecord>(
        string name,
        SceneObject root,
        TRecord[]? records,
        Action<SceneObject, TRecord> fill
    )
    {
        var holders = new SceneObject[records?.Length ?? 0];
        for (int i = 0; i < holders.Length; i++)
        {
            holders[i] = new SceneObject($"{name}{i + 1}", root);
            fill(holders[i], records![i]);
            holders[i].SetActive(false);
        }
        return holders;
    }

    private static SceneObject CreateNode(
        string name,
        SceneObject parent,
        Vector3 position,
        Quaternion rotation
    ) => new(name, parent) { LocalPosition = position, LocalRotation = rotation };
}
