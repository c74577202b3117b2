namespace LaneRunner.Game.Meta.Characters;

/// <summary>Hands the chosen loadout to the run's data slots, and equips a first mount, pet or aircraft at once.</summary>
public sealed partial class DataController
{
    private const int CompanionSlots = 3;
    private const int RunLogItem = 2007;

    /// <summary>
    /// Copies the loadout into the run's slots before a run world loads. A pet or mount whose model is missing
    /// is taken off with a tip. The ship index goes to the mount slot, which the fishing screens read.
    /// </summary>
    public void SaveGameData(int roleId)
    {
        RoleAttr? role = RoleManager.instance.getRoleAttr(roleId);
        WexoUIInterface facade = WexoUIInterface.instance!;
        facade.IsTestPet = false;
        facade.DisCheck = 1;
        facade.IsPre1000 = true;

        if (PetManager.SharedPetManager() is { } pets)
        {
            int petId = pets.curPetId;
            if (petId == -1 || HasModel(ItemID.Pet1, petId))
                GameDataManager.setVal(G_DataType.Pet_ID, petId);
            else
            {
                pets.curPetId = -1;
                ShowAlertTip("Pet hasn't downloaded , Conjure again please");
            }
        }
        if (
            RiderManager.instance is { curRiderId: >= 1 } riders
            && !HasModel(ItemID.Rider_Start, riders.curRiderId)
        )
        {
            riders.curRiderId = -1;
            ShowAlertTip("Rider hasn't downloaded, Conjure again please");
        }

        GameDataManager.setVal(G_DataType.Role_Id, roleId);
        if (role is not null)
            GameDataManager.setVal(G_DataType.Health_Max, role.getBlood(0));
        GameDataManager.setVal(
            G_DataType.背包,
            Math.Max(-1, BackpackManager.getCurBackpackItemID() - (int)ItemIDCustom.Backpack)
        );

        GameDataManager.setVal(G_DataType.参赛NPC, 0, CompanionSlots);
        List<int> companions = CompanionManager.getCurrentItemIDs();
        for (int i = 0; i < CompanionSlots; i++)
        {
            int id = i < companions.Count ? companions[i] : -1;
            GameDataManager.setVal(
                G_DataType.参赛NPC,
                i + 1,
                id == -1 ? -1 : id - (int)ItemIDCustom.Companion
            );
        }

        int ship = ShipManager.getCurrentShip();
        GameDataManager.setVal(G_DataType.Rider_ID, ship == -1 ? -1 : ship - (int)ItemIDCustom.Ship);
        facade.SelectRole(roleId);
    }

    /// <summary>Equips a mount, pet or aircraft that changes count while none of its kind is equipped.</summary>
    private void OnItmeAdded(object? sender, GameEvent gameEvent)
    {
        if (gameEvent is not ItemCountChangeEvent change)
            return;

        int id = (int)change.itemId;
        switch (ItemManager.instance.GetItem(id).tag)
        {
            case "rider":
                if (RiderManager.instance is { curRiderId: < 0 } riders && HasModel(ItemID.Rider_Start, id))
                    riders.curRiderId = id;
                break;
            case "pet":
                if (
                    PetManager.SharedPetManager() is { curPetId: < 0 } pets
                    && HasModel(ItemID.Pet1, id)
                    && pets.GetPetAttribute(id)?.m_Config.getPetEggState() == EggState.Hatched
                )
                    pets.curPetId = id;
                break;
            case "flyequipment":
                if (
                    FlyEquipmentManager.instance.CurFlyEquipment < 0
                    && HasModel((ItemID)ItemIDCustom.FlyEquipmentStart, id)
                )
                    FlyEquipmentManager.instance.CurFlyEquipment = id;
                break;
        }
        if (id == RunLogItem)
            Log.e("添加2007__" + NumberText.Of(change.nums));
    }

    private static bool HasModel(ItemID family, int itemId) =>
        GameModelHelper.getGameModelHelperByItemIDStart((int)family)?.HasModel(itemId) ?? false;
}
