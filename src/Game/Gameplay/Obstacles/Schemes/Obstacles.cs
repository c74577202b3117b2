namespace LaneRunner.Game.Gameplay.Obstacles;

/// <summary>
/// The alternative obstacle schemes and sets of scenery of a ground piece. Each time the piece is placed it
/// shows one of each, and it returns both to the pools when the piece is hidden.
/// </summary>
public sealed class Obstacles : Script
{
    /// <summary>The index of the chosen scheme. Out of range means none.</summary>
    public int ID;

    /// <summary>The index of the chosen set of scenery. Out of range means none.</summary>
    public int buildId;
    public SceneObject?[] obstacle = [];
    public SceneObject?[] build = [];
    public BuildLoadType buildLoadType;

    /// <summary>Set from the hiding until the next choice is shown, so that a piece is hidden only once.</summary>
    private bool isInDisable;

    public ObstacleGroup? obstacleGroup { get; private set; }
    public BuildGroup? buildGroup { get; private set; }

    private SceneObject? ChosenScheme => obstacle.ElementAtOrDefault(ID).OrNull();
    private SceneObject? ChosenBuilds => build.ElementAtOrDefault(buildId).OrNull();

    /// <summary>Chooses by numbers that count from 1, with 0 for none. The choice shows in the next frame.</summary>
    public void SetObstacleID(int obstacleId, int buildId, BuildLoadType buildLoadType)
    {
        ID = obstacleId - 1;
        this.buildId = buildId - 1;
        this.buildLoadType = buildLoadType;
        StartRoutine(SetActive());
    }

    public void OnDisableObstacle()
    {
        if (isInDisable)
            return;

        isInDisable = true;
        buildGroup?.DestroyBuild();
        buildGroup = null;
        obstacleGroup?.PutbackObstacles();
        obstacleGroup = null;
        OnPutbackObstaclesObstacleOver();
    }

    /// <summary>Once all that was borrowed is back, the piece itself returns to the road pools.</summary>
    public void OnPutbackObstaclesObstacleOver()
    {
        ChosenScheme?.SetActive(false);
        AssetManager.instance.addObject(Owner, false);
    }

    public void AddDropItem(PickupSpawn spawn) => obstacleGroup?.AddDropItem(spawn);

    public void AddObstacles(ObstacleComponent dropped) => obstacleGroup?.AddDropObstacles(dropped);

    public string GetObstacleName() => Owner.Name + ChosenScheme?.Name;

    /// <summary>While editing: bakes every scheme and hides it.</summary>
    public void HideObstacles()
    {
        foreach (SceneObject? scheme in obstacle)
        {
            scheme.OrNull()?.Require<ObstacleGroup>().SerializeObstacles();
            scheme.OrNull()?.SetActive(false);
        }
    }

    /// <summary>While editing: hides every set of scenery.</summary>
    public void HideBuilds() => DeactivateAllBut(build, null);

    private static void DeactivateAllBut(SceneObject?[] alternatives, SceneObject? chosen)
    {
        foreach (SceneObject? alternative in alternatives)
        {
            if (alternative != null && alternative != chosen)
                alternative.SetActive(false);
        }
    }

    private IEnumerator<Wait> SetActive()
    {
        DeactivateAllBut(obstacle, ChosenScheme);
        DeactivateAllBut(build, ChosenBuilds);
        yield return Wait.Frame;

        if (ChosenScheme is { } scheme)
            ShowScheme(scheme);
        if (ChosenBuilds is { } builds)
            ShowBuilds(builds);
        isInDisable = false;
    }

    private void ShowScheme(SceneObject scheme)
    {
        scheme.SetActive(true);
        obstacleGroup = scheme.Get<ObstacleGroup>();
        if (PlayerControl.Instance != null && Master.GameState != GameState.LevelComplete)
            obstacleGroup?.ShowObstacles();
    }

    private void ShowBuilds(SceneObject builds)
    {
        builds.SetActive(true);
        buildGroup = builds.Get<BuildGroup>();
        buildGroup?.Init(buildLoadType);
        if (buildGroup == null || !buildGroup.IsBuildLoadStatic())
            return;

        if (RoadBakingReceiver.Instance is { } baking)
            buildGroup.SetRoadBakingData(baking.GetRoadBakingData(Owner.Name, buildId));
        buildGroup.ShowBuild();
    }
}
