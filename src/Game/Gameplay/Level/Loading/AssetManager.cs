namespace LaneRunner.Game.Gameplay.Level;

/// <summary>Owns a run's road pieces, its preloaded objects and a few templates that many parts clone.</summary>
public sealed partial class AssetManager : Script
{
    // The loading bar after each phase. The spawn pools take it on from there.
    private const float RoadsLoaded = 0.6f;
    private const float FlyInLoaded = 0.7f;
    private const float PreloadsLoaded = 0.72f;
    private const float PreloadsPlaced = 0.74f;

    /// <summary>
    /// How many pieces the load lays in a frame, so that no frame lays much and the loading screen still moves on in
    /// every frame. A count and not a share of real time: the level's world goes on while its roads are laid (the
    /// runner's model draws its run variants from the world's chance), so a load that took more frames on a slower
    /// machine would start a run that plays otherwise. A copy of a piece whose segment is decoded takes about a
    /// millisecond, the first of a segment a few.
    /// </summary>
    private const int PiecesLaidPerFrame = 3;

    public static AssetManager instance;

    /// <summary>The roads to fly in over, by the level's road type.</summary>
    public MapRandom[] flyStartShowMapRandoms = [];
    public MapRandom? tutorialMapRandom;
    public int tutorialRoadsNum = 3;
    public int tutorialId;
    public int startThemeId = 1;

    /// <summary>The current theme. During a switch it is still the one being left.</summary>
    public int SceneId = 1;

    /// <summary>The loading bar, from 0 to 1.</summary>
    public float loadedAssetPercent;

    /// <summary>The laps run in each theme.</summary>
    public int[] SceneLoopTime = [];

    private OnAssetLoaded? assetLoadedCallBack;
    private int piecesLaidThisFrame;

    protected override void OnWake() => instance = this;

    /// <summary>Builds the run's roads and preloaded objects, a little in each frame.</summary>
    public void LoadAsset(OnAssetLoaded? onLoaded)
    {
        TolvaneLog.Log("LoadAsset");
        SceneLoopTime = new int[countThemes];
        assetLoadedCallBack = onLoaded;
        loadedAssetPercent = 0f;
        StartRoutine(LoadSceneAsset(startThemeId).GetEnumerator(), nameof(LoadSceneAsset));
    }

    public bool IsTutorialEnd() => tutorialId >= tutorialRoadsNum;

    private IEnumerable<Wait> LoadSceneAsset(int startTheme)
    {
        TolvaneLog.Log("LoadSceneAsset");
        using (StepTimes.Measure("collecting garbage"))
            GC.Collect();

        if (PlayerControl.Instance != null)
        {
            foreach (Wait wait in BuildRunRoads(startTheme))
                yield return wait;
        }

        loadedAssetPercent = FlyInLoaded;
        yield return Wait.Frame;

        foreach (Wait wait in Preload())
            yield return wait;
        foreach (Wait wait in WarmUp())
            yield return wait;

        using (StepTimes.Measure("collecting garbage"))
            GC.Collect();
        TolvaneLog.Log("LoadSceneAsset End!");
        assetLoadedCallBack?.Invoke();
    }

    private IEnumerable<Wait> BuildRunRoads(int startTheme)
    {
        if (SceneId == 0)
            SceneId = startTheme;

        var roads = GroundManager.Instance.mapRandom.GetAllMapID();
        var flyIns = flyStartShowMapRandoms.Select(flyIn => flyIn.GetAllMapID()).ToArray();
        DecodeAhead(LaidInTurn(roads, flyIns));

        piecesLaidThisFrame = 0;
        foreach (Wait wait in BuildRoads(roads, RoadsLoaded, ""))
            yield return wait;
        loadedAssetPercent = RoadsLoaded;

        foreach (Wait wait in flyIns.SelectMany(flyIn => BuildRoads(flyIn, 0f, "起始飞行路段")))
            yield return wait;
    }

    /// <summary>The segments that a run's load lays, in the order that it lays them: its road's, then the fly-ins'.</summary>
    public static IEnumerable<string> SegmentsLaid(MapRandom road, IEnumerable<MapRandom> flyIns) =>
        LaidInTurn(road.GetAllMapID(), flyIns.Select(flyIn => flyIn.GetAllMapID()));

    private static IEnumerable<string> LaidInTurn(
        Dictionary<int, Dictionary<int, LoadMapInfo>> road,
        IEnumerable<Dictionary<int, Dictionary<int, LoadMapInfo>>> flyIns
    ) => flyIns.Prepend(road).SelectMany(PieceNames);

    private static IEnumerable<string> PieceNames(Dictionary<int, Dictionary<int, LoadMapInfo>> themes) =>
        themes.SelectMany(theme => theme.Value.Values.Select(piece => RoadName.Of(theme.Key, piece.mapID)));

    private IEnumerable<Wait> BuildRoads(
        Dictionary<int, Dictionary<int, LoadMapInfo>> themes,
        float shareOfBar,
        string errorPrefix
    )
    {
        int total = themes.Values.Sum(pieces => pieces.Count);
        foreach (var (theme, pieces) in themes)
        {
            foreach (LoadMapInfo piece in pieces.Values)
            {
                string name = RoadName.Of(theme, piece.mapID);
                for (int copy = 0; copy < piece.num; copy++)
                {
                    if (piecesLaidThisFrame == PiecesLaidPerFrame)
                    {
                        yield return Wait.Frame;
                        piecesLaidThisFrame = 0;
                    }

                    piecesLaidThisFrame++;
                    if (GetRoadSystemObj(name) is not { } laid)
                    {
                        DebugLog.Error($"{errorPrefix}Scene{theme}/{name} 不存在！");
                        break;
                    }
                    addObject(laid, false);
                }
                loadedAssetPercent += shareOfBar / total;
            }
        }
    }
}
