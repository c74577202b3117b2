namespace LaneRunner.RoadSystem.Meshes;

/// <summary>One vertex of a ring across the road.</summary>
/// <param name="Position">Chunk-local.</param>
/// <param name="Color">Multiplies the texture.</param>
/// <param name="Uv">The place on the track material's sheet.</param>
/// <param name="Uv2">The second coordinate set, which runs once over the whole chunk.</param>
public readonly record struct RingVertex(Vector3 Position, ByteColor Color, Vector2 Uv, Vector2 Uv2 = default)
{
    /// <summary>A vertex of a texture that lies across the road in u and runs along it in v.</summary>
    internal RingVertex(Vector3 position, ByteColor color, float u, RingCoordinate v)
        : this(position, color, new Vector2(u, v.Run), new Vector2(u, v.Progress)) { }
}
