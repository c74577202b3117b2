using System.Text;

namespace LaneRunner.Game.Gameplay.SceneScripts;

/// <summary>
/// A developer's bench: operations that change the saved data, raise events, write default tables and inspect
/// files, each reading its inputs from the fields. Nothing in the game calls them.
/// </summary>
public sealed class Testing : Script
{
    private const string TestText = "这是一个测试文本";
    private const string TutorialKey = "IsTutorial";
    private const int RunsTutorial = 1;
    private const string PlayerLevelExperienceTable = "playerLevelExperienceCfg";

    public ItemID itemId;

    /// <summary>An item id, a data slot or a level, by operation.</summary>
    public int value1;

    /// <summary>A count, a value, a pet id or stars, by operation.</summary>
    public int value2;

    /// <summary>The file that <see cref="Write"/>, <see cref="Read"/> and <see cref="Read3"/> use.</summary>
    public string filePath = Path.Combine(Path.GetTempPath(), "test.txt");

    /// <summary>A downloaded copy of the role table, which <see cref="Read2"/> parses.</summary>
    public string roleTablePath = "";

    public void AddItem() => ItemManager.instance.AddItem(itemId, value2);

    public void AddItem2() => ItemManager.instance.AddItem(value1, value2);

    public void ShowItemData()
    {
        Item item = ItemManager.instance.GetItem(itemId);
        DebugLog.Info($"{itemId}__{item.Count}__{item.Level}");
    }

    public void SetGameData() => GameDataManager.setVal((G_DataType)value1, value2);

    public void GetGameData() =>
        DebugLog.Info("value is : " + NumberText.Of(GameDataManager.getVali((G_DataType)value1)));

    public void TestPickUpPet() => GameEventDispatcher.dispatcherEvent(this, new PickUpPetEvent(value2));

    /// <summary>Written plainly, as the tutorial reads it.</summary>
    public void SetGuidFinish() => Preferences.SetInt(TutorialKey, RunsTutorial);

    /// <summary>Opens level <see cref="value1"/> with <see cref="value2"/> stars.</summary>
    public void GiveStar()
    {
        if (ModelLevelManager.Instance.getModelLevelMessage(value1) is not { } level)
        {
            DebugLog.Error($"There is no level {value1} to give stars to.");
            return;
        }

        level.mStatue = LevelStatue.Open;
        level.star = value2;
    }

    public void CreateDefaultPushConfig() => WriteDefaults<PushMessage>("pushCfg", 3);

    public void CreateDefaultVIPMessage() => WriteDefaults<VipMessage>("vip_messsgses", 2);

    public void CreateDeafultLevelGiftCfg() => WriteDefaults<LevelGiftItem>("test_level_gift", 3);

    public void CreateDefaultPushNoticeConfig() => WriteDefaults<PushNotice>("pushNotice", 3);

    public void CreateDefaultPlayerSkillCfg()
    {
        WriteDefaults<PlayerSkill>(DataController.PlayerSkillCfgName, 3);
        WriteDefaults<PlayerSKillLevelCfg>(DataController.PlayerSkillLevelCfgName, 5);
    }

    /// <summary>The level table is one record, as the level manager reads it.</summary>
    public void CreateDefaultPlayerLevelExpCfg() =>
        FileUtil.writeConfigToFile(
            PlayerLevelExperienceTable,
            new PlayerLevelExpsCfg { exps = "1_2_3" },
            encrypt: false
        );

    public void CreateDefaultRoleAttrConfig() => WriteDefaults<RoleAttr>("tmp_role_attrs", 3);

    public void CreateDefaultAdditioniCfg() => WriteDefaults<AdditionItem>(AdditionManager.CFG_NAME, 3);

    /// <summary>The price table is kept by the class itself, so there is no manager to make and nothing to keep.</summary>
    public void CreateDefaultPayConfig() { }

    public void Write() => FileUtil.writeToFile(Encoding.UTF8.GetBytes(TestText), filePath);

    public void Read()
    {
        if (!File.Exists(filePath))
            return;

        DebugLog.Info("result:" + LTool.DecryptFile(filePath));
        DebugLog.Info("empty");
    }

    /// <summary>Parses the copy of the role table named by <see cref="roleTablePath"/>.</summary>
    public void Read2()
    {
        if (!File.Exists(roleTablePath))
        {
            DebugLog.Error(roleTablePath + "_____DecryptFile Error : no such file");
            return;
        }

        List<RoleAttr> rows = [];
        bool parsed = FileUtil.parseToConfig(LTool.DecryptFile(roleTablePath), ref rows);
        DebugLog.Info($"result : {parsed}__{rows.Count}");
    }

    /// <summary>Shows the bytes of a table as its scrambled form would read them.</summary>
    public void Read3()
    {
        try
        {
            using var reader = new BinaryReader(File.OpenRead(filePath), Encoding.UTF8);
            for (int i = 0; i < 3; i++)
                DebugLog.Info("read 32:" + NumberText.Of(reader.ReadInt32()));
            DebugLog.Info("read string:" + reader.ReadString());
            while (reader.BaseStream.Position < reader.BaseStream.Length)
                DebugLog.Info("b == " + NumberText.Of(reader.ReadByte()));
        }
        catch (Exception failure) when (failure.IsFileFailure())
        {
            DebugLog.Error(filePath + "_____DecryptFile Error : " + failure.Message);
        }
    }

    public void Create() { }

    public void Write2() { }

    public void Wdddrite11111111() { }

    /// <summary>
    /// Writes a table of fresh rows, plainly, into the configuration folder, where it wins over the packaged one.
    /// </summary>
    private static void WriteDefaults<T>(string table, int rows)
        where T : new() =>
        FileUtil.writeConfigToFile(
            table,
            Enumerable.Range(0, rows).Select(_ => new T()).ToList(),
            encrypt: false
        );
}
