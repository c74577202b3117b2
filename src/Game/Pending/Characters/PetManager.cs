namespace LaneRunner.Game.Meta.Characters;

/// <summary>Knows the pets.</summary>
public sealed class PetManager
{
    public static PetManager? SharedPetManager() => null;

    /// <summary>Takes an item id or a pet index.</summary>
    public PetAttribute? GetPetAttribute(int id) => null;

    public PetPassiveSkillAttribute? GetPetPassiveSkillAttr(int id) => null;

    public int GetPetIndex(int id) => -1;

    public int PetCount => 0;

    public bool IsPetHasModel(int id) => false;
}
