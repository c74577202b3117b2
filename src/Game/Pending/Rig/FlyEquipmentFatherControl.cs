namespace LaneRunner.Game.Meta.Equipment;

/// <summary>The places under a role model that hold flying equipment, by the equipment's node name.</summary>
public sealed class FlyEquipmentFatherControl : Script
{
    /// <summary>The mount point for a node name; the holder itself for an empty name.</summary>
    public SceneObject GetFlyEquipmentPosAndScale(string nodeName) =>
        nodeName == "" ? Owner : Owner.Find(nodeName) ?? Owner;
}
