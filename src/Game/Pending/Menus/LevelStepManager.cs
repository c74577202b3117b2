namespace LaneRunner.Game.UI.Menus;

/// <summary>The first-time steps of the levels.</summary>
public static class LevelStepManager
{
    /// <summary>Whether the HUD counts down to a free pet; no step asks for it.</summary>
    public static bool IsShowPetModel => false;

    public static bool IsGiveHorsePetEggFree
    {
        get => PlayerUtils.GetInt("IsGiveHorsePetEggFree") == 1;
        set
        {
            if (value)
                PlayerUtils.Save("IsGiveHorsePetEggFree", 1);
        }
    }

    /// <summary>Unlocks the pet when it is not owned, and answers whether exactly one is owned now.</summary>
    public static bool GiveFreePetById(int petId)
    {
        if (ItemManager.instance.GetItem(petId).Count < 1)
            ItemManager.instance.AddItem(petId, 1);
        return ItemManager.instance.GetItem(petId).Count == 1;
    }
}
