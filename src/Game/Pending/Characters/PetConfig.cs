namespace LaneRunner.Game.Meta.Characters;

/// <summary>One pet's row in the pet table.</summary>
public sealed class PetConfig
{
    /// <summary>The pet's active skill; -1 for none.</summary>
    public int m_SkillId;

    /// <summary>The bonus row of a level.</summary>
    public int getAdditionIDByLevel(int level) => -1;

    public EggState getPetEggState() => EggState.Hatched;

    /// <summary>When the trial of it ends.</summary>
    public DateTime TryLimitTime { get; set; }
}
