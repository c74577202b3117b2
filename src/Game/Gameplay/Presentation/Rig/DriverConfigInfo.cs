namespace LaneRunner.Game.Gameplay.Presentation;

/// <summary>A row of the table "DriverConfig". Its times are seconds.</summary>
public sealed class DriverConfigInfo
{
    public int driverId;
    public DriverSkillType driverSkillType;
    public int skillCDTime = 10;
    public int skillDuration = 10;
    public string driverName = "-";
    public string driverDescrption = "-";
    public bool isCanUseSkill = true;
}
