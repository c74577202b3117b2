namespace LaneRunner.Game.Meta.Equipment;

/// <summary>
/// The skill table "skillConfig". A lookup hands out the shared row with its cooldown and duration set for the
/// level of the skill's item; a caller that adjusts them takes a clone.
/// </summary>
public static class SkillConfigManager
{
    public const string CFG_NAME = "skillConfig";

    /// <summary>What an id that no row has gets: a skill that does nothing.</summary>
    public static readonly SkillV2 DefaultSkill = new();

    private static Dictionary<int, SkillV2> skills = [];

    public static void Initialize() => LoadCfg();

    /// <summary>Loads the table; a missing or empty one leaves the rows as they were.</summary>
    public static void LoadCfg()
    {
        List<SkillV2>? rows = null;
        FileUtil.loadConfig(CFG_NAME, ref rows, OnCfgUpdateResult);
        if (rows is not { Count: > 0 })
            return;

        foreach (SkillV2 row in rows)
            row.Init();
        skills = TableRows.ByKey(rows, row => row.skillID, CFG_NAME, "skill");
    }

    public static void OnCfgUpdateResult(string name)
    {
        if (name == CFG_NAME)
            LoadCfg();
    }

    /// <summary>The row of this id, or else the default row.</summary>
    public static SkillV2 getSkill(int skillId)
    {
        if (skills.GetValueOrDefault(skillId) is not { } skill)
            return DefaultSkill;

        int level = skill.Iitem.Level;
        skill.duration = skill.getDurationByLevel(level);
        skill.cdTime = skill.getCDTimeByLevel(level);
        return skill;
    }

    /// <summary>
    /// Sets the level of a skill's item, by which a lookup picks its entries. An id that no row has has no item
    /// of its own, so nothing changes.
    /// </summary>
    public static void SetSkillLevel(int skillId, int level)
    {
        if (skills.GetValueOrDefault(skillId) is { } skill)
            ItemManager.instance.UpgradeItemTo(skill.itemID, level);
    }
}
