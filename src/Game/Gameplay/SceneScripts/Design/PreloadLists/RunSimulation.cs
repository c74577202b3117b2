namespace LaneRunner.Game.Gameplay.SceneScripts;

/// <summary>Runs a point along piece after piece, counting the builds and obstacles alive at one time.</summary>
/// <remarks>Pieces are chained by moving them only: a bend doesn't turn the road after it.</remarks>
internal sealed class RunSimulation(bool isBuildStatic)
{
    private const float StepSeconds = 0.02f;

    /// <summary>Added to the squared distance, so that a step's length can't hide a sighting.</summary>
    private const float SightMargin = 10f;

    private readonly CopyCounter<string> builds = new();
    private readonly CopyCounter<int> obstacles = new();
    private readonly List<PlacedObstacle> obstacleOpenList = [];
    private readonly List<PlacedObstacle> obstacleCloseList = [];
    private Vector3 offset;
    private bool isFirstObstacle = true;

    public PreloadingData Result =>
        new()
        {
            buildDataList =
            [
                .. builds.Needed.Select(need => new PreloadingBuildData
                {
                    buildName = need.Key,
                    count = need.Value,
                }),
            ],
            obstacleDataList =
            [
                .. obstacles.Needed.Select(need => new PreloadingObstacleData
                {
                    obstacleID = need.Key,
                    count = need.Value,
                }),
            ],
        };

    /// <summary>Lays the next piece, and runs over the current one.</summary>
    public void CalculateSegment(Stretch current, Stretch next, float speed)
    {
        if (isBuildStatic)
            CalculateBuildsStatic(current, next);

        if (isFirstObstacle)
            Lay(current, offset);
        isFirstObstacle = false;

        Vector3 nextOffset = offset + current.Line[^1] - next.Line[0];
        Lay(next, nextOffset);
        Move(current.Line, speed * StepSeconds);

        // Static builds are all free by now; freeing them twice would hide the next pair's need.
        if (!isBuildStatic)
            current.Builds.ForEach(builds.Hide);
        offset = nextOffset;
    }

    /// <summary>What a list doesn't name is absent from the run, even if the runner here never came near it.</summary>
    public void NameAllOf(Stretch stretch)
    {
        stretch.Builds.ForEach(builds.NeedAtLeastOne);
        foreach (PlacedObstacle obstacle in stretch.Obstacles)
            obstacles.NeedAtLeastOne(obstacle.Id);
    }

    /// <summary>Counts a build that comes into sight.</summary>
    public void CalculateBuild(string name) => builds.Show(name);

    /// <summary>Counts an obstacle that comes into sight.</summary>
    public void CalculateObstacle(int id) => obstacles.Show(id);

    /// <summary>With static builds, a pair of pieces shows its builds all at once.</summary>
    public void CalculateBuildsStatic(Stretch current, Stretch next)
    {
        current.Builds.ForEach(CalculateBuildStatic);
        next.Builds.ForEach(CalculateBuildStatic);
        CalculateBuildRecycleStatic();
    }

    public void CalculateBuildStatic(string name) => builds.Show(name);

    /// <summary>Frees every copy counted so far, for the next pair.</summary>
    public void CalculateBuildRecycleStatic() => builds.HideAll();

    /// <summary>A piece's obstacles where they lie on the simulated road.</summary>
    public static IEnumerable<PlacedObstacle> GetObstacleDataList(Stretch stretch, Vector3 offset) =>
        stretch.Obstacles.Select(obstacle => obstacle with { Position = obstacle.Position + offset });

    private void Lay(Stretch stretch, Vector3 at)
    {
        obstacleOpenList.AddRange(GetObstacleDataList(stretch, at));
        if (!isBuildStatic)
            stretch.Builds.ForEach(CalculateBuild);
    }

    private void Move(Vector3[] line, float step)
    {
        float along = 0f;
        Vector3 forward = Vector3.Forward;
        for (int i = 1; i < line.Length; i++)
        {
            float length = Vector3.Distance(line[i - 1], line[i]);
            forward = (line[i] - line[i - 1]).Normalized;
            for (; along < length; along += step)
                CalculateObstacles(offset + line[i - 1] + forward * along, forward);
            along -= length;
        }
        CalculateObstacles(offset + line[^1], forward);
    }

    private void CalculateObstacles(Vector3 runner, Vector3 forward)
    {
        float inSight = ObstacleGroup.ShowDistance * ObstacleGroup.ShowDistance + SightMargin;
        foreach (var seen in Take(obstacleOpenList, away => away.LengthSquared < inSight))
        {
            CalculateObstacle(seen.Id);
            obstacleCloseList.Add(seen);
        }

        float outOfSight = ObstacleGroup.HideDistance * ObstacleGroup.HideDistance;
        foreach (
            var passed in Take(obstacleCloseList, away =>
                Vector3.Dot(away, forward) < 0f && away.LengthSquared > outOfSight
            )
        )
            obstacles.Hide(passed.Id);

        List<PlacedObstacle> Take(List<PlacedObstacle> list, Predicate<Vector3> isDue)
        {
            Predicate<PlacedObstacle> matches = obstacle => isDue(obstacle.Position - runner);
            List<PlacedObstacle> due = list.FindAll(matches);
            list.RemoveAll(matches);
            return due;
        }
    }

    /// <summary>An obstacle's kind and place.</summary>
    public readonly record struct PlacedObstacle(int Id, Vector3 Position);

    /// <summary>A piece's centre line, and what its chosen schemes put on it, in its own frame.</summary>
    public sealed record Stretch(Vector3[] Line, List<PlacedObstacle> Obstacles, List<string> Builds);
}
