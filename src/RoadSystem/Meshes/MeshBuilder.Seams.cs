using LaneRunner.Engine.Rendering;

namespace LaneRunner.RoadSystem.Meshes;

// Optional smoothing of the joints of a finished mesh. Put the mesh back into the builder first: what was
// recorded while it was built lasts until the next reset.
public sealed partial class MeshBuilder
{
    private const int TrackRingSize = 4;

    /// <summary>Seam vertices; entry i of the first half meets entry i of the second.</summary>
    public readonly List<int> sidewallConnectors = [];

    private bool mergeSidewall;
    private int trackEndOffset;
    private Vector3 startNormal;
    private Vector3 endNormal;

    public static Vector4 GetTangent(Vector3 v) => new(v, 0f);

    public void SetTrackNormalEndpoints(Vector3 startNormal, Vector3 endNormal)
    {
        this.startNormal = startNormal.Normalized;
        this.endNormal = endNormal.Normalized;
    }

    /// <summary>Lights the first and last ring of the surface as the neighbouring chunks light theirs.</summary>
    public void SmoothTrackEndpoints()
    {
        if (mesh is not { VertexCount: >= TrackRingSize })
            return;

        Span<Vector3> normals = mesh.Normals.ToArray();
        normals[..TrackRingSize].Fill(startNormal);
        if (trackEndOffset > TrackRingSize)
            normals.Slice(trackEndOffset - TrackRingSize, TrackRingSize).Fill(endNormal);

        mesh.SetNormals(normals);
    }

    public void MergeSidewallNormals() =>
        mesh?.SetNormals(MergedAtSeams(mesh.Normals, static (a, b) => (a + b).Normalized));

    public void SmoothSidewallTangents() =>
        mesh?.SetTangents(MergedAtSeams(mesh.Tangents, static (a, b) => (a + b).Normalized));

    private ReadOnlySpan<T> MergedAtSeams<T>(ReadOnlySpan<T> values, Func<T, T, T> merge)
    {
        if (int.IsOddInteger(sidewallConnectors.Count))
        {
            DebugLog.Warning($"Missing sidewall vertices to merge: {sidewallConnectors.Count}");
            return values;
        }

        if (!mergeSidewall || values.IsEmpty)
            return values;

        int half = sidewallConnectors.Count / 2;
        T[] merged = values.ToArray();
        for (int i = 0; i < half; i++)
        {
            var (a, b) = (sidewallConnectors[i], sidewallConnectors[half + i]);
            merged[a] = merged[b] = merge(merged[a], merged[b]);
        }

        return merged;
    }

    private void MarkTrackRing()
    {
        MarkSeam(0, TrackRingSize - 1);
        trackEndOffset += TrackRingSize;
    }

    /// <summary>Records two vertices of the ring that is about to be appended.</summary>
    private void MarkSeam(int left, int right) =>
        sidewallConnectors.AddRange(vertices.Count + left, vertices.Count + right);

    private void ClearSeams()
    {
        sidewallConnectors.Clear();
        mergeSidewall = false;
        trackEndOffset = 0;
    }
}
