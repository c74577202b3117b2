using LaneRunner.RoadSystem.Building;
using LaneRunner.RoadSystem.Editing;
using LaneRunner.RoadSystem.Meshes;
using LaneRunner.RoadSystem.Track;

namespace LaneRunner.RoadSystem.Baking;

/// <summary>Turns an edited road into a static model with one of its build groups, ready for baking, and back.</summary>
public sealed class RoadBakingTools : Component
{
    private const string ModelName = "model";

    /// <summary>The index of the build group that is baked with the road.</summary>
    public int buildId;

    /// <summary>The proxy object of that build group.</summary>
    internal SceneObject ChosenBuild =>
        Owner.Child("Builds").Require<DataSerializableArrayBehavior>().GetSortedProxies()[buildId].Owner;

    private SegmentGeneratorEditorBehavior Editor =>
        Owner.GetInChildren<SegmentGeneratorEditorBehavior>()
        ?? throw new InvalidOperationException($"{Owner} holds no edited segment.");

    /// <summary>Builds a segment's chunks, unmirrored and end to end, as "model1", "model2" and so on.</summary>
    public static void CreateSegment(Segment segment, SceneObject parent)
    {
        TrackPointGenerator points = TrackPointGeneratorFactory.GetGenerator(TrackPointGeneratorType.Default);
        TrackChunk? last = null;
        segment.Init(0);
        for (int number = 1; segment.HasNextChunk(); number++)
        {
            TrackChunk? chunk = segment.GetNextChunk();
            if (chunk is null || !chunk.IsValid())
            {
                DebugLog.Error(
                    chunk is null ? "Segment generator returned a null chunk!!" : "Chunk waypoints length < 2"
                );
                return;
            }

            chunk.Init(TrackMaterialFactory.ResolutionOf(chunk.trackType));
            chunk.segment = segment;
            chunk.InitPosition(last);

            // Built as the game builds it, without the chunk before, so that the lightmaps will fit.
            SceneObject model = CreateModelObject(parent, number, chunk.position, chunk.rotation);
            model.Add<TrackChunkBehavior>().Init(chunk, points, null, model);
            last = chunk;
        }
    }

    public static SceneObject CreateModelObject(
        SceneObject parent,
        int chunkNumber,
        Vector3 position,
        Quaternion rotation
    ) => parent.AddChildAt($"{ModelName}{chunkNumber}", position, rotation);

    public void CreateRoadModel()
    {
        SegmentGeneratorEditorBehavior editor = Editor;
        Segment segment = editor.segmentGenerator
            ?? throw new InvalidOperationException($"{editor} holds no segment.");
        editor.SaveProxyObjects(isSaveButton: true);

        // This removes every child, an earlier model among them.
        editor.CreateProxyObjects();
        CreateSegment(segment, new SceneObject(ModelName, editor.Owner));
        editor.Owner.Child(SegmentGeneratorEditorBehavior.ChunksName).SetActive(false);
        GameplayGroup.Builds.Send(ChosenBuild, "DeserializeBulids");
    }

    /// <summary>Saves the road into its segment and clears away its model and its tree.</summary>
    public void SaveRoadModel()
    {
        SegmentGeneratorEditorBehavior editor = Editor;
        editor.Owner.Child(SegmentGeneratorEditorBehavior.ChunksName).SetActive(true);
        editor.SaveProxyObjects(isSaveButton: true);
        editor.RemoveProxyObjects();
    }

    public int GetBuildGroupCount() =>
        Get<SegmentGeneratorEditorBehavior>()?.segmentGenerator?.GetBuilds()?.Length ?? 0;

    internal static SceneObject ModelOf(SceneObject road) => road.Child(ModelName);
}
