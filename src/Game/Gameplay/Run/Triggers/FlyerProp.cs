namespace LaneRunner.Game.Gameplay.Run;

/// <summary>Names the bone by which a flying prop is carried.</summary>
public sealed class FlyerProp : Component
{
    public SceneObject? flyerBonePos;
}
