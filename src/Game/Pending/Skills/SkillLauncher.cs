namespace LaneRunner.Game.Gameplay.Combat;

/// <summary>Who launched the running skill.</summary>
public enum SkillLauncher
{
    NONE,
    PLAYER,
    PET,
    NPC,
    Driver,
    FlyEquipment,
}
