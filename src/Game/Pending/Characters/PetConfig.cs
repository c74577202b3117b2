namespace LaneRunner.Game.Meta.Characters;

/// <summary>One pet's row in the pet table.</summary>
public sealed class PetConfig : PendingPayData
{
    public bool isMaxExp => false;

    public EggState getPetEggState() => EggState.Hatched;

    /// <summary>The pet's active skill; -1 for none.</summary>
    public int m_SkillId;
}
