namespace LaneRunner.Game.Gameplay.Combat;

/// <summary>The camera show that plays while the equipment skill starts.</summary>
public sealed class EquipSkill : Script
{
    public static EquipSkill? instance;

    /// <summary>What the camera circles.</summary>
    public SceneObject target;

    public Vector3 GetCameraPosition() => target.Position;
}
