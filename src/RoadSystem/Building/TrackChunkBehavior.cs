using LaneRunner.Engine.Physics;
using LaneRunner.Engine.Rendering;
using LaneRunner.RoadSystem.Meshes;
using LaneRunner.RoadSystem.Track;

namespace LaneRunner.RoadSystem.Building;

/// <summary>
/// Turns a chunk into what the player sees and runs on: a surface with a ground collider, shoulders, a
/// sidewall and an extra sidewall. Each is a child that is made when first needed and refilled afterwards.
/// </summary>
[RunsWhileEditing]
public sealed class TrackChunkBehavior : Script
{
    private const string GroundLayer = "Ground";

    // Chunks are built one at a time, and their parts one after another.
    private static readonly MeshBuilder meshBuilder = new();
    private static readonly MeshBuilder colliderMeshBuilder = new();

    public TrackMaterial? trackMaterial;

    [Cloned]
    private readonly List<SceneObject> otherChunkObjects = [];

    [Cloned]
    private readonly List<ChunkPart> shoulderStrips = [];

    [Cloned]
    private Built? built;

    [Cloned]
    private ChunkPart? track;

    [Cloned]
    private SceneObject? roadShoulder;

    [Cloned]
    private ChunkPart? sidewall;

    [Cloned]
    private ChunkPart? extraSidewall;

    /// <summary>A river's plain strip. Every other surface is its own collider.</summary>
    private Mesh? colliderMesh;

    /// <summary>The chunk of the last build.</summary>
    public TrackChunk? chunk => built?.Chunk;

    public TrackPoint[] trackPoints => built?.Points ?? [];

    /// <summary>The child that carries the surface.</summary>
    public SceneObject? trackObj => track?.Object;

    protected override void OnUpdate() => trackMaterial.OrNull()?.DynamicMaterial();

    protected override void OnDrawGuides()
    {
        if (chunk is null || !Guides.IsSelected(Owner))
            return;

        ChunkGuides.DrawWaypoints(chunk, Owner.LocalToWorld);
        ChunkGuides.DrawProfiles(trackPoints, Owner.LocalToWorld);
    }

    /// <summary>Builds a chunk that is already interpolated at its material's resolution.</summary>
    /// <param name="chunk">The chunk to build.</param>
    /// <param name="pointsGenerator">Makes the cross-sections that all meshes follow.</param>
    /// <param name="lastChunk">The chunk before it, from which textures run on and walls are capped.</param>
    /// <param name="model">Receives the "Track" child; null means this component's object.</param>
    public void Init(
        TrackChunk chunk,
        TrackPointGenerator pointsGenerator,
        TrackChunk? lastChunk,
        SceneObject? model
    )
    {
        track ??= CreateTrack(model ?? Owner);
        chunk.waypointModifier?.Modify(chunk);
        built = new Built(chunk, pointsGenerator.GeneratePoints(chunk.interpolatedWaypoints) ?? []);
        trackMaterial = TrackMaterialFactory.MaterialOf(chunk.trackType);
        if (trackMaterial == null || trackPoints.Length < 2)
        {
            ShowNothing(track);
            return;
        }

        BuildTrack(track, chunk, trackMaterial, lastChunk);
        BuildShoulders(chunk, trackMaterial, lastChunk);
        BuildSidewall(chunk, trackMaterial, lastChunk);
        BuildExtraSidewall(chunk, trackMaterial, lastChunk);
    }

    /// <summary>Hangs an object on the chunk until the next <see cref="Clear"/>.</summary>
    public void AddChunkObject(SceneObject go)
    {
        go.Parent = Owner;
        otherChunkObjects.Add(go);
    }

    public void Clear()
    {
        foreach (SceneObject attached in otherChunkObjects)
            attached.OrNull()?.Destroy();

        otherChunkObjects.Clear();
    }

    /// <summary>Makes the built surface roll wherever the camera can see it.</summary>
    public void AddGroundWave(Camera mainCamera)
    {
        SceneObject surface = trackObj
            ?? throw new InvalidOperationException("Build the chunk before its wave.");
        surface.Add<GroundWave>().SetMainCamera(mainCamera);
    }

    private ChunkPart CreateTrack(SceneObject model)
    {
        var part = new ChunkPart("Track", model);
        part.Object.Layer = Layer.Named(GroundLayer);
        part.Object.Add<MeshVolume>();
        return part;
    }

