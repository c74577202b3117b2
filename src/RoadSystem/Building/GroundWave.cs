using LaneRunner.Engine.Rendering;

namespace LaneRunner.RoadSystem.Building;

/// <summary>Rolls a river's surface. It sits on a chunk's "Track" child, whose mesh has one row per waypoint.</summary>
public sealed class GroundWave : Script
{
    private const float UpdateSeconds = 0.03f;

    /// <summary>True while some camera sees the surface.</summary>
    public bool Enabled { get; private set; }

    [Cloned]
    private Camera? mainCamera;
    private WaveCurve? waveCurve;
    private Mesh mesh;
    private Vector3[] baseHeight;
    private Vector3[] vertices;
    private int waypointsLength;
    private int verticlesCountInRow;

    protected override void OnWake()
    {
        // A private copy: the collider may share the built mesh, and the ground must hold still.
        mesh = Owner.Require<MeshRenderer>().OwnMesh;
        baseHeight = mesh.Vertices.ToArray();
        vertices = new Vector3[baseHeight.Length];
        waypointsLength = Owner.Parent!.Require<TrackChunkBehavior>().trackPoints.Length;
        verticlesCountInRow = baseHeight.Length / waypointsLength;

        waveCurve = Scenes.FindFirst<WaveCurve>();
        if (waveCurve != null)
            CallRepeatedly(0f, UpdateSeconds, UpdateCurve);
    }

    protected override void OnBecameVisible() => Enabled = true;

    protected override void OnBecameInvisible() => Enabled = false;

    public void SetMainCamera(Camera mainCamera) => this.mainCamera = mainCamera;

    /// <summary>Whether a world position lies in front of the camera and within its reach.</summary>
    public bool CheckPointInCamera(Vector3 position)
    {
        if (mainCamera == null)
            return false;

        float depth = mainCamera.WorldToScreen(position).Z;
        return depth >= 0f && depth <= mainCamera.FarClip;
    }

    /// <summary>The range of vertices in view, without the rows at the chunk's ends; end is -1 if none is.</summary>
    public void CalcVerticle(out int start, out int end)
    {
        start = 0;
        while (start < baseHeight.Length && !IsInView(start))
            start += verticlesCountInRow;

        int last = baseHeight.Length - 1;
        while (last >= 0 && !IsInView(last))
            last--;

        start = start < baseHeight.Length ? Math.Max(start, verticlesCountInRow) : verticlesCountInRow;
        end =
            last < 0
                ? -1
                : Math.Min(last + verticlesCountInRow, baseHeight.Length - 2 * verticlesCountInRow - 1);
    }

    public void UpdateCurve()
    {
        if (!Enabled || waveCurve == null)
            return;

        float wavetime = Time.Now;
        ReadOnlySpan<Vector2> uv = mesh.Uvs;
        baseHeight.CopyTo(vertices, 0);

        // The first and the last row hold still, so that neighbouring chunks keep meeting.
        for (int row = 1; row < waypointsLength - 1; row++)
        {
            int first = row * verticlesCountInRow;
            if (!IsInView(first))
                continue;

            for (int k = first; k < first + verticlesCountInRow; k++)
                vertices[k].Y += waveCurve.HeightAt(uv[k], wavetime);
        }

        mesh.SetVertices(vertices);
    }

    private bool IsInView(int vertex) => CheckPointInCamera(Owner.Position + baseHeight[vertex]);
}
