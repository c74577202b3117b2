namespace LaneRunner.Game.Gameplay.Combat;

/// <summary>One equipment piece of a role model.</summary>
public sealed class EquipInfo
{
    public SceneObject equip;

    /// <summary>The piece's bit in an equipment mask.</summary>
    public int equipId;
}
