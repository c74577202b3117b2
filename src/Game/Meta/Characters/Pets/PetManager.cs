namespace LaneRunner.Game.Meta.Characters;

/// <summary>
/// The pet catalogue from the tables "petConfigList" and "PetPassiveSkillCfg", and the carried pet with its
/// backup. While a trial lends a pet, the backup keeps the last one carried outside it.
/// </summary>
public sealed partial class PetManager
{
    public const string TableName = "petConfigList";
    public const string PassiveTableName = "PetPassiveSkillCfg";

    private const string CarriedKey = "showPetId";
    private const string BackupKey = "showPetId_backup";
    private const string AtlasKey = "zibisloadpet";
    private const int None = -1;
    private const int First = (int)ItemID.Pet1;

    public static PetManager? instance { get; private set; }

    public PetConfig[] m_PetConfigArr = [];
    public PetAttribute[] m_PetAttributeArr = [];
    public Dictionary<int, PetPassiveSkillAttribute> m_PetPassiveSkillMap = [];

    /// <summary>The last change of the carried pet: the new id, then the id read back after saving it.</summary>
    public event Action<int, int>? mEquipChangeEvent;

    public event Action? OnPetUpgradeEvent;

    /// <summary>Carries the pet's item id.</summary>
    public event Action<int>? OnPetUnlockEvent;

    /// <summary>A pet is lent for the coming run.</summary>
    public bool is_OnTrial;

    /// <summary>The screen that started a model download.</summary>
    public PayPosCustom PetDownloadPos = PayPosCustom.None;

    public bool isPetAtlasLoaded;

    public static PetManager? SharedPetManager() => instance;

    /// <summary>Loads the tables; a trial pet still carried from the last stop gives way to the backup.</summary>
    public static void Inditialize()
    {
        PetManager pets = instance ??= new PetManager();
        pets.LoadData();
        if (pets.curPetId >= 1 && ItemManager.instance.GetItem(pets.curPetId).Count < 1)
            pets.curPetId = pets.PetIDBackup;
    }

    public void LoadData()
    {
        Log.d("LoadPetData");
        isPetAtlasLoaded = PlayerUtils.GetString(AtlasKey, "-1") == "1";
        LoadPetConfigList();
        LoadPetPassiveSkill();
    }

    /// <summary>The item id of the carried pet; -1 for none. A pet whose model is missing is not carried.</summary>
    public int curPetId
    {
        get => NumberText.ToInt(PlayerUtils.GetString(CarriedKey, "-1")) ?? None;
        set
        {
            if (value != None && (value == curPetId || !IsPetHasModel(value)))
                return;

            PlayerUtils.Save(CarriedKey, NumberText.Of(value));
            mEquipChangeEvent?.Invoke(value, curPetId);
            if (!is_OnTrial)
                PetIDBackup = value;
        }
    }

    public int getCurPetItemID() => curPetId;

    public void setCurPetItemID(int id) => curPetId = id;

    public int PetIDBackup
    {
        get => PlayerUtils.GetInt(BackupKey, None);
        set
        {
            if (value != PetIDBackup)
                PlayerUtils.Save(BackupKey, value);
        }
    }

    public bool IsPetAtlasLoad
    {
        get => isPetAtlasLoaded;
        set
        {
            isPetAtlasLoaded = value;
            PlayerUtils.Save(AtlasKey, value ? "1" : "0");
        }
    }

    /// <summary>Takes an item id or a pet index.</summary>
    public PetAttribute? GetPetAttribute(int id)
    {
        int petId = GetPetItemId(id);
        return m_PetAttributeArr.FirstOrDefault(pet => pet.m_Config.m_PetId == petId);
    }

    public PetAttribute? getPetAttributeByItemID(int id) => GetPetAttribute(id);

    public PetConfig? GetPetConfig(int id) => GetPetAttribute(id)?.m_Config;

    public PetConfig? getPetConfigByItemID(int id) => GetPetConfig(id);

    public PetAttribute? getPetAttributeByIndex(int index) =>
        m_PetAttributeArr.FirstOrDefault(pet => pet.m_Config.index == index);

    /// <summary>The pet's place in the paging; -1 for an id that no row has.</summary>
    public int GetPetIndex(int id) => GetPetConfig(id)?.index ?? None;

    public int GetPetId(int index) => getPetAttributeByIndex(index)?.m_Config.m_PetId ?? First;

    public int getPetIndex(int id) => id - First;

    public int getPetId(int index) => index + First;

    public static int TryConvertToPetId(int itemId) =>
        itemId - First is >= 0 and < 18 and var index ? index : None;

    public static int GetPetItemId(int id) => id < First ? id + First : id;

    public static int GetPetItemId(PetAttribute pet) => GetPetItemId(pet.m_Config.m_PetId);

    public static Item GetPetItem(int id) => ItemManager.instance.GetItem(GetPetItemId(id));

    public static Item GetPetItem(PetAttribute pet) => GetPetItem(pet.m_Config.m_PetId);

    public int PetCount => m_PetConfigArr.Length;

    public int getPetAttributeCount() => PetCount;

    public int GetFightValue(int id) => GetPetConfig(id)?.GetFightValue() ?? 0;

    public int getItemState() =>
        curPetId == None ? 0
        : GetPetConfig(curPetId) is { } pet && pet.petLevel >= pet.maxLevel ? 2
        : 1;

    /// <summary>The passive skill of a pet, or none with a log line.</summary>
    public PetPassiveSkillAttribute? GetPetPassiveSkillAttr(int id)
    {
        if (m_PetPassiveSkillMap.GetValueOrDefault(GetPetItemId(id)) is { } row)
            return row;

        Log.e("wrong " + NumberText.Of(id));
        return null;
    }

    public bool IsPetHasModel(int id) =>
        GameModelHelper.getGameModelHelperByItemIDStart(First)?.HasModel(GetPetItemId(id)) ?? false;

    /// <summary>The pet tables are read once; an update waits for the next start.</summary>
    public void OnCfgUpgradeResult(string name) { }

    internal void RaiseUpgrade() => OnPetUpgradeEvent?.Invoke();

    internal void RaiseUnlock(int petId) => OnPetUnlockEvent?.Invoke(petId);

    private void LoadPetConfigList()
    {
        List<PetConfig> rows = [];
        FileUtil.loadConfig(TableName, ref rows);
        PetConfig[] filed = [.. TableRows.ByKey(rows, row => row.m_PetId, TableName, "pet").Values];
        foreach (PetConfig row in filed)
            row.Init();
        m_PetConfigArr = filed;
        m_PetAttributeArr = [.. filed.Select(row => new PetAttribute(row))];
    }

    private void LoadPetPassiveSkill()
    {
        List<PetPassiveSkillAttribute>? rows = null;
        FileUtil.loadConfig(PassiveTableName, ref rows);
        if (rows is not { Count: > 0 })
            return;

        List<PetPassiveSkillAttribute> usable = [];
        foreach (PetPassiveSkillAttribute row in rows)
        {
            if (row.Init())
                usable.Add(row);
            else
                DebugLog.Error(
                    $"{PassiveTableName}: the numbers of pet {NumberText.Of(row.petId)} are not all numbers; the row is left out."
                );
        }
        m_PetPassiveSkillMap = TableRows.ByKey(usable, row => row.petId, PassiveTableName, "pet");
    }
}
