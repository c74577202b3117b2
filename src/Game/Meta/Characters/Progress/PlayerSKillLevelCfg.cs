namespace LaneRunner.Game.Meta.Characters;

/// <summary>A level of a player skill: its price and the bonus it gives.</summary>
public sealed class PlayerSKillLevelCfg
{
    public int levelId = 1;
    public int upgradePrice = 1;
    public int additionId = 1;
}
