namespace LaneRunner.Game.Meta.Missions;

/// <summary>The level mode's constants, and the table "model_level_config", which has no columns of its own.</summary>
public sealed class ModelLevelConfig
{
    public const string CFG_NAME = "model_level_config";

    /// <summary>The price of a refill of <see cref="physicAdd"/> energy.</summary>
    public const int physicPayConfigId = 30;

    /// <summary>The price of unlimited energy.</summary>
    public const int endLessPayConfigId = 31;
    public const int physicAdd = 10;

    private static ModelLevelConfig? instance;

    public static void Init() => LoadModelLevelCfg();

    /// <summary>The table may rightly be absent: it has no columns yet.</summary>
    public static void LoadModelLevelCfg()
    {
        if (!FileUtil.HasCfg(CFG_NAME))
            return;

        ModelLevelConfig? loaded = null;
        FileUtil.loadConfig(CFG_NAME, ref loaded, OnCfgUpgradeResult);
        if (loaded is not null)
            instance = loaded;
    }

    public static ModelLevelConfig getInstance()
    {
        if (instance is null)
            LoadModelLevelCfg();
        return instance ??= new ModelLevelConfig();
    }

    public static void CreateDefaultConfig() => FileUtil.writeConfigToFile(CFG_NAME, new ModelLevelConfig());

    private static void OnCfgUpgradeResult(string name)
    {
        if (name == CFG_NAME)
            LoadModelLevelCfg();
    }
}
