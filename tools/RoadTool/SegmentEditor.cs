using System.ComponentModel;
using System.Reflection;
using LaneRunner.Content.Scenes;
using LaneRunner.Engine.Rendering;
using LaneRunner.Game.Gameplay.Level;
using LaneRunner.Game.Gameplay.Obstacles;
using LaneRunner.Game.Gameplay.SceneScripts;
using LaneRunner.RoadSystem.Baking;
using LaneRunner.RoadSystem.Editing;
using LaneRunner.RoadSystem.Format;
using LaneRunner.RoadSystem.Records.Baking;
using LaneRunner.RoadSystem.Track;

namespace LaneRunner.RoadTool;

/// <summary>The editing host: a segment unfolded into objects, in a world that is not playing.</summary>
internal sealed class SegmentEditor : IDisposable
{
    private const float MarkSpacing = 16;

    private readonly SegmentGeneratorEditorBehavior editor;

    public SegmentEditor(SegmentSequence segment)
    {
        Stage = new Stage(segment);
        Stage.World.IsPlaying = false;
        Stage.World.IsInEditor = true;
        Stage.Look(Vector3.Zero, Quaternion.Identity, isFromAbove: true);
        Guides.AreShown = true;
        DataSerializableBehavior.editorEvent = edited => edited.encodedData = edited.SaveEncodedData();

        // Schemes take their models from the pools, which they find by this path.
        new SceneObject(nameof(SpawnManager), new SceneObject("Managers")).Add(RunManagers.Pools());

        editor = Unfold(new SceneObject("Road"), segment);
        editor.useGizmos = true;
        editor.size = MarkSpacing;
        Stage.Settle();
    }

    public Stage Stage { get; }

    /// <summary>The path of every object of the tree.</summary>
    public IEnumerable<string> Paths() => PathsUnder(editor.Owner, "");

    public SceneObject Find(string path) =>
        editor.Owner.Find(path)
        ?? throw new RoadToolException($"There is no '{path}'. The step \"tree\" lists all.");

    /// <summary>Sets one of the fields that an object's record stores, unless its hints bar editing it.</summary>
    public void Set(string path, string fieldName, string text)
    {
        var proxy = Find(path).Get<DataSerializableBehavior>();
        IDataSerializable? record = proxy?.GetDataSerializable();
        FieldInfo? field = record is null ? null : ReflectionUtils.GetEditableField(record, fieldName);
        if (field is null)
            throw new RoadToolException($"'{path}' has no field '{fieldName}' to edit.");

        TypeConverter converter = TypeDescriptor.GetConverter(field.FieldType);
        if (!converter.CanConvertFrom(typeof(string)) || !converter.IsValid(text))
            throw new RoadToolException($"'{text}' is no {field.FieldType.Name}.");

        field.SetValue(record, converter.ConvertFromInvariantString(text));
        proxy!.SetDataSerializable(record);

        // A copy of the object, and a start position, are read from the text.
        proxy.UpdateEncodedDataThroughSerializedObject();
    }

    /// <summary>
    /// Makes live objects of a scheme's records, for moving by hand. Saving captures them again; a kind of
    /// which nothing was live keeps its records. Answers how many obstacles stand in it now.
    /// </summary>
    public int BuildLive(string path)
    {
        ObstacleGroup scheme = Find(path).Get<ObstacleGroup>()
            ?? throw new RoadToolException($"'{path}' is no obstacle scheme.");
        scheme.DeserializeObstacles();
        Stage.Settle();
        return scheme.Owner.GetAllInChildren<ObstacleComponent>(includeInactive: true).Count;
    }

    /// <summary>
    /// Applies a bulk edit to the placements of the listed obstacles in the schemes at or under the path. Answers
    /// how many edits it made.
    /// </summary>
    public int EditPlacements(string path, int[] ids, ItemTool edit)
    {
        edit.idList = ids;
        SceneObject holder = Find(path);
        holder.Add(edit).OnStartItem();
        edit.DestroyNow();
        return edit.count;
    }

    /// <summary>
    /// Has a row of pickups follow a curve, through new points in the row's frame or, without any, through those
    /// it was laid along. The points stand as objects to move; saving lays the count along the curve and keeps
    /// the points with the row. Answers how many points there are.
    /// </summary>
    public int Curve(string path, int count, Vector3[] points)
    {
        SceneObject row = Find(path);
        PickupSpawnGroup group = row.Get<PickupSpawnGroup>()
            ?? throw new RoadToolException($"'{path}' is no row of pickups.");
        SpawnCreater tool = row.GetOrAdd<SpawnCreater>();
        if (points.Length > 0)
            tool.splinePointsPos = points;
        if (tool.splinePointsPos is not { Length: >= 2 })
            throw new RoadToolException($"'{path}' was laid along no curve: give it two points or more.");
        if (count < 1)
            throw new RoadToolException("A curve needs one pickup or more.");

        tool.ClearSpawns();
        tool.ShowSkelvoController();
        (tool.goldNum, tool.normalGoldCount) = (count, count);
        group.spawnGroupType = SpawnGroupType.曲线;
        return tool.splinePointsPos.Length;
    }

    /// <summary>Draws among the guides the arc of a jump that leaves the ground at an object, at a speed.</summary>
    public void Arc(string path, float speed) => Find(path).GetOrAdd<JumpTipGizmos>().speed_Move = speed;

    /// <summary>Shows the handles of an object and of all below it, and no others.</summary>
    public void Select(string path)
    {
        Guides.Selected = Find(path);
        foreach (var proxy in editor.Owner.GetAllInChildren<DataSerializableProxyBehavior>())
            proxy.isShowGizmos = Guides.IsSelected(proxy.Owner);
    }

    /// <summary>The segment as it stands, as the contents of a file.</summary>
    public byte[] Save()
    {
        editor.SaveProxyObjects(isSaveButton: true);
        return Convert.FromBase64String(editor.SaveEncodedData());
    }

    /// <summary>Builds a copy as a static model with one build group (from 0), and collects its lightmap settings.</summary>
    public RoadBakingData Bake(int buildIndex)
    {
        var copy = (SegmentSequence)DataSerializer.Deserialize(Save(), SegmentFactory.Instance)!;
        if (copy.builds?.ElementAtOrDefault(buildIndex) is null)
            throw new RoadToolException($"There is no build group {buildIndex}.");

        var receiver = new SceneObject("Baking").Add<RoadBakingReceiver>();
        var road = new SceneObject(editor.Owner.Name, receiver.Owner);
        Unfold(road, copy);
        road.Add(new RoadBakingTools { buildId = buildIndex }).CreateRoadModel();
        receiver.SaveData();
        receiver.Owner.Destroy();
        return receiver.GetRoadBakingData(editor.Owner.Name, buildIndex)!;
    }

    public void Dispose()
    {
        DataSerializableBehavior.editorEvent = null;
        Stage.Dispose();
    }

    private static SegmentGeneratorEditorBehavior Unfold(SceneObject road, SegmentSequence segment)
    {
        var unfolded = road.Add(new SegmentGeneratorEditorBehavior { segmentGenerator = segment });
        unfolded.CreateProxyObjects();
        return unfolded;
    }

    private static IEnumerable<string> PathsUnder(SceneObject parent, string prefix) =>
        parent.Children.SelectMany(child =>
            PathsUnder(child, $"{prefix}{child.Name}/").Prepend(prefix + child.Name)
        );
}
