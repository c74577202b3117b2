namespace LaneRunner.Game.UI.Menus;

/// <summary>The level map's unlock steps and the first-time steps of the levels.</summary>
public sealed class LevelStepManager : Script
{
    public static LevelStepManager? instance;

    /// <summary>The rescue-partner unlock plays.</summary>
    public bool isDoSavepatnerAniNow;

    /// <summary>The lottery unlock plays.</summary>
    public bool isDoLotteryAniNow;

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
