/*
 * Keeps one vertex array object with its vertex and index buffers, and fills them from a mesh or
 * from a draw list. A mesh is uploaded only when its version has changed, a list on every call.
 * Update has to come before Draw, which draws a run of whatever was uploaded last. ListDrawer
 * holds one of these for the lists' own geometry and gets those of meshes from ResidentAssets. The
 * OpenGL context must be current for all of it, construction included.
 */
using System.Runtime.InteropServices;
using LaneRunner.Engine.Rendering;
using LaneRunner.Engine.Rendering.Drawing;
using Silk.NET.OpenGL;

namespace LaneRunner.Engine.Raylib.Graphics;

/// <summary>Vertices and indices in graphics memory: a mesh's, or those that a draw list made itself.</summary>
internal sealed unsafe class GeometryBuffer(GL gl) : IResidentBuffer
{
    private readonly uint layout = gl.GenVertexArray();
    private readonly uint vertices = gl.GenBuffer();
    private readonly uint indices = gl.GenBuffer();

    /// <summary>Only the window's thread uploads.</summary>
    private static readonly MeshVertex[] Band = new MeshVertex[4096];

    /// <summary>
    /// Null before the first mesh upload and after GiveUpStorage, so that the next Update can't
    /// take the buffer for current.
    /// </summary>
    private int? meshVersion;

    /// <summary>
    /// Set by mesh uploads alone; the geometry of a draw list isn't counted.
    /// </summary>
    public long Bytes { get; private set; }

    public int DrawnAt { get; set; }

    /// <summary>The locations that the vertex shaders declare.</summary>
    private enum Input : uint
    {
        /// <summary>
        /// The numbers follow from the order, Position being 0 and DecalUv 4, so moving a name
        /// breaks the match with the shaders.
        /// </summary>
        Position,
        Uv,
        Color,
        Normal,
        DecalUv,
    }

