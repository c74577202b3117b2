/*
 * Shows a single chunk while the world is not playing and keeps a set of arrow markers as children
 * of its owner. InitFromChunk places the owner, replaces the markers and stores the chunk, which
 * OnUpdate then draws anew each frame through DrawTrack. DrawTrack is static and keeps nothing
 * itself: the caller supplies the meshes and builders, so the segment preview can run many chunks
 * through it with a mesh pair for each. A chunk without a preview material is not drawn.
 */
using LaneRunner.Engine.Rendering;
using LaneRunner.RoadSystem.Building;
using LaneRunner.RoadSystem.Meshes;
using LaneRunner.RoadSystem.Track;

namespace LaneRunner.RoadSystem.Editing;

/// <summary>Previews one chunk on its own, with a marker for its start position and for each waypoint.</summary>
[RunsWhileEditing]
public sealed class TrackChunkEditorBehavior : Script
{
    /// <summary>Already interpolated by whoever set it.</summary>
    public TrackChunk? chunk;

    private readonly Mesh editorMesh = new();
    private readonly MeshBuilder meshBuilder = new();
    private readonly Mesh roadMesh = new();
    private readonly MeshBuilder roadMeshBuilder = new();

    protected override void OnUpdate()
    {
        // The null stands for the previous chunk: here the chunk is drawn without a neighbour to
        // join on to.
        if (!Owner.World.IsPlaying && chunk is not null)
            DrawTrack(chunk, null, editorMesh, meshBuilder, roadMesh, roadMeshBuilder);
    }

    protected override void OnDrawGuides()
    {
        if (chunk is not null)
            ChunkGuides.DrawWaypoints(chunk, PlacementOf(chunk));
    }

    public void InitFromChunk(TrackChunk chunk)
    {
        Owner.Position = chunk.position;
        Owner.Rotation = chunk.rotation;
        // Clear takes every child of the owner, so it must run before the new markers are added.
        Clear();
        this.chunk = chunk;

        Owner
            .AddChildAt("Start Position", chunk.startPosition.position, Quaternion.Identity)
            .Add<ArrowEditorBehavior>();
        SceneObject markers = new SceneObject("Waypoints", Owner);
        // Without waypoints the "Waypoints" object is still made, but stays empty.
        foreach (var (i, waypoint) in (chunk.waypoints ?? []).Index())
            markers
                .AddChildAt($"Waypoint-{i}", waypoint.position, waypoint.rotation)
                .Add<ArrowEditorBehavior>();
    }

    /// <summary>Destroys the markers at the end of the frame.</summary>
    public void Clear()
    {
        // Counting down keeps the remaining indices valid even if a child leaves the list as it is
        // destroyed.
        for (int i = Owner.Children.Count - 1; i >= 0; i--)
            Owner.Children[i].Destroy();
    }

    /// <summary>Draws a chunk for this frame: its surface as one mesh, everything beside it as another.</summary>
    public static void DrawTrack(
        TrackChunk chunk,
        TrackChunk? lastChunk,
        Mesh mesh,
        MeshBuilder meshBuilder,
        Mesh roadMesh,
        MeshBuilder roadMeshBuilder
    )
    {
        if (!chunk.IsValid() || PreviewMaterialOf(chunk) is not { } material)
            return;

        // A single point has no length to build a surface along, so nothing is drawn below two.
        TrackPoint[] points = TrackPointGeneratorDefault.GeneratePointsDefault(chunk.interpolatedWaypoints);
        if (points.Length < 2)
            return;

        // The surface has a material of its own, so it is gathered in a separate builder;
        // shoulders and both sidewalls share the other.
        meshBuilder.ReuseMesh(mesh);
        roadMeshBuilder.ReuseMesh(roadMesh);
        chunk.trackMeshGenerator?.GenerateMesh(roadMeshBuilder, points, material, chunk, lastChunk);
        if (chunk.roadShoulderMeshGenerator is RoadShoulderMeshGeneratorDefult shoulders)
        {
            for (int strip = 0; strip < material.ShoulderCount; strip++)
            {
                // The selection applies to the GenerateMesh call that follows, so the two calls
                // must stay paired within the loop.
                shoulders.SelectStrip(material, strip);
                shoulders.GenerateMesh(meshBuilder, points, material, chunk, lastChunk);
            }
        }

        // The offset must be set before the sidewall is generated, as it decides where that wall
        // stands.
        chunk.sidewallMeshGenerator?.OffsetPastShoulders(chunk, material);
        chunk.sidewallMeshGenerator?.GenerateMesh(meshBuilder, points, material, chunk, lastChunk);
        chunk.extraSidewallMeshGenerator?.GenerateMesh(meshBuilder, points, material, chunk, lastChunk);

        Draw(roadMeshBuilder, material.SurfaceMaterial, chunk);
        Draw(meshBuilder, material.material, chunk);
    }

    /// <summary>The chunk's track material; null, with a warning, if the scene offers none for it.</summary>
    internal static TrackMaterial? PreviewMaterialOf(TrackChunk chunk)
    {
        if (!TrackMaterialFactory.IsAvailable())
        {
            DebugLog.Warning("Track preview works only in 'InGame' scenes");
            return null;
        }

        return TrackMaterialFactory.MaterialOf(chunk.trackType);
    }

    private static void Draw(MeshBuilder builder, Material? material, TrackChunk chunk)
    {
        // Without a material the gathered geometry is dropped, not left in a builder that the next
        // chunk may share.
        if (builder.IsEmpty || material is null)
            builder.Clear();
        else
            Guides.Mesh(builder.GetMesh(ignore_uv2: true), material, PlacementOf(chunk));
    }

    private static Matrix PlacementOf(TrackChunk chunk) =>
        Matrix.Compose(chunk.position, chunk.rotation, Vector3.One);
}
