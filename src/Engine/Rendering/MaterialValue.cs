namespace LaneRunner.Engine.Rendering;

/// <summary>The names of the material values that change the picture.</summary>
public static class MaterialValue
{
    public const string Color = "_Color";

    /// <summary>Another name for <see cref="Color"/>, used by effects.</summary>
    public const string TintColor = "_TintColor";
    public const string MainTexture = "_MainTex";

    /// <summary>Below 1 it fades the surface, an opaque one too.</summary>
    public const string Alpha = "_Alpha";

    /// <summary>The hit flash, a <see cref="FlashMode"/>.</summary>
    public const string Flash = "_IsSetColor";

    /// <summary>How far right (x) and up (y) the world is bent at <see cref="BendDistance"/>.</summary>
    public const string BendOffset = "_Offset";
    public const string BendDistance = "_Distance";

    /// <summary>The drift of water, in texture lengths (x, y).</summary>
    public const string WaveOffset = "_WaveOffset";

    /// <summary>Pictures laid over the surface by their alpha: a face's eyes, then its mouth.</summary>
    public const string FirstDecal = "_DecalTex1";
    public const string SecondDecal = "_DecalTex2";
}
