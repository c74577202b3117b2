namespace LaneRunner.Engine.Rendering;

/// <summary>The look of a surface. Shared by all who use it; see <c>Renderer.OwnMaterial</c>.</summary>
public sealed partial class Material : IAsset
{
    private int? queue;
    private Bend? bend;
    private Material? original;

    public string Name { get; set; } = "";

    /// <summary>A label for tools that sort materials into families. It does not change the picture.</summary>
    public string ShaderName { get; set; } = "";

    public Shading Shading { get; set; }
    public Blend Blend { get; set; }
    public Color Color { get; set; } = Color.White;
    public Texture? Texture { get; set; }
    public Vector2 TextureOffset { get; set; }
    public Vector2 TextureScale { get; set; } = Vector2.One;
    public bool IsTwoSided { get; set; }
    public bool IsFogged { get; set; } = true;

    /// <summary>Whether it follows the curved road. Far hills and clouds should not.</summary>
    public bool IsBent { get; set; } = true;

    /// <summary>Shows through whatever stands before it.</summary>
    public bool IgnoresDepth { get; set; }

    /// <inheritdoc cref="MaterialValue.Alpha"/>
    public float Alpha { get; set; } = 1;
    public FlashMode Flash { get; set; }
    public Color FlashColor { get; set; } = Color.White;

    /// <summary>Null while the material follows the scene's bend. Until it is set, a copy bends with its original.</summary>
    public Bend? OwnBend
    {
        get => bend ?? original?.OwnBend;
        set => (bend, original) = (value, null);
    }

    public Vector2 WaveOffset { get; set; }
    public Texture? FirstDecal { get; set; }
    public Texture? SecondDecal { get; set; }

    /// <summary>A sky's colour straight overhead.</summary>
    public Color ZenithColor { get; set; } = Color.White;

    /// <summary>A sky's colour at the horizon and below it.</summary>
    public Color HorizonColor { get; set; } = Color.White;

    public bool IsTransparent => Blend != Blend.Opaque || Alpha < 1;

    /// <summary>Its place in the drawing order. Until it is set it follows from the material's kind.</summary>
    public int Queue
    {
        get => queue ?? UsualQueue;
        set => queue = value;
    }

    private int UsualQueue =>
        Shading == Shading.Sky ? RenderQueue.Sky
        : IsTransparent ? RenderQueue.Transparent
        : RenderQueue.Opaque;

    public static Material Lit(Color color, Texture? texture = null) =>
        new() { Color = color, Texture = texture };

    public static Material Unlit(Color color, Texture? texture = null) =>
        new()
        {
            Shading = Shading.Unlit,
            Color = color,
            Texture = texture,
        };

    /// <summary>Unlit, two-sided and blended by alpha: smoke, blob shadows, signs.</summary>
    public static Material Translucent(Color color, Texture? texture = null) =>
        Effect(Blend.Alpha, color, texture);

    /// <summary>Unlit, two-sided and added to the picture: sparks, glows, beams.</summary>
    public static Material Additive(Color color, Texture? texture = null) =>
        Effect(Blend.Additive, color, texture);

    public static Material Water(Color color, Texture? texture = null) =>
        new()
        {
            Shading = Shading.Water,
            Color = color,
            Texture = texture,
        };

    /// <summary>Give the fog the horizon's colour, and the world fades into the sky without a seam.</summary>
    public static Material Sky(Color zenith, Color horizon) =>
        new()
        {
            Shading = Shading.Sky,
            ZenithColor = zenith,
            HorizonColor = horizon,
            IsTwoSided = true,
            IsFogged = false,
            IsBent = false,
        };

    public Material Copy()
    {
        var copy = (Material)MemberwiseClone();
        copy.otherValues = otherValues is null ? null : new(otherValues);
        (copy.bend, copy.original) = (null, original ?? this);
        return copy;
    }

    private static Material Effect(Blend blend, Color color, Texture? texture)
    {
        var material = Unlit(color, texture);
        material.Blend = blend;
        material.IsTwoSided = true;
        return material;
    }
}
