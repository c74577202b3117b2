namespace LaneRunner.Game.Meta.Characters;

/// <summary>The player skill tables: the skills owned as items, and what each of their levels costs and gives.</summary>
public sealed partial class DataController
{
    public const string PlayerSkillCfgName = "player_skill_cfg";
    public const string PlayerSkillLevelCfgName = "player_skill_level_cfg";

    /// <summary>Skill rows by item id.</summary>
    public Dictionary<int, PlayerSkill> playerSkills = [];

    /// <summary>Level rows by level id.</summary>
    public Dictionary<int, PlayerSKillLevelCfg> playerSkillLevels = [];

    public void LoadPlayerSkillCfg()
    {
        List<PlayerSkill>? rows = null;
        FileUtil.loadConfig(PlayerSkillCfgName, ref rows, OnCfgUpgradeResult);
        if (rows is not { Count: > 0 })
            return;

        playerSkills = ById(rows, PlayerSkillCfgName, row => row.itemId);
        foreach (PlayerSkill skill in playerSkills.Values)
            skill.Init();
    }

    public void LoadPlayerSkillLevelCfg()
    {
        List<PlayerSKillLevelCfg>? rows = null;
        FileUtil.loadConfig(PlayerSkillLevelCfgName, ref rows, OnCfgUpgradeResult);
        if (rows is { Count: > 0 })
            playerSkillLevels = ById(rows, PlayerSkillLevelCfgName, row => row.levelId);
    }

    /// <summary>The row of a skill's next level, or none at its top or for a skill the table lacks.</summary>
    public PlayerSKillLevelCfg? NextPlayerSkillLevel(int skillItemId)
    {
        if (!playerSkills.TryGetValue(skillItemId, out PlayerSkill? skill))
            return null;
        return skill.NextLevelId(ItemManager.instance.GetItem(skillItemId).Level) is int levelId
            ? playerSkillLevels.GetValueOrDefault(levelId)
            : null;
    }

    public void OnCfgUpgradeResult(string name)
    {
        if (name == PlayerSkillCfgName)
            LoadPlayerSkillCfg();
        else if (name == PlayerSkillLevelCfgName)
            LoadPlayerSkillLevelCfg();
    }

    /// <summary>Rows by their id; a repeated id is logged and its first row kept.</summary>
    private static Dictionary<int, T> ById<T>(List<T> rows, string table, Func<T, int> idOf)
    {
        Dictionary<int, T> map = [];
        foreach (T row in rows)
        {
            if (!map.TryAdd(idOf(row), row))
                DebugLog.Warning($"{table} repeats the id {NumberText.Of(idOf(row))}; its first row counts.");
        }
        return map;
    }
}
