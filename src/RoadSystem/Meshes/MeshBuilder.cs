using System.Runtime.InteropServices;
using LaneRunner.Engine.Rendering;

namespace LaneRunner.RoadSystem.Meshes;

/// <summary>
/// Gathers rings of vertices across the road and joins each to the one before with quads. A strip begins
/// with a Start form and goes on with the matching Add form. Faces point up when a ring runs from left
/// to right. The lists keep their capacity, so one builder serves mesh after mesh without garbage.
/// </summary>
public sealed partial class MeshBuilder
{
    private readonly List<Vector3> vertices = [];
    private readonly List<Vector2> uvs = [];
    private readonly List<Vector2> uv2s = [];
    private readonly List<ByteColor> colors = [];
    private readonly List<int> triangles = [];

    /// <summary>The mesh that <see cref="GetMesh"/> fills (a new one if null) and that smoothing works on.</summary>
    public Mesh? mesh;

    public bool IsEmpty => vertices.Count == 0;

    public void CreateNewMesh() => ReuseMesh(null);

    /// <summary>Starts over, to refill the given mesh, which is emptied now.</summary>
    public void ReuseMesh(Mesh? target)
    {
        ClearLists();
        ClearSeams();
        mesh = target;
        mesh?.Clear();
    }

    /// <summary>Forgets the mesh given to <see cref="ReuseMesh"/>.</summary>
    public void Clear() => mesh = null;

    /// <summary>Hands over the finished mesh. The builder must be reset before its next one.</summary>
    public Mesh GetMesh(bool ignore_uv2)
    {
        Mesh filled = mesh ?? new Mesh();
        if (ignore_uv2)
            uv2s.Clear();
        else if (uv2s.Count > 0)
            FillSecondSet();

        filled.SetVertices(CollectionsMarshal.AsSpan(vertices));
        filled.SetUvs(CollectionsMarshal.AsSpan(uvs));
        filled.SetSecondUvs(CollectionsMarshal.AsSpan(uv2s));
        filled.SetColors(CollectionsMarshal.AsSpan(colors));
        filled.SetTriangles(CollectionsMarshal.AsSpan(triangles));
        filled.RecalculateNormals();
        ClearLists();
        mesh = null;
        return filled;
    }

    /// <summary>The road's surface: left edge, left and right segment point, right edge.</summary>
    public void StartDefaultTrack(ReadOnlySpan<RingVertex> ring)
    {
        MarkTrackRing();
        AppendWithSecondSet(ring);
    }

    public void AddDefaultTrack(ReadOnlySpan<RingVertex> ring)
    {
        JoinAll(ring.Length);
        StartDefaultTrack(ring);
    }

    /// <summary>The same four points with neither colours nor texture, for collision only.</summary>
    public void StartEmptyTrackCollider(ReadOnlySpan<Vector3> ring)
    {
        MarkTrackRing();
        vertices.AddRange(ring);
    }

    public void AddEmptyTrackCollider(ReadOnlySpan<Vector3> ring)
    {
        JoinAll(ring.Length);
        StartEmptyTrackCollider(ring);
    }

    /// <summary>Two separate bands of two vertices each, left and right, with one coordinate set.</summary>
    public void StartSidewallWall(ReadOnlySpan<RingVertex> ring) => Append(ring);

    public void AddSidewallWall(ReadOnlySpan<RingVertex> ring)
    {
        JoinBands(ring.Length);
        Append(ring);
    }

    /// <summary>Two separate bands of two vertices each, left and right, with both coordinate sets.</summary>
    public void StartSidewallHill(ReadOnlySpan<RingVertex> ring)
    {
        mergeSidewall = true;
        MarkSeam(1, 2);
        AppendWithSecondSet(ring);
    }

    public void AddSidewallHill(ReadOnlySpan<RingVertex> ring)
    {
        JoinBands(ring.Length);
        StartSidewallHill(ring);
    }

    /// <summary>Two vertices: one quad across.</summary>
    public void StartSharedQuads1(ReadOnlySpan<RingVertex> ring) => AppendWithSecondSet(ring);

    public void AddSharedQuads1(ReadOnlySpan<RingVertex> ring)
    {
        JoinAll(ring.Length);
        AppendWithSecondSet(ring);
    }

    /// <summary>Five vertices: four quads across.</summary>
    public void StartSharedQuads4(ReadOnlySpan<RingVertex> ring)
    {
        mergeSidewall = true;
        MarkSeam(0, ring.Length - 1);
        AppendWithSecondSet(ring);
    }

    public void AddSharedQuads4(ReadOnlySpan<RingVertex> ring)
    {
        JoinAll(ring.Length);
        StartSharedQuads4(ring);
    }

    /// <summary>Any number of vertices, the same in every ring, with one coordinate set.</summary>
    public void StartEndless(ReadOnlySpan<RingVertex> ring)
    {
        mergeSidewall = true;
        Append(ring);
    }

    public void AddEndless(ReadOnlySpan<RingVertex> ring)
    {
        JoinAll(ring.Length);
        Append(ring);
    }

    /// <summary>Adds a quad that is joined to nothing.</summary>
    public void AddQuadNCT(ReadOnlySpan<RingVertex> corners, TriangleOrder order)
    {
        int vo = vertices.Count;
        if (order == TriangleOrder.Clockwise)
            triangles.AddRange(vo, vo + 1, vo + 2, vo + 2, vo + 3, vo);
        else
            triangles.AddRange(vo + 2, vo + 1, vo, vo, vo + 3, vo + 2);

        Append(corners);
    }

    private void JoinAll(int ringSize)
    {
        for (int pair = 0; pair < ringSize - 1; pair++)
            Join(ringSize, pair);
    }

    private void JoinBands(int ringSize)
    {
        for (int pair = 0; pair < ringSize - 1; pair += 2)
            Join(ringSize, pair);
    }

    /// <summary>Adds the quad between a pair of the last ring and the same pair of the ring to come.</summary>
    private void Join(int ringSize, int pair)
    {
        int ahead = vertices.Count + pair;
        int behind = ahead - ringSize;
        triangles.AddRange(behind + 1, behind, ahead, ahead, ahead + 1, behind + 1);
    }

    private void Append(ReadOnlySpan<RingVertex> ring)
    {
        foreach (ref readonly RingVertex vertex in ring)
        {
            vertices.Add(vertex.Position);
            colors.Add(vertex.Color);
            uvs.Add(vertex.Uv);
        }
    }

    private void AppendWithSecondSet(ReadOnlySpan<RingVertex> ring)
    {
        FillSecondSet();
        Append(ring);
        foreach (ref readonly RingVertex vertex in ring)
            uv2s.Add(vertex.Uv2);
    }

    /// <summary>A wall's cap has no second set, yet may share a mesh with a cave: it repeats its first.</summary>
    private void FillSecondSet()
    {
        for (int i = uv2s.Count; i < uvs.Count; i++)
            uv2s.Add(uvs[i]);
    }

    private void ClearLists()
    {
        vertices.Clear();
        uvs.Clear();
        uv2s.Clear();
        colors.Clear();
        triangles.Clear();
    }
}
