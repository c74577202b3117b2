using System.Collections.Concurrent;
using System.Runtime.CompilerServices;
using LaneRunner.Engine.Rendering;
using Silk.NET.OpenGL;
using Texture = LaneRunner.Engine.Rendering.Texture;

namespace LaneRunner.Engine.Raylib.Graphics;

/// <summary>Uploads meshes and textures on first use, and frees them once they have been collected.</summary>
internal sealed class ResidentAssets(GL gl, bool isSoftware)
{
    private readonly ConditionalWeakTable<IAsset, Lease> leases = [];
    private readonly ConcurrentQueue<IDisposable> expired = [];

    public int Count { get; private set; }

    /// <summary>What the uploaded copies take in graphics memory, mipmaps included.</summary>
    public long Bytes => leases.Sum(lease => lease.Value.Buffer.Bytes);

    public GeometryBuffer BufferOf(Mesh mesh)
    {
        var buffer = Find<GeometryBuffer>(mesh) ?? Keep(mesh, new GeometryBuffer(gl));
        buffer.Update(mesh);
        return buffer;
    }

    public void Bind(Texture texture, TextureSlot slot)
    {
        gl.ActiveTexture(TextureUnit.Texture0 + (int)slot);
        (Find<TextureBuffer>(texture) ?? Keep(texture, new TextureBuffer(gl, isSoftware))).Bind(texture);
    }

    public void FreeCollected()
    {
        while (expired.TryDequeue(out var buffer))
        {
            buffer.Dispose();
            Count--;
        }
    }

    private T? Find<T>(IAsset asset)
        where T : class => leases.TryGetValue(asset, out var lease) ? (T)lease.Buffer : null;

    private T Keep<T>(IAsset asset, T buffer)
        where T : IResidentBuffer
    {
        leases.Add(asset, new Lease(buffer, expired));
        Count++;
        return buffer;
    }

    /// <summary>Lives as long as its asset. Only the window's thread may free the buffer, hence the queue.</summary>
    private sealed class Lease(IResidentBuffer buffer, ConcurrentQueue<IDisposable> expired)
    {
        public IResidentBuffer Buffer => buffer;

        ~Lease() => expired.Enqueue(buffer);
    }
}
