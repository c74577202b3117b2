namespace LaneRunner.RoadSystem.Meshes;

/// <summary>The cross-section of a cave or a big cave: two walls under a pointed roof, seen from within.</summary>
internal readonly record struct Vault(
    Vector3 RightBase,
    Vector3 RightEave,
    Vector3 Ridge,
    Vector3 LeftEave,
    Vector3 LeftBase
)
{
    /// <summary>Appends the ring. Each wall takes <paramref name="wallShare"/> of the texture's width.</summary>
    public void AddTo(
        MeshBuilder builder,
        bool isFirst,
        ByteColor color,
        SheetRegion texture,
        float wallShare,
        RingCoordinate v
    )
    {
        ReadOnlySpan<RingVertex> ring =
        [
            new(RightBase, color, texture.Right, v),
            new(RightEave, color, texture.Across(1f - wallShare), v),
            new(Ridge, color, texture.Across(0.5f), v),
            new(LeftEave, color, texture.Across(wallShare), v),
            new(LeftBase, color, texture.Left, v),
        ];

        if (isFirst)
            builder.StartSharedQuads4(ring);
        else
            builder.AddSharedQuads4(ring);
    }
}