    public void Update(Mesh mesh)
    {
        // An upload that finds no version is hinted as static; one that replaces an older version
        // is hinted as dynamic, since that mesh has shown that it changes.
        if (meshVersion == mesh.Version)
            return;

        using StepTimes.Scope step = StepTimes.Measure("uploading meshes");
        // Packed a band at a time: a copy of the largest mesh, kept by a pool, would outlive every upload.
        var usage = meshVersion is null ? BufferUsageARB.StaticDraw : BufferUsageARB.DynamicDraw;
        int count = mesh.VertexCount;
        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertices);
        // The null reserves the full size without filling it, which BufferSubData needs because it
        // can't enlarge a buffer.
        gl.BufferData(BufferTargetARB.ArrayBuffer, (nuint)(count * sizeof(MeshVertex)), null, usage);
        // A mesh of 10,000 vertices goes up in bands of 4096, 4096 and 1808; one without vertices
        // skips the loop.
        for (int first = 0; first < count; first += Band.Length)
        {
            var band = Band.AsSpan(0, Math.Min(Band.Length, count - first));
            for (int i = 0; i < band.Length; i++)
                band[i] = Pack(mesh, first + i);
            gl.BufferSubData<MeshVertex>(BufferTargetARB.ArrayBuffer, first * sizeof(MeshVertex), band);
        }
        FillIndices(mesh.Triangles, usage);
        DeclareCorner<MeshVertex>();
        // The offsets follow the order of MeshVertex's fields: the corner, the normal, then the
        // decal's coordinates.
        Declare<MeshVertex>(Input.Normal, 3, VertexAttribPointerType.Float, sizeof(Vertex));
        Declare<MeshVertex>(
            Input.DecalUv,
            2,
            VertexAttribPointerType.Float,
            sizeof(Vertex) + sizeof(Vector3)
        );
        // Noted only once everything is uploaded, so an exception on the way leaves the mesh due
        // for another try.
        meshVersion = mesh.Version;
        Bytes = (long)count * sizeof(MeshVertex) + (long)mesh.Triangles.Length * sizeof(int);
    }

    public void Update(DrawList list)
    {
        Fill(list.Vertices, list.Indices, BufferUsageARB.StreamDraw);
        // A list's vertices carry no normal, and its array stays disabled in this layout. The
        // shader then reads this constant, which belongs to the context and not to the vertex
        // array.
        gl.VertexAttrib3((uint)Input.Normal, 0f, 1f, 0f);
    }

    public void Draw(Run run)
    {
        gl.BindVertexArray(layout);
        // OpenGL wants the start in bytes: a run whose First is 300 begins at byte 1200 of the
        // index buffer.
        gl.DrawElements(
            PrimitiveType.Triangles,
            (uint)run.Count,
            DrawElementsType.UnsignedInt,
            (void*)(run.First * sizeof(int))
        );
    }

    /// <summary>Empty stores free the storage; the next update uploads the whole mesh again.</summary>
    public void GiveUpStorage()
    {
        // The binding of an index buffer is stored in the bound vertex array, so without this line
        // the call below would change some other buffer's layout.
        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertices);
        gl.BufferData(BufferTargetARB.ArrayBuffer, 0, null, BufferUsageARB.StaticDraw);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indices);
        gl.BufferData(BufferTargetARB.ElementArrayBuffer, 0, null, BufferUsageARB.StaticDraw);
        (meshVersion, Bytes) = (null, 0);
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(layout);
        gl.DeleteBuffer(vertices);
        gl.DeleteBuffer(indices);
    }

    private void Fill<T>(ReadOnlySpan<T> corners, ReadOnlySpan<int> triangles, BufferUsageARB usage)
        where T : unmanaged
    {
        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertices);
        gl.BufferData(BufferTargetARB.ArrayBuffer, corners, usage);
        FillIndices(triangles, usage);
        DeclareCorner<T>();
    }

    private void FillIndices(ReadOnlySpan<int> triangles, BufferUsageARB usage)
    {
        // Expects this buffer's layout to be bound already, since that is what remembers the index
        // buffer for Draw.
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indices);
        gl.BufferData(BufferTargetARB.ElementArrayBuffer, triangles, usage);
    }

    /// <summary>Either kind of vertex begins with a <see cref="Vertex"/>.</summary>
    private void DeclareCorner<T>()
        where T : unmanaged
    {
        // The position starts at byte 0, the texture coordinates at 12 and the colour at 20. These
        // must match the layout of Vertex.
        Declare<T>(Input.Position, 3, VertexAttribPointerType.Float, 0);
        Declare<T>(Input.Uv, 2, VertexAttribPointerType.Float, sizeof(Vector3));
        Declare<T>(Input.Color, 4, VertexAttribPointerType.UnsignedByte, sizeof(Vector3) + sizeof(Vector2));
    }

    private void Declare<T>(Input input, int size, VertexAttribPointerType type, int offset)
        where T : unmanaged
    {
        // Colour bytes are scaled so that 255 reaches the shader as 1.0; floats arrive as they
        // are.
        bool isFraction = type == VertexAttribPointerType.UnsignedByte;
        gl.EnableVertexAttribArray((uint)input);
        // Ties the input to the buffer bound as ArrayBuffer at this moment, so the vertices must
        // be bound before. The stride is the whole of T, which lets both kinds of vertex share the
        // corner's offsets.
        gl.VertexAttribPointer((uint)input, size, type, isFraction, (uint)sizeof(T), (void*)offset);
    }

    private static MeshVertex Pack(Mesh mesh, int i)
    {
        // Only positions are required. Missing second coordinates repeat the first ones, so this
        // value is used twice.
        var uv = At(mesh.Uvs, i, Vector2.Zero);
        return new MeshVertex(
            new Vertex(mesh.Vertices[i], uv, At(mesh.Colors, i, ByteColor.White)),
            At(mesh.Normals, i, Vector3.Up),
            At(mesh.SecondUvs, i, uv)
        );
    }

    /// <summary>
    /// Covers an absent array and a short one alike: with 60 colours for 100 vertices, vertices 60
    /// to 99 turn white.
    /// </summary>
    private static T At<T>(ReadOnlySpan<T> values, int index, T fallback) =>
        index < values.Length ? values[index] : fallback;

    /// <summary>
    /// Uploaded byte for byte, so the fields must stay in the order that the declared offsets
    /// assume.
    /// </summary>
    [StructLayout(LayoutKind.Sequential)]
    private readonly record struct MeshVertex(Vertex Corner, Vector3 Normal, Vector2 DecalUv);
}
