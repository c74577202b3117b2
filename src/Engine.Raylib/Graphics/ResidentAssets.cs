using System.Collections.Concurrent;
using System.Runtime.CompilerServices;
using LaneRunner.Engine.Rendering;
using Silk.NET.OpenGL;
using Texture = LaneRunner.Engine.Rendering.Texture;

namespace LaneRunner.Engine.Raylib.Graphics;

/// <summary>
/// Uploads meshes and textures on first use, and frees them once they have been collected. What has not been drawn
/// for a while gives up its copy meanwhile, and is uploaded again when it is next drawn: a screen's pictures once
/// the screen has closed, a catalogue's portraits, a theme's scenery in another theme.
/// </summary>
internal sealed class ResidentAssets(GL gl, bool isSoftware)
{
    /// <summary>Half a minute at 60 frames a second: a run's scenery comes round again sooner.</summary>
    private const int IdleFrames = 30 * 60;

    private const int FramesBetweenSweeps = 5 * 60;

    /// <summary>
    /// So much given up in graphics memory is handed back to the system: a screen's or a run's, say. Far less than a
    /// run's meshes and textures, and far more than a frame frees on the road.
    /// </summary>
    private const long TrimmedBytes = 32L << 20;

    /// <summary>
    /// Painting, parsing and uploading free blocks of every size on several threads, which the heap keeps as free
    /// room: at a minute of the menus, a trim handed back a seventh of the process. So it is trimmed this often too.
    /// </summary>
    private const int FramesBetweenTrims = 30 * 60;

    private readonly ConditionalWeakTable<IAsset, Lease> leases = [];
    private readonly ConcurrentQueue<IResidentBuffer> expired = [];

    /// <summary>
    /// Every buffer that has not been freed, so that idle ones are found without garbage, with the kind of asset that
    /// it holds: a texture's name, or a mesh.
    /// </summary>
    private readonly Dictionary<IResidentBuffer, string> held = [];
    private int frame;
    private int trimmedAt;
    private long givenUpSinceTrim;

    public int Count => held.Count;

    /// <summary>What the uploaded copies take in graphics memory, mipmaps included.</summary>
    public long Bytes => held.Keys.Sum(buffer => buffer.Bytes);

    /// <summary>The buffers held by kind of asset, the largest first.</summary>
    public IReadOnlyList<ResidentKind> Census() =>
        [
            .. held.GroupBy(pair => pair.Value, pair => pair.Key)
                .Select(kind => new ResidentKind(
                    kind.Key,
                    kind.Count(),
                    kind.Count(buffer => buffer.Bytes > 0),
                    kind.Sum(buffer => buffer.Bytes)
                ))
                .OrderByDescending(kind => kind.Bytes)
                .ThenBy(kind => kind.Kind, StringComparer.Ordinal),
        ];

    public GeometryBuffer BufferOf(Mesh mesh)
    {
        var buffer = Find<GeometryBuffer>(mesh) ?? Keep(mesh, new GeometryBuffer(gl), "mesh");
        buffer.Update(mesh);
        buffer.DrawnAt = frame;
        return buffer;
    }

    public void Bind(Texture texture, TextureSlot slot)
    {
        gl.ActiveTexture(TextureUnit.Texture0 + (int)slot);
        var buffer = Find<TextureBuffer>(texture)
            ?? Keep(texture, new TextureBuffer(gl, isSoftware), KindOf(texture));
        buffer.Bind(texture);
        buffer.DrawnAt = frame;
    }

    /// <summary>Once a frame, before it is drawn.</summary>
    public void BeginFrame()
    {
        frame++;
        FreeCollected();
        if (frame % FramesBetweenSweeps == 0)
            GiveUpIdle();
        if (givenUpSinceTrim < TrimmedBytes && frame - trimmedAt < FramesBetweenTrims)
            return;
        (givenUpSinceTrim, trimmedAt) = (0, frame);
        NativeHeap.Trim();
    }

    private void FreeCollected()
    {
        while (expired.TryDequeue(out var buffer))
        {
            givenUpSinceTrim += buffer.Bytes;
            buffer.Dispose();
            held.Remove(buffer);
        }
    }

    private void GiveUpIdle()
    {
        foreach (var buffer in held.Keys)
        {
            if (buffer.Bytes == 0 || frame - buffer.DrawnAt < IdleFrames)
                continue;
            givenUpSinceTrim += buffer.Bytes;
            buffer.GiveUpStorage();
        }
    }

    /// <summary>A texture without a name is known by its size: a portrait, a road's surface, a painted page.</summary>
    private static string KindOf(Texture texture) =>
        texture.Name is "" ? $"texture {texture.Width}x{texture.Height}" : texture.Name;

    private T? Find<T>(IAsset asset)
        where T : class => leases.TryGetValue(asset, out var lease) ? (T)lease.Buffer : null;

    private T Keep<T>(IAsset asset, T buffer, string kind)
        where T : IResidentBuffer
    {
        leases.Add(asset, new Lease(buffer, expired));
        held.Add(buffer, kind);
        return buffer;
    }

    /// <summary>Lives as long as its asset. Only the window's thread may free the buffer, hence the queue.</summary>
    private sealed class Lease(IResidentBuffer buffer, ConcurrentQueue<IResidentBuffer> expired)
    {
        public IResidentBuffer Buffer => buffer;

        ~Lease() => expired.Enqueue(buffer);
    }
}
