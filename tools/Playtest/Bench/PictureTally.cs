using LaneRunner.Engine.Rendering;
using LaneRunner.Engine.Rendering.Drawing;

namespace LaneRunner.Playtest.Bench;

/// <summary>
/// Counts what the world's picture asks of the renderer, frame by frame: the same with or without a window, and on
/// any machine, so that a change in what is drawn shows apart from how busy the machine is.
/// </summary>
internal sealed class PictureTally
{
    private readonly DrawList list = new();
    private long triangles;
    private long draws;
    private int frames;

    /// <summary>By the mesh's name, or by its material's where the mesh has none.</summary>
    private readonly Dictionary<(string Mesh, string Material), long> byMesh = [];

    public double TrianglesPerFrame => frames == 0 ? 0 : (double)triangles / frames;

    public double DrawsPerFrame => frames == 0 ? 0 : (double)draws / frames;

    /// <summary>The meshes, by name, that take the most triangles a frame, with those triangles.</summary>
    public IEnumerable<KeyValuePair<string, double>> Heaviest(int count) =>
        byMesh
            .OrderByDescending(mesh => mesh.Value)
            .Take(count)
            .Select(mesh =>
                KeyValuePair.Create(
                    mesh.Key.Mesh == "" ? $"({mesh.Key.Material})" : mesh.Key.Mesh,
                    Math.Round((double)mesh.Value / frames)
                )
            );

    /// <summary>Records the picture as it stands, as a window would draw it.</summary>
    public void Count()
    {
        RenderSystem.Current.Record(list);
        // Meshes are drawn from their own buffers; particles, bands and the interface from the list's.
        foreach (ref readonly var command in list.Commands)
        {
            if (command.Mesh is not { } mesh)
                continue;
            int count = command.Indices.Count / 3;
            triangles += count;
            var key = (mesh.Name, mesh.Name == "" ? command.Material.Name : "");
            byMesh[key] = byMesh.GetValueOrDefault(key) + count;
        }
        triangles += list.Indices.Length / 3;
        draws += list.Commands.Length + list.Batches.Length;
        frames++;
    }
}
