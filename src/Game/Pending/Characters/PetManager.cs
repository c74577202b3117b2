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

    /// <summary>The item id of the carried pet; -1 for none.</summary>
    public int curPetId { get; set; } = -1;

    /// <summary>The carried pet was put there by a trial.</summary>
    public bool is_OnTrial;

    public bool IsPetHasModel(int id) => false;
}
