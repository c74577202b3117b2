namespace LaneRunner.Game.Meta.Characters;

/// <summary>One pet's row in the table of passive skills.</summary>
public sealed class PetPassiveSkillAttribute
{
    public PetPassiveSkillType skillType;

    /// <summary>The interval first, then the numbers that the kind of skill needs.</summary>
    public List<int> m_SkillDataList = [];
}
