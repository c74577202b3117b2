namespace LaneRunner.Game.Gameplay.Presentation;

/// <summary>Merges the meshes beneath a group into one on the group, so that they cost one draw call.</summary>
internal static class MeshMerger
{
    /// <summary>The renderers with a mesh beneath the group, its own left out.</summary>
    public static List<MeshRenderer> PartsOf(SceneObject group) =>
        group.GetAllInChildren<MeshRenderer>().FindAll(part => part.Owner != group && part.Mesh != null);

    public static void TakeFirstMaterial(SceneObject group)
    {
        if (PartsOf(group) is [var first, ..])
            group.GetOrAdd<MeshRenderer>().Material = first.Material;
    }

    /// <summary>Each part keeps its place on the light map. The parts themselves are the caller's to remove.</summary>
    public static void Merge(SceneObject group, List<MeshRenderer> parts)
    {
        Matrix toGroup = group.WorldToLocal;
        List<(Mesh, Matrix)> placed = [];
        List<Vector4> tangents = [];
        List<Vector2> lightUvs = [];
        int lightmap = Renderer.NoLightmap;
        foreach (MeshRenderer part in parts)
        {
            if (part.Mesh is not { } mesh)
                continue;

            placed.Add((mesh, toGroup * part.Owner.LocalToWorld));
            if (part.LightmapIndex != Renderer.NoLightmap)
                lightmap = part.LightmapIndex;
            for (int i = 0; i < mesh.VertexCount; i++)
            {
                tangents.Add(i < mesh.Tangents.Length ? mesh.Tangents[i] : default);
                lightUvs.Add(
                    i < mesh.SecondUvs.Length
                        ? OnLightmap(mesh.SecondUvs[i], part.LightmapScaleOffset)
                        : default
                );
            }
        }

        Mesh whole = Mesh.Combine(placed);
        whole.SetTangents([.. tangents]);
        whole.SetSecondUvs([.. lightUvs]);
        if (whole.Normals.IsEmpty)
            whole.RecalculateNormals();

        MeshRenderer own = group.GetOrAdd<MeshRenderer>();
        own.Mesh = whole;
        own.LightmapIndex = lightmap;
    }

    private static Vector2 OnLightmap(Vector2 uv, Vector4 scaleOffset) =>
        new(scaleOffset.Z + scaleOffset.X * uv.X, scaleOffset.W + scaleOffset.Y * uv.Y);
}
