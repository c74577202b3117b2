using LaneRunner.Engine.Rendering;
using LaneRunner.RoadSystem.Records.Baking;

namespace LaneRunner.RoadSystem.Baking;

/// <summary>
/// Collects the lightmap settings that baking left on the roads below it, and hands them to the build groups
/// during a run. They live in memory only; without them, roads show no lightmap.
/// </summary>
[RunsWhileEditing]
public sealed class RoadBakingReceiver : Script
{
    private const string ObjectName = "Baking";

    private static RoadBakingReceiver? instance;

    /// <summary>By road name, with at most one record for each build id.</summary>
    private readonly Dictionary<string, List<RoadBakingData>> roadBakingDic = [];

    /// <summary>The receiver that woke last, or else the one on the object "Baking", or null.</summary>
    public static RoadBakingReceiver? Instance =>
        instance = instance.OrNull() ?? Scenes.Find(ObjectName)?.Get<RoadBakingReceiver>();

    protected override void OnWake() => instance = this;

    /// <summary>The settings of the mesh renderers of a road's model, in renderer order.</summary>
    public static LightmapBakingData[] GetRoadBakingData(SceneObject road) =>
        SettingsOf(RoadBakingTools.ModelOf(road).GetAllInChildren<MeshRenderer>());

    /// <summary>The settings of each part of a build group. Parts without a renderer are left out.</summary>
    public static LightmapBakingArrayData[] GetBuildBakingData(SceneObject build) =>
        [
            .. build
                .Children.Select(part => SettingsOf(part.GetAllInChildren<Renderer>()))
                .Where(settings => settings.Length > 0)
                .Select(settings => new LightmapBakingArrayData { lightmapBakingData = settings }),
        ];

    public static bool CheckBakingExist(List<RoadBakingData> records, int buildId) =>
        records.Exists(record => record.buildId == buildId);

    public RoadBakingData? GetRoadBakingData(string roadName, int buildId) =>
        roadBakingDic.GetValueOrDefault(roadName)?.Find(record => record.buildId == buildId);

    /// <summary>Replaces the records by those of the child roads, and destroys those roads.</summary>
    public void SaveData()
    {
        ClearData();
        while (Owner.Children is [var road, ..])
        {
            Collect(road);
            road.DestroyNow();
        }
    }

    public void ClearData() => roadBakingDic.Clear();

    private static LightmapBakingData[] SettingsOf(IEnumerable<Renderer> renderers) =>
        [
            .. renderers.Select(renderer => new LightmapBakingData
            {
                lightmapIndex = renderer.LightmapIndex,
                lightmapTilingOffset = renderer.LightmapScaleOffset,
            }),
        ];

    private void Collect(SceneObject road)
    {
        RoadBakingTools tools = road.Require<RoadBakingTools>();
        if (!roadBakingDic.TryGetValue(road.Name, out List<RoadBakingData>? records))
            roadBakingDic[road.Name] = records = [];

        if (CheckBakingExist(records, tools.buildId))
        {
            DebugLog.Error($"{road.Name}的第{tools.buildId}个装饰已存在，忽略");
            return;
        }

        records.Add(
            new RoadBakingData
            {
                buildId = tools.buildId,
                roadBakingData = GetRoadBakingData(road),
                buildBakingData = GetBuildBakingData(tools.ChosenBuild),
            }
        );
    }
}
