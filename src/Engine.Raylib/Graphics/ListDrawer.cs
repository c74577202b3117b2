using LaneRunner.Engine.Rendering;
using LaneRunner.Engine.Rendering.Drawing;
using Silk.NET.OpenGL;

namespace LaneRunner.Engine.Raylib.Graphics;

/// <summary>Carries out a draw list in the bound frame buffer.</summary>
internal sealed class ListDrawer
{
    // Clearing the unused stencil along with the depth takes the drivers' fast path.
    private const ClearBufferMask DepthBuffer =
        ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit;

    /// <summary>
    /// On an idle machine anything from 2,500 to 10,000 saves about as much. Each flush also costs the rasteriser a
    /// pass of its own, which tells when other work shares the processor: on a busy road at 6,000 a frame took 12%
    /// longer than at 12,000, and 20% longer than with no flush at all.
    /// </summary>
    private const int TrianglesPerFlush = 12_000;

    private readonly GL gl;
    private readonly bool isSoftware;
    private readonly ResidentAssets assets;
    private readonly ShaderBinder shaders;
    private readonly GeometryBuffer listGeometry;
    private Surface surface;
    private int unflushedTriangles;

    public ListDrawer(GL gl, ResidentAssets assets, bool isSoftware)
    {
        (this.gl, this.assets, this.isSoftware) = (gl, assets, isSoftware);
        shaders = new ShaderBinder(gl, assets);
        listGeometry = new GeometryBuffer(gl);

        // Premultiplied colour: added light is simply colour without alpha.
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        gl.DepthFunc(DepthFunction.Lequal);
    }

    public void Draw(DrawList list, Surface target, Color blank)
    {
        (surface, unflushedTriangles) = (target, 0);
        var picture = target.Picture;
        gl.Viewport(picture.Left, target.PictureBottom, (uint)picture.Width, (uint)picture.Height);
        listGeometry.Update(list);
        if (list.Passes is not [{ Background: not null }, ..])
            Fill(blank);

        foreach (ref readonly var pass in list.Passes)
            DrawPass(list, pass);

        DrawBars();
        gl.Disable(EnableCap.ScissorTest);
    }

    private void DrawPass(DrawList list, in DrawPass pass)
    {
        gl.Disable(EnableCap.ScissorTest);
        if (pass.Background is { } background)
            Fill(background);
        if (pass.Commands.Count > 0)
        {
            gl.DepthMask(true);
            gl.Clear(DepthBuffer);
        }

        if (pass.Clip is { } clip)
            ClipTo(clip);
        shaders.BeginPass(pass);
        DrawCommands(list.Commands[pass.Commands.First..pass.Commands.End], pass.View.View);
        DrawBatches(list.Batches[pass.Batches.First..pass.Batches.End]);
    }

    private void DrawCommands(ReadOnlySpan<DrawCommand> commands, in Matrix view)
    {
        Material? material = null;
        ShaderProgram? program = null;
        foreach (ref readonly var command in commands)
        {
            if (program is null || command.Material != material)
            {
                material = command.Material;
                program = shaders.Bind(material);
                SetState(material);
            }

            // Our space is left-handed, so a front face runs clockwise unless its placement mirrors it.
            gl.FrontFace(command.Placement.Determinant < 0 ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
            program.SetPlacement(view * command.Placement);
            (command.Mesh is { } mesh ? assets.BufferOf(mesh) : listGeometry).Draw(command.Indices);
            FlushIfDue(command.Indices.Count / 3);
        }
    }

    /// <summary>
    /// A software renderer sets triangles up on our thread, and its other threads fill pixels only after a
    /// flush. Flushing as we go lets the two overlap.
    /// </summary>
    private void FlushIfDue(int triangles)
    {
        unflushedTriangles += triangles;
        if (!isSoftware || unflushedTriangles < TrianglesPerFlush)
            return;

        gl.Flush();
        unflushedTriangles = 0;
    }

    private void DrawBatches(ReadOnlySpan<FlatBatch> batches)
    {
        gl.Enable(EnableCap.Blend);
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
        foreach (ref readonly var batch in batches)
        {
            shaders.Bind(batch);
            listGeometry.Draw(batch.Indices);
        }
    }

    private void SetState(Material material)
    {
        Switch(EnableCap.Blend, material.IsTransparent);
        Switch(EnableCap.CullFace, !material.IsTwoSided);
        Switch(EnableCap.DepthTest, !material.IgnoresDepth);

        // A solid thing that fades still hides its own far side.
        gl.DepthMask(material.Blend == Blend.Opaque && material.Shading != Shading.Sky);
    }

    private void DrawBars()
    {
        var picture = surface.Picture;
        var (right, top) = (picture.Left + picture.Width, surface.PictureBottom + picture.Height);
        DrawBar(0, 0, picture.Left, surface.Height);
        DrawBar(right, 0, surface.Width - right, surface.Height);
        DrawBar(0, 0, surface.Width, surface.PictureBottom);
        DrawBar(0, top, surface.Width, surface.Height - top);
    }

    private void DrawBar(int left, int bottom, int width, int height)
    {
        if (width <= 0 || height <= 0)
            return;

        Scissor(left, bottom, width, height);
        Fill(Color.Black);
    }

    private void ClipTo(Rect clip)
    {
        clip = clip.Intersection(new Rect(0, 0, surface.Picture.Width, surface.Picture.Height));
        var (left, bottom) = (Scalar.RoundToInt(clip.XMin), Scalar.RoundToInt(clip.YMin));
        var (right, top) = (Scalar.RoundToInt(clip.XMax), Scalar.RoundToInt(clip.YMax));
        Scissor(surface.Picture.Left + left, surface.PictureBottom + bottom, right - left, top - bottom);
    }

    private void Scissor(int left, int bottom, int width, int height)
    {
        gl.Enable(EnableCap.ScissorTest);
        gl.Scissor(left, bottom, (uint)width, (uint)height);
    }

    private void Fill(Color color)
    {
        gl.ClearColor(color.R * color.A, color.G * color.A, color.B * color.A, color.A);
        gl.Clear(ClearBufferMask.ColorBufferBit);
    }

    private void Switch(EnableCap capability, bool isOn)
    {
        if (isOn)
            gl.Enable(capability);
        else
            gl.Disable(capability);
    }
}
