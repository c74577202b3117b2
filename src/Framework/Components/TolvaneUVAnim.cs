using LaneRunner.Engine.Rendering;

namespace LaneRunner.Framework;

/// <summary>Scrolls a shared material's texture, and so that of everything which is drawn with it.</summary>
public sealed class TolvaneUVAnim : Script
{
    /// <summary>The renderer's material unless set. One that is set here starts and ends at offset zero.</summary>
    [TolvaneInspectorLabel("Material")]
    public Material? animMaterial;

    [TolvaneInspectorLabel("Offset a second")]
    public Vector2 offsetSpeed = Vector2.One;

    [TolvaneInspectorLabel("Lower bound")]
    public Vector2 offsetMin = new(-1, -1);

    [TolvaneInspectorLabel("Upper bound")]
    public Vector2 offsetMax = Vector2.One;

    private Vector2 defOffset;
    private Vector2 currOffset;

    protected override void OnStart()
    {
        if (!Has(out Renderer? renderer))
            IsEnabled = false;
        else if (animMaterial is null)
            SetMaterial(renderer.Material);
    }

    protected override void OnUpdate()
    {
        if (animMaterial?.Texture is null)
        {
            IsEnabled = false;
            return;
        }

        currOffset.X = Advance(currOffset.X, offsetSpeed.X, offsetMin.X, offsetMax.X);
        currOffset.Y = Advance(currOffset.Y, offsetSpeed.Y, offsetMin.Y, offsetMax.Y);
        animMaterial.TextureOffset = currOffset;
    }

    protected override void OnDestroy()
    {
        if (animMaterial?.Texture is not null)
            animMaterial.TextureOffset = defOffset;
    }

    public void SetMaterial(Material? material)
    {
        animMaterial = material;
        if (material?.Texture is null)
            IsEnabled = false;
        else
            defOffset = currOffset = material.TextureOffset;
    }

    /// <summary>Moves a value that has left its bounds back by one repeat of the texture.</summary>
    public static float GetOffset(float value, float min, float max) =>
        value > max ? value - 1
        : value < min ? value + 1
        : value;

    private static float Advance(float offset, float speed, float min, float max) =>
        speed == 0 ? offset : GetOffset(offset + speed * Time.Delta, min, max);
}
