namespace LaneRunner.Game.Gameplay.Combat;

/// <summary>Who launched the running skill.</summary>
public enum SkillLauncher
{
    NONE,
    PLAYER,
    PET,
    NPC,

    /// <summary>The mount that is being ridden.</summary>
    Driver,
    FlyEquipment,
}
