namespace LaneRunner.Game.Meta.Equipment;

/// <summary>The places on a role model that hold flying equipment, found by an aircraft's node name.</summary>
public sealed class FlyEquipmentFatherControl : Script
{
    public List<SceneObject> m_FlyEquipmentFathers = [];

    /// <summary>The first listed place of that name; the role model's own holder when none has it.</summary>
    public SceneObject GetFlyEquipmentPosAndScale(string nodeName) =>
        m_FlyEquipmentFathers.FirstOrDefault(father => father.OrNull()?.Name == nodeName) ?? Owner;
}
