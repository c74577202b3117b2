namespace LaneRunner.Engine.Rendering;

/// <summary>What a material does with its <see cref="Material.FlashColor"/>.</summary>
public enum FlashMode
{
    None = 0,
    Replace = 1,
    Add = 2,
    AddByAlpha = 3,
}
