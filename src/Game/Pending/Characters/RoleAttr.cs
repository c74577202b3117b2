namespace LaneRunner.Game.Meta.Characters;

/// <summary>A row of the role catalogue.</summary>
public sealed class RoleAttr
{
    public int showIndex;

    /// <summary>The frame that shows the role's grade.</summary>
    public string? gradeSpriteName;

    /// <summary>Bonus rows by level.</summary>
    public List<int> propertyInfos = [];

    /// <summary>The bonus row of the role's level and so many levels ahead.</summary>
    public int getAdditionID(int levelsAhead) => -1;

    /// <summary>The lives of the role's level and so many levels ahead.</summary>
    public int getBlood(int levelsAhead) => 1;

    /// <summary>When the trial of it ends.</summary>
    public DateTime TryLimitTime { get; set; }
}
