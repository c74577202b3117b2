/*
 * Turns the placements of a segment into models that are kept per chunk, so that a preview can
 * hang them on chunks as they stream in. The constructor does the whole conversion: it picks a
 * template for each placement, finds the nearest chunk and stores a clone in that chunk's frame.
 * AddTo then only clones what is stored for the chunk it gets, so one instance serves however many
 * chunks are built.
 */
using LaneRunner.Content.Models.Kit;
using LaneRunner.Content.Roads.Kit;
using LaneRunner.RoadSystem.Building;
using LaneRunner.RoadSystem.Track;

namespace LaneRunner.RoadTool;

/// <summary>
/// Shows what one obstacle scheme and one build scheme place. Builds are their own models where those exist; the
/// rest are markers, because what an id stands for is up to the run's world.
/// </summary>
internal sealed class SchemeMarkers
{
    private readonly SegmentSequence segment;
    private readonly List<(int Chunk, SceneObject Model)> models = [];
    private readonly SceneObject shelf = new("Markers");

    /// <summary>Scheme ids count from 1; one that the segment lacks shows nothing.</summary>
    public SchemeMarkers(SegmentSequence segment, int obstacleScheme, int buildScheme)
    {
        this.segment = segment;
        // Templates and stored models hang under this inactive object, so that only the copies
        // made in AddTo can show.
        shelf.SetActive(false);
        SceneObject block = Marker(Shapes.Box(2.4f, 1.4f, 0.8f).Paint(Palette.Red).At(0, 0.7f, 0));
        SceneObject coin = Marker(Shapes.Ball(0.4f).Paint(Palette.Gold));
        SceneObject prop = Marker(Shapes.Ball(0.7f).Paint(Palette.Violet));
        SceneObject post = Marker(Shapes.Cylinder(0.4f, 4).Paint(Palette.Pine));

        // Id 1 reads index 0. Id 0 gives index -1, for which ElementAtOrDefault answers null, and
        // the loops below then run over empty lists.
        var obstacles = segment.obstacles?.ElementAtOrDefault(obstacleScheme - 1);
        foreach (var obstacle in obstacles?.obstacleInfoList ?? [])
            Add(block, obstacle.localPosition, obstacle.localRotation, obstacle.localScale);
        foreach (var placed in obstacles?.propSpawnInfos ?? [])
            Add(prop, placed.localPosition, placed.localRotation, placed.localScale);
        foreach (var row in obstacles?.pickupGroups ?? [])
        {
            // Pickup places are in the row's frame, so the row's rotation applies before its
            // position is added.
            foreach (Vector3 place in row.position ?? [])
                Add(coin, row.localPosition + row.localRotation * place, Quaternion.Identity, Vector3.One);
        }
        foreach (var build in segment.builds?.ElementAtOrDefault(buildScheme - 1)?.buildList ?? [])
        {
            SceneObject model = BuildNamed(build.buildName ?? "") ?? post;
            Add(model, build.localPosition, Quaternion.Euler(build.localRotation), build.localScale);
        }
    }

    /// <summary>Hangs on a streamed chunk what stands nearest to it.</summary>
    public void AddTo(TrackChunkBehavior built)
    {
        // Matches the index that Add stored, so chunkNumber has to count as the segment's chunks
        // array does, from 0.
        foreach (var (_, model) in models.Where(entry => entry.Chunk == built.chunk!.debugInfo.chunkNumber))
        {
            SceneObject copy = model.Clone();
            built.AddChunkObject(copy);
            // Set after the copy is hung, so that the pose counts in the chunk's frame. The scale
            // comes with the clone.
            copy.LocalPosition = model.LocalPosition;
            copy.LocalRotation = model.LocalRotation;
        }
    }

    /// <summary>
    /// Fittings made in code win over a resource of the same name. Null means that neither exists,
    /// and the caller falls back to the post.
    /// </summary>
    private SceneObject? BuildNamed(string name) =>
        RoadFittings.All.TryGetValue(name, out var make)
            ? Shelved(make())
            : Resources.Find<SceneObject>($"Build/{name}");

    private SceneObject Marker(Shape shape) => Shelved(shape.ToObject("Marker"));

    private SceneObject Shelved(SceneObject model)
    {
        model.Parent = shelf;
        return model;
    }

    /// <summary>
    /// Takes a pose in the segment's frame. The segment needs at least one chunk, since MinBy
    /// throws on an empty sequence of tuples.
    /// </summary>
    private void Add(SceneObject template, Vector3 position, Quaternion rotation, Vector3 scale)
    {
        var (number, chunk) = segment
            .chunks!.Index()
            .MinBy(entry => Vector3.Distance(MiddleOf(entry.Item), position));
        SceneObject model = Shelved(template.Clone());
        // Undoes the chunk's pose: with an unturned chunk at (0, 0, 64), a position of (2, 0, 70)
        // becomes (2, 0, 6).
        model.LocalPosition = chunk.rotation.Inverse * (position - chunk.position);
        model.LocalRotation = chunk.rotation.Inverse * rotation;
        model.LocalScale = scale;
        models.Add((number, model));
    }

    /// <summary>
    /// Half of the straight line from the chunk's start to its last waypoint, so in a bend the
    /// point lies beside the curve.
    /// </summary>
    private static Vector3 MiddleOf(TrackChunk chunk) =>
        chunk.position + chunk.rotation * chunk.LastWaypoint().position / 2;
}
