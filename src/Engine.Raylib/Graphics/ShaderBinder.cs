/*
 * Turns what is to be drawn into a set of shader features, and keeps one compiled program for each
 * set that has come up. BeginPass only records the pass; each program is told of it when it is
 * first bound during that pass, which Use finds out by comparing pass numbers. Material values are
 * sent at every bind, since one program serves many materials. Textures go through the resident
 * assets, which upload them when needed. BeginPass has to come before the first Bind.
 */
using LaneRunner.Engine.Rendering;
using LaneRunner.Engine.Rendering.Drawing;
using Silk.NET.OpenGL;
using Texture = LaneRunner.Engine.Rendering.Texture;

namespace LaneRunner.Engine.Raylib.Graphics;

/// <summary>Chooses the program for a material or a flat batch, and hands it its values and textures.</summary>
internal sealed class ShaderBinder(GL gl, ResidentAssets assets)
{
    /// <summary>Keeps a fog whose start has met its end from dividing by zero.</summary>
    private const float ThinnestFog = 0.01f;

    private readonly Dictionary<ShaderFeatures, ShaderProgram> programs = [];
    /// <summary>
    /// Fills the slot of a missing decal when a material has just one, as the slot would otherwise
    /// keep whatever an earlier draw had bound there.
    /// </summary>
    private readonly Texture noDecal = new(1, 1);
    private ShaderProgram? current;
    private DrawPass pass;
    private long passNumber;

    /// <summary>
    /// A new number makes every program stale at once without touching any of them. Programs start
    /// at 0 and the first pass is 1, so a new program counts as stale too.
    /// </summary>
    public void BeginPass(in DrawPass next)
    {
        pass = next;
        passNumber++;
    }

    public void Bind(in FlatBatch batch)
    {
        var features =
            ShaderFeatures.Flat
            | If(batch.Texture is not null, ShaderFeatures.Textured)
            | If(batch.IsGrey, ShaderFeatures.Grey);
        // Flat programs take view and projection as one matrix, while the world's get the
        // projection here and the view's axes among their pass values.
        if (Use(features, out var program))
            program.SetProjection(pass.View.Projection * pass.View.View);
        if (batch.Texture is not null)
            assets.Bind(batch.Texture, TextureSlot.Main);
    }

    public ShaderProgram Bind(Material material)
    {
        var features = FeaturesOf(material);
        if (Use(features, out var program))
            SetPassValues(program);

        SetMaterialValues(program, material);
        if (material.Texture is not null)
            assets.Bind(material.Texture, TextureSlot.Main);
        if ((features & ShaderFeatures.Decals) != 0)
        {
            assets.Bind(material.FirstDecal ?? noDecal, TextureSlot.FirstDecal);
            assets.Bind(material.SecondDecal ?? noDecal, TextureSlot.SecondDecal);
        }
        return program;
    }

    /// <summary>
    /// The pass matters as well as the material: without fog in the pass, a fogged material gets a
    /// program without it. Water counts as lit too, so textured, fogged, opaque water gives
    /// Textured, Lit, Fogged and Water, or 1 + 2 + 4 + 64 = 71.
    /// </summary>
    private ShaderFeatures FeaturesOf(Material material) =>
        If(material.Texture is not null, ShaderFeatures.Textured)
        | If(material.Shading is Shading.Lit or Shading.Water, ShaderFeatures.Lit)
        | If(material.Shading is Shading.Water, ShaderFeatures.Water)
        | If(material.Shading is Shading.Sky, ShaderFeatures.Sky)
        | If(
            material.IsFogged && material.Shading != Shading.Sky && pass.Fog is not null,
            ShaderFeatures.Fogged
        )
        | If(material.IsTransparent, ShaderFeatures.Blended)
        | If(material.Flash != FlashMode.None, ShaderFeatures.Flashing)
        | If((material.FirstDecal ?? material.SecondDecal) is not null, ShaderFeatures.Decals);

    /// <summary>True when the program has yet to be told of this pass.</summary>
    private bool Use(ShaderFeatures features, out ShaderProgram program)
    {
        if (!programs.TryGetValue(features, out program!))
            programs[features] = program = new ShaderProgram(gl, features);
        // Uniforms go to the program in use, so the switch must happen before the caller sets any.
        if (program != current)
            program.Use();

        // Compared before the next line overwrites the number, or no program would ever seem
        // stale.
        bool isStale = program.PassNumber != passNumber;
        (current, program.PassNumber) = (program, passNumber);
        return isStale;
    }

    // In the order that world.vert names them.
    private void SetPassValues(ShaderProgram program)
    {
        var (view, light, fog) = (pass.View.View, pass.Lighting, pass.Fog ?? default);
        var eye = pass.View.Position;
        // Scale and offset let distance * x + y run from 0 at the fog's start to 1 at its end.
        // From 20 to 120 they are 0.01 and -0.2, so a distance of 70 gives 0.5.
        float fogPerUnit = 1 / MathF.Max(fog.End - fog.Start, ThinnestFog);

        program.SetProjection(pass.View.Projection);
        program.SetFogColor(fog.Color);
        program.SetPassValues(
            new Vector4(view.Right, eye.X),
            new Vector4(view.Up, eye.Y),
            new Vector4(view.Forward, eye.Z),
            new Vector4(view.TransformVector(light.ToSun.Normalized), 0),
            (Vector4)light.Sun,
            (Vector4)light.Sky,
            (Vector4)light.Ground,
            (Vector4)light.Rim,
            new Vector4(fogPerUnit, -fog.Start * fogPerUnit, pass.View.IsOrthographic ? 0 : 1, fog.Rise)
        );
    }

    // In the order that world.vert names them.
    private void SetMaterialValues(ShaderProgram program, Material material)
    {
        // An opaque material ignores its colour's alpha but not its own: with 0.5 for the material
        // and 0.2 for the colour, it gets 0.5, and a blended one 0.1.
        float alpha = material.Alpha * (material.Blend == Blend.Opaque ? 1 : material.Color.A);
        var (scale, offset, wave) = (material.TextureScale, material.TextureOffset, material.WaveOffset);
        var curvature = pass.CurvatureOf(material);

        program.SetMaterialValues(
            (Vector4)material.Color.WithAlpha(Scalar.Clamp01(alpha)),
            new Vector4(scale.X, scale.Y, offset.X, offset.Y),
            new Vector4(curvature.X, curvature.Y, wave.X, wave.Y),
            new Vector4(material.Blend == Blend.Additive ? 0 : 1, 0, 0, 0),
            (Vector4)material.ZenithColor,
            (Vector4)material.HorizonColor
        );

        // The colour to add, and in w how much of the surface stays.
        var added =
            material.FlashColor * (material.Flash == FlashMode.AddByAlpha ? material.FlashColor.A : 1);
        // The alpha is set last because w no longer means the flash's opacity, which AddByAlpha
        // has already multiplied into the colour.
        program.SetFlash((Vector4)added.WithAlpha(material.Flash == FlashMode.Replace ? 0 : 1));
    }

    private static ShaderFeatures If(bool condition, ShaderFeatures feature) =>
        condition ? feature : ShaderFeatures.None;
}
