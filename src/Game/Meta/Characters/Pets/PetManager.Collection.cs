namespace LaneRunner.Game.Meta.Characters;

// What the player owns of the pets, what can be offered, and the models.
public sealed partial class PetManager
{
    private const string OfflineAlert = "Please connect to download pet!";

    internal static bool IsOnline => PaymentManager.instance.paymentSdk.isHaveInternet();

    private OwnedRange Range => new(First, PetCount);

    public Item GetItemById(int id) => ItemManager.instance.GetItem(id);

    public void AddItem(int id, int num) => ItemManager.instance.AddItem(id, num);

    public bool UseItem(int id, int num) => ItemManager.instance.UseItem(id, num);

    public Item CloneItem(int id, int count) => ItemManager.instance.CloneItem(id, count);

    public bool IsAllPetGot() => OwnedRange.IsOwned((int)ItemIDCustom.PetPackage) || Range.AllOwned;

    /// <summary>Whether every pet but the last, the free gift, is owned.</summary>
    public bool IsAllGetPetInPetGift() => new OwnedRange(First, PetCount - 1).AllOwned;

    public int unGotPetNum() => Range.NotOwnedCount;

    /// <summary>The pets not owned that the server lets the screens show, in table order.</summary>
    public List<int> getNotBuyList()
    {
        ServerSpecialControlManager? switches = ServerSpecialControlManager.instance.OrNull();
        return
        [
            .. m_PetConfigArr
                .Where(pet =>
                    !pet.isGet() && switches?.IsCanShow(ServerSpecialControlType.宠物, pet.m_PetId) != false
                )
                .Select(pet => pet.m_PetId),
        ];
    }

    public List<int> GetAllUnLockPet() => [.. Range.Ids.Where(id => !OwnedRange.IsOwned(id))];

    /// <summary>A random pet not owned whose model is present; the first pet, with a log line, when there is none.</summary>
    public int GetRandomUnlockPetAndHasModel()
    {
        List<int> candidates = [.. GetAllUnLockPet().Where(IsPetHasModel)];
        if (candidates.Count > 0)
            return Chance.Pick(candidates);

        Log.e("wrong");
        return First;
    }

    /// <summary>Whether some pet not owned can be unlocked now without money.</summary>
    public bool isBuyVailable() =>
        m_PetConfigArr.Any(pet =>
            !pet.isGet() && OwnedRange.IsAffordable(PayConfigManager.getPayConfig(pet.unlockPayConfigId))
        );

    /// <summary>Whether the pet's next upgrade can be paid now without money.</summary>
    public bool isUpgradeVailable(PetAttribute pet)
    {
        PetConfig row = pet.m_Config;
        if (row.petLevel >= row.maxLevel)
            return false;
        if (PayConfigManager.getPayConfig(row.upgradePayId) is not { } price)
            return false;
        if (
            price.buyInFragmentId != -1
            && ItemManager.instance.GetItem(price.buyInFragmentId).Count >= price.priceInFragment
        )
            return true;
        return price.priceInMoney <= 0 && OwnedRange.IsAffordable(price);
    }

    /// <summary>Raises a pet's level, at most to its experience table's length; returns the level it has.</summary>
    public int PetLevelUpTo(int id, int level)
    {
        Item item = GetPetItem(id);
        if (item.Level < level && GetPetConfig(id) is { } pet)
        {
            ItemManager.instance.UpgradeItemTo(item.itemId, Math.Min(level, pet.m_ExpByLevel.Length));
            RaiseUpgrade();
            PlayerUtils.Save("");
        }
        return item.Level;
    }

    /// <summary>The selected pet is never chosen, so this levels the first pet.</summary>
    public int CurPetLevelUpTo(int level) => PetLevelUpTo(GetSelectedPetId(), level);

    public int GetSelectedPetId() => 0;

    public void UnlockPet(int id)
    {
        if (!OwnedRange.IsOwned(id))
            ItemManager.instance.AddItem(id, 1);
        RaiseUnlock(id);
    }

    public void UnlockAllPet() => Range.UnlockAll(id => GetPetConfig(id)?.m_InitLevel ?? 1);

    public bool isAllMaxGrade() =>
        Range.Ids.All(id => GetPetConfig(id) is { } pet && pet.petLevel >= pet.m_ExpByLevel.Length);

    /// <summary>The words of an evolution level from 2; empty outside the list.</summary>
    public string GetPetEvoDescription(int id, int evolutionLevel)
    {
        string[] texts = GetPetConfig(id)?.m_DescriptionOnEvo.Split('$') ?? [];
        int position = evolutionLevel - 2;
        return position >= 0 && position < texts.Length ? texts[position].Trim() : "";
    }

    public void DownloadPet(int id) => DownloadPet(id, RefreshUIByDownloadPos);

    public void DownloadPet(int id, Action<int> onDone)
    {
        if (!IsOnline)
        {
            UIManager.instance.showAlertTip(OfflineAlert);
            return;
        }
        if (IsPetHasModel(id))
            return;

        GameModelHelper store = GameModelHelper.getGameModelHelperByItemIDStart(First)!;
        store.DownloadAsset(GetPetItemId(id));
        DownloadModeUI.ShowDownloadProgress(store, new CallBack_Void_I(onDone));
    }

    /// <summary>A download started on the pet screen carries the pet once it has arrived.</summary>
    public void RefreshUIByDownloadPos(int id)
    {
        if (id > 0 && PetDownloadPos == PayPosCustom.宠物界面)
            curPetId = id;
    }
}
