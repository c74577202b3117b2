namespace LaneRunner.Game.Gameplay.Combat;

/// <summary>The template of one shot type, loaded from its path when first needed.</summary>
public sealed class ShotObjectVO
{
    public ShotType type;
    public string path = "";

    [NotCloned]
    public SceneObject? template;

    public SceneObject? Template => template ??= Resources.Load<SceneObject>(path);
}
