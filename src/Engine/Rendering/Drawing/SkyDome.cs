namespace LaneRunner.Engine.Rendering.Drawing;

/// <summary>The sphere that a sky material is drawn on.</summary>
public static class SkyDome
{
    private const int Sectors = 16;

    /// <summary>Heights in degrees, close together where the gradient is steep.</summary>
    private static readonly float[] Rings = [-90, -30, 0, 3, 7, 12, 18, 26, 36, 50, 70, 90];

    /// <summary>Of radius 1, facing inward. A texture goes once around it, with the horizon at v = 0.5.</summary>
    public static Mesh Mesh { get; } = Build(Rings);

    /// <summary>
    /// Only what lies above the horizon. Below it an untextured sky has the horizon's colour throughout, which a
    /// clear gives for free; the lower half would only cost its pixels behind the ground.
    /// </summary>
    internal static Mesh Vault { get; } = Build([.. Rings.Where(height => height >= 0)]);

    private static Mesh Build(float[] rings)
    {
        List<Vector3> vertices = [];
        List<Vector2> uvs = [];
        List<int> triangles = [];
        foreach (float height in rings)
        {
            for (int sector = 0; sector <= Sectors; sector++)
            {
                int here = vertices.Count;
                int below = here - Sectors - 1;
                float around = (float)sector / Sectors;
                vertices.Add(Quaternion.Euler(-height, 360 * around - 180, 0) * Vector3.Forward);
                uvs.Add(new Vector2(around, 0.5f + height / 180));
                if (sector > 0 && below > 0)
                    triangles.AddRange([below - 1, here - 1, here, below - 1, here, below]);
            }
        }

        var mesh = new Mesh { Name = nameof(SkyDome) };
        mesh.SetVertices([.. vertices]);
        mesh.SetUvs([.. uvs]);
        mesh.SetTriangles([.. triangles]);
        return mesh;
    }
}
