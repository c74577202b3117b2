namespace LaneRunner.Game.Meta.Characters;

/// <summary>The player's level and experience.</summary>
public sealed class PlayerAttribute
{
    public int level;
    public int experience;
    public int maxLevel;
    public List<int> levelExps = [];
}
