namespace LaneRunner.Game.Meta.Characters;

/// <summary>The player level table: the top level, and the experience needed at each level, separated by "_".</summary>
public sealed class PlayerLevelExpsCfg
{
    public int maxLevel = 100;
    public string exps = "60_100_200";
}
