namespace LaneRunner.Game.UI.Menus;

/// <summary>Hides and shows the role that stands on the map, for the clips and bindings that call it.</summary>
public sealed class MapRoleScaleController : Script
{
    private const float ShownScale = 25f;

    public void StartScaleTweenSmall() => Owner.LocalScale = Vector3.Zero;

    public void StartScaleTweenBig() => Owner.LocalScale = Vector3.One * ShownScale;
}
