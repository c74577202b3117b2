/*
 * Compiles a vertex and a fragment shader with the chosen features defined, links them, and looks
 * up where their uniforms live. The constructor throws with the driver's log if compiling or
 * linking fails. Afterwards the setters write to those locations, which reach this program only
 * while it is the one in use, so Use comes first. Values stay with the program between uses, and
 * PassNumber lets the caller skip sending a pass's values twice.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace LaneRunner.Engine.Raylib.Graphics;

/// <summary>One compiled variant of the shaders. Its values are set while it is in use.</summary>
internal sealed class ShaderProgram
{
    private readonly GL gl;
    private readonly uint handle;
    /// <summary>
    /// These fields' names are also the uniforms' names in the shaders, through nameof, so the two
    /// must be renamed together.
    /// </summary>
    private readonly int projection;
    private readonly int passValues;
    private readonly int fogColor;
    private readonly int materialValues;
    private readonly int flash;
    private readonly int placement;

    public ShaderProgram(GL gl, ShaderFeatures features)
    {
        this.gl = gl;
        handle = gl.CreateProgram();
        string name = features.HasFlag(ShaderFeatures.Flat) ? "flat" : "world";
        Attach(ShaderType.VertexShader, name + ".vert", features);
        Attach(ShaderType.FragmentShader, name + ".frag", features);
        gl.LinkProgram(handle);
        if (gl.GetProgram(handle, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException(
                $"Shader {name} ({features}): {gl.GetProgramInfoLog(handle)}"
            );

        projection = gl.GetUniformLocation(handle, nameof(projection));
        passValues = gl.GetUniformLocation(handle, nameof(passValues));
        fogColor = gl.GetUniformLocation(handle, nameof(fogColor));
        materialValues = gl.GetUniformLocation(handle, nameof(materialValues));
        flash = gl.GetUniformLocation(handle, nameof(flash));
        placement = gl.GetUniformLocation(handle, nameof(placement));

        // Sampler units are uniforms as well, so the program must be in use. They are set once:
        // samplerMain reads unit 0, samplerFirstDecal unit 1.
        Use();
        foreach (var slot in Enum.GetValues<TextureSlot>())
            gl.Uniform1(gl.GetUniformLocation(handle, "sampler" + slot), (int)slot);
    }

    /// <summary>The pass whose values it holds.</summary>
    public long PassNumber { get; set; }

    public void Use() => gl.UseProgram(handle);

    public void SetProjection(Matrix matrix) =>
        gl.UniformMatrix4(projection, transpose: false, MemoryMarshal.Cast<Matrix, float>([matrix]));

    public void SetPassValues(params ReadOnlySpan<Vector4> values) => Set(passValues, values);

    public void SetFogColor(Color color) => Set(fogColor, (Vector4)color);

    public void SetMaterialValues(params ReadOnlySpan<Vector4> values) => Set(materialValues, values);

    public void SetFlash(Vector4 value) => Set(flash, value);

    /// <summary>From the mesh's space to the camera's.</summary>
    public void SetPlacement(in Matrix matrix)
    {
        // The cofactors keep normals upright under any scale.
        var (x, y, z) = (matrix.Right, matrix.Up, matrix.Forward);
        // Negative when the matrix mirrors, which would turn the cofactors around. With axes
        // (-2,0,0), (0,1,0) and (0,0,1), the cross product of z and x is (0,-2,0); times -1 it
        // points up again. Lengths are not normalized.
        float side = Scalar.Sign(Vector3.Dot(Vector3.Cross(x, y), z));
        Set(
            placement,
            new(x, 0),
            new(y, 0),
            new(z, 0),
            new(matrix.Position, 1),
            new(Vector3.Cross(y, z) * side, 0),
            new(Vector3.Cross(z, x) * side, 0),
            new(Vector3.Cross(x, y) * side, 0)
        );
    }

    private void Set(int location, params ReadOnlySpan<Vector4> values)
    {
        // A variant that doesn't use a uniform has location -1 for it, so callers can set values
        // without checking the features.
        if (location >= 0)
            gl.Uniform4(location, (uint)values.Length, MemoryMarshal.Cast<Vector4, float>(values));
    }

    private void Attach(ShaderType type, string file, ShaderFeatures features)
    {
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream(file)!);
        // None drops out because its bits are zero. Textured and Lit together give the lines
        // "#define TEXTURED" and "#define LIT".
        var defines = Enum.GetValues<ShaderFeatures>()
            .Where(feature => (features & feature) != 0)
            .Select(feature => $"#define {feature.ToString().ToUpperInvariant()}\n");

        uint shader = gl.CreateShader(type);
        // The version must come before the defines, so the shader's own text can't carry it.
        // Restarting the line count makes errors in the log match that text.
        gl.ShaderSource(shader, $"#version 330 core\n{string.Concat(defines)}#line 1\n{reader.ReadToEnd()}");
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidOperationException($"Shader {file} ({features}): {gl.GetShaderInfoLog(shader)}");

        gl.AttachShader(handle, shader);
        // OpenGL keeps an attached shader until its program lets go of it, so this merely gives up
        // the handle.
        gl.DeleteShader(shader);
    }
}
