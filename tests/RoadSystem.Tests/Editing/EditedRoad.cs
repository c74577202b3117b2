/*
 * Sets up a world in editor mode, with a camera and a segment unfolded into proxy objects, for
 * tests to edit. An edit goes through the proxies; the editor notices it during a frame and raises
 * editorEvent, whose handler here counts it and stores the new text. Call Settle after an edit and
 * before reading Saved.
 */
using LaneRunner.Engine.Rendering;
using LaneRunner.Engine.Rendering.Drawing;
using LaneRunner.RoadSystem.Editing;
using LaneRunner.RoadSystem.Format;
using LaneRunner.RoadSystem.Tests.Meshes;
using LaneRunner.RoadSystem.Track;

namespace LaneRunner.RoadSystem.Tests.Editing;

/// <summary>An editing host with one unfolded segment.</summary>
internal sealed class EditedRoad : IDisposable
{
    public EditedRoad(SegmentSequence segment)
    {
        // The world must be in edit mode before the editor component exists, because in play a
        // segment does not write its edits back.
        Road.World.World.IsPlaying = false;
        Road.World.World.IsInEditor = true;
        DataSerializableBehavior.editorEvent = behavior =>
        {
            // Does the editor's part of saving: without this line an edit would never reach Saved.
            Notifications++;
            behavior.encodedData = behavior.SaveEncodedData();
        };
        new SceneObject("Camera") { Position = new Vector3(0f, 20f, -50f) }.Add<Camera>();
        Editor = new SceneObject("Road").Add(
            new SegmentGeneratorEditorBehavior { segmentGenerator = segment }
        );
        Editor.CreateProxyObjects();
        Settle();
    }

    public EditedRoad(params TrackChunk[] chunks)
        : this(new SegmentSequence { chunks = chunks }) { }

    /// <summary>
    /// Initialized before the constructor's body runs, so the world is there for the first lines of
    /// it.
    /// </summary>
    public TestRoad Road { get; } = new();
    public SegmentGeneratorEditorBehavior Editor { get; }
    public int Notifications { get; private set; }

    /// <summary>What a later load of the scene would find.</summary>
    public SegmentSequence Saved =>
        (SegmentSequence)
            DataSerializer.Deserialize(
                Convert.FromBase64String(Editor.encodedData),
                SegmentFactory.Instance
            )!;

    public SceneObject Chunk(int chunk) => Editor.Owner.Child($"Chunks/{chunk}-TrackChunk");

    public SceneObject Waypoint(int chunk, int waypoint) =>
        Chunk(chunk).Child($"Waypoints/{waypoint}-TrackWaypoint");

    /// <summary>Lets an edit take effect, and fails if the editor then keeps finding changes.</summary>
    public void Settle()
    {
        Road.World.Step(3);
        int settled = Notifications;
        // One more frame without an edit must raise no event. If it did, writing a record would
        // itself count as a change and the scene would be saved endlessly.
        Road.World.Step();
        Assert.Equal(settled, Notifications);
    }

    public DrawList Picture()
    {
        Road.World.Step();
        var picture = new DrawList();
        RenderSystem.Current.Record(picture);
        return picture;
    }

    public void Dispose()
    {
        // The handler is static and refers to this road, so it would outlive the test and act on
        // later ones.
        DataSerializableBehavior.editorEvent = null;
        Road.Dispose();
    }
}
