using LaneRunner.Engine.Rendering;

namespace LaneRunner.Engine.Tweening;

/// <summary>Tweens of a material. A material is never destroyed, so each names an owner to end with.</summary>
public static class MaterialTweens
{
    public static ValueTween<Color> TweenColor(
        this Material material,
        Entity owner,
        Color end,
        float seconds
    ) => Tweens.Value(owner, () => material.Color, value => material.Color = value, end, seconds);

    public static ValueTween<float> TweenFloat(
        this Material material,
        Entity owner,
        string name,
        float end,
        float seconds
    ) =>
        Tweens.Value(
            owner,
            () => material.GetFloat(name),
            value => material.SetFloat(name, value),
            end,
            seconds
        );
}
