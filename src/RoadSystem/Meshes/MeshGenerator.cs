using LaneRunner.RoadSystem.Format;
using LaneRunner.RoadSystem.Track;

namespace LaneRunner.RoadSystem.Meshes;

/// <summary>
/// What the four families of generators (surface, shoulder, sidewall, extra sidewall) share: each is a
/// record of a chunk, chosen by a type number, and is told when it takes over from another of its family.
/// </summary>
public abstract class MeshGenerator<TFamily>(int type) : IDataSerializable
    where TFamily : MeshGenerator<TFamily>
{
    /// <summary>The kind's number within its family, as stored in segment files.</summary>
    public readonly int type = type;

    /// <summary>The texture run that all generators of this kind share. It starts over when the kind changes.</summary>
    private protected virtual TextureRun? RunOfKind => null;

    public virtual void Serialize(DataSerializer serializer) { }

    /// <summary>Appends this generator's part of a chunk that follows <paramref name="lastChunk"/>.</summary>
    public void GenerateMesh(
        MeshBuilder builder,
        TrackPoint[] trackPoints,
        TrackMaterial trackMaterial,
        TrackChunk chunk,
        TrackChunk? lastChunk
    )
    {
        // Copies of one chunk share their generator objects, so a run of copies is no change-over.
        TFamily? last = lastChunk is null ? null : GeneratorOf(lastChunk);
        if (!ReferenceEquals(last, this))
        {
            last?.OnEndGeneratorType((TFamily)this, builder, trackPoints, trackMaterial, chunk);
            if (last?.type != type)
                RunOfKind?.Reset();

            OnStartGeneratorType(last, builder, trackPoints, trackMaterial, chunk);
        }

        GenerateMesh(builder, trackPoints, trackMaterial, chunk);
    }

    /// <summary>The chunk's generator of this family.</summary>
    protected abstract TFamily? GeneratorOf(TrackChunk chunk);

    /// <summary>Runs before the mesh work when the chunk before used another generator, or none.</summary>
    protected virtual void OnStartGeneratorType(
        TFamily? last,
        MeshBuilder builder,
        TrackPoint[] trackPoints,
        TrackMaterial trackMaterial,
        TrackChunk chunk
    ) { }

    /// <summary>Runs on the outgoing generator, with the builder and points of the chunk that follows it.</summary>
    protected virtual void OnEndGeneratorType(
        TFamily next,
        MeshBuilder builder,
        TrackPoint[] trackPoints,
        TrackMaterial trackMaterial,
        TrackChunk chunk
    ) { }

    /// <summary>The kind's own mesh work.</summary>
    protected virtual void GenerateMesh(
        MeshBuilder builder,
        TrackPoint[] trackPoints,
        TrackMaterial trackMaterial,
        TrackChunk chunk
    ) { }
}