    private void BuildTrack(ChunkPart part, TrackChunk chunk, TrackMaterial material, TrackChunk? lastChunk)
    {
        var river =
            material.type == TrackMaterialType.River
                ? chunk.trackMeshGenerator as TrackMeshGeneratorDefault
                : null;
        part.Begin(meshBuilder);
        colliderMeshBuilder.ReuseMesh(colliderMesh);
        river?.SetColliderMeshCollider(colliderMeshBuilder);
        chunk.trackMeshGenerator?.GenerateMesh(meshBuilder, trackPoints, material, chunk, lastChunk);

        // The generator is shared with the editor's preview, which has no collider to fill.
        river?.SetColliderMeshCollider(null);

        meshBuilder.SetTrackNormalEndpoints(trackPoints[0].normal, trackPoints[^1].normal);
        Mesh? ground = part.Finish(meshBuilder, material.SurfaceMaterial);
        if (!colliderMeshBuilder.IsEmpty)
            ground = colliderMesh = colliderMeshBuilder.GetMesh(ignore_uv2: false);

        part.Object.Require<MeshVolume>().Mesh = ground;
    }

    private void BuildShoulders(TrackChunk chunk, TrackMaterial material, TrackChunk? lastChunk)
    {
        if (chunk.roadShoulderMeshGenerator is not RoadShoulderMeshGeneratorDefult generator)
        {
            roadShoulder?.SetActive(false);
            return;
        }

        roadShoulder ??= new SceneObject("RoadShoulder", Owner);
        roadShoulder.SetActive(true);
        while (shoulderStrips.Count < material.ShoulderCount)
            shoulderStrips.Add(new ChunkPart($"RoadShoulder{shoulderStrips.Count + 1}", roadShoulder));

        for (int i = 0; i < material.ShoulderCount; i++)
        {
            shoulderStrips[i].Begin(meshBuilder);
            generator.SelectStrip(material, i);
            generator.GenerateMesh(meshBuilder, trackPoints, material, chunk, lastChunk);
            shoulderStrips[i].Finish(meshBuilder, material.material);
        }

        for (int spare = material.ShoulderCount; spare < shoulderStrips.Count; spare++)
            shoulderStrips[spare].Hide();
    }

    private void BuildSidewall(TrackChunk chunk, TrackMaterial material, TrackChunk? lastChunk)
    {
        SidewallMeshGenerator? generator = chunk.sidewallMeshGenerator;
        ChunkPart? shown = generator is { IsVisible: true }
            ? sidewall ??= new ChunkPart("Sidewall", Owner)
            : null;
        if (shown is null)
        {
            sidewall?.Hide();
            meshBuilder.CreateNewMesh();
        }

        // A kind that shows nothing still runs, so that the kind before it learns that it has ended.
        shown?.Begin(meshBuilder);
        generator?.OffsetPastShoulders(chunk, material);
        generator?.GenerateMesh(meshBuilder, trackPoints, material, chunk, lastChunk);
        shown?.Finish(meshBuilder, material.material);
    }

    private void BuildExtraSidewall(TrackChunk chunk, TrackMaterial material, TrackChunk? lastChunk)
    {
        if (
            chunk.extraSidewallMeshGenerator
            is not { type: not (int)ExtraSidewallMeshGeneratorType.None } generator
        )
        {
            extraSidewall?.Hide();
            return;
        }

        extraSidewall ??= new ChunkPart("Extra Sidewall", Owner);
        extraSidewall.Begin(meshBuilder);
        generator.GenerateMesh(meshBuilder, trackPoints, material, chunk, lastChunk);
        extraSidewall.Finish(meshBuilder, material.material);
    }

    private void ShowNothing(ChunkPart surface)
    {
        surface.Object.Require<MeshVolume>().Mesh = null;
        surface.ShowNothing();
        sidewall?.ShowNothing();
        extraSidewall?.ShowNothing();
        shoulderStrips.ForEach(strip => strip.ShowNothing());
    }

    /// <summary>An asset, so that copies of a built road share it instead of copying its whole segment.</summary>
    private sealed record Built(TrackChunk Chunk, TrackPoint[] Points) : IAsset;
}
