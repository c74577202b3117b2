/*
 * Draws a picture with four samples a pixel and turns it into one that can be read back. The
 * constructor makes two frame buffers of one size and leaves the multisampled one bound, so
 * drawing lands there at once. Resolve copies its colour into the plain one, and Dispose goes back
 * to frame buffer 0. The steps depend on OpenGL's current bindings, so their order matters.
 */
using Silk.NET.OpenGL;

namespace LaneRunner.Engine.Raylib.Graphics;

/// <summary>A multisampled frame buffer that takes the window's place until it is disposed.</summary>
internal sealed class OffscreenBuffer : IDisposable
{
    private const uint Samples = 4;

    private readonly GL gl;
    private readonly int width;
    private readonly int height;
    private readonly uint drawn;
    private readonly uint resolved;
    private readonly List<uint> attachments = [];

    public OffscreenBuffer(GL gl, int width, int height)
    {
        (this.gl, this.width, this.height) = (gl, width, height);

        resolved = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, resolved);
        Attach(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8, samples: 0);

        drawn = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, drawn);
        // Colour and depth need the same sample count, or the frame buffer is incomplete.
        Attach(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8, Samples);
        Attach(FramebufferAttachment.DepthStencilAttachment, InternalFormat.Depth24Stencil8, Samples);
    }

    /// <summary>Averages the samples, so that the picture can be read.</summary>
    public void Resolve()
    {
        // Rebinding the draw target alone leaves the multisampled buffer as the source, provided
        // it is still bound. The rectangles match because a multisampled blit can't scale.
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, resolved);
        gl.BlitFramebuffer(
            0,
            0,
            width,
            height,
            0,
            0,
            width,
            height,
            ClearBufferMask.ColorBufferBit,
            BlitFramebufferFilter.Nearest
        );
        // Later reads then come from the averaged picture.
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, resolved);
    }

    public void Dispose()
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        gl.DeleteFramebuffer(drawn);
        gl.DeleteFramebuffer(resolved);
        attachments.ForEach(gl.DeleteRenderbuffer);
    }

    /// <summary>
    /// Works on whichever frame buffer is bound. Zero samples gives plain storage.
    /// </summary>
    private void Attach(FramebufferAttachment place, InternalFormat format, uint samples)
    {
        uint buffer = gl.GenRenderbuffer();
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        gl.RenderbufferStorageMultisample(
            RenderbufferTarget.Renderbuffer,
            samples,
            format,
            (uint)width,
            (uint)height
        );
        gl.FramebufferRenderbuffer(
            FramebufferTarget.Framebuffer,
            place,
            RenderbufferTarget.Renderbuffer,
            buffer
        );
        attachments.Add(buffer);
    }
}
