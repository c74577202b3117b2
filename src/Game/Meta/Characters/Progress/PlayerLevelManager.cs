/*
 * Holds the player's level and experience in one instance, made on first use from the saved
 * values. Both setters write the pair back at once, so ExpUp persists as it goes. The experience
 * table supplies the thresholds and the top level, and is read again when the config loader
 * reports its name. A gained level is announced through the game event dispatcher.
 */
namespace LaneRunner.Game.Meta.Characters;

/// <summary>A player level with experience, saved across launches. At most one level is gained per call.</summary>
public sealed class PlayerLevelManager
{
    private const string LevelKey = "player_level____";
    private const string ExperienceKey = "player_experence____";

    private static PlayerLevelManager? instance;

    public readonly string PlayerLevelExperience = "playerLevelExperienceCfg";
    /// <summary>
    /// One event object is reused, so a listener that keeps it sees curLevel change at the next
    /// level gain.
    /// </summary>
    private readonly PlayerLevelUpEvent mEvent = new();
    private readonly PlayerAttribute mAttribute;

    private PlayerLevelManager()
    {
        mAttribute = new PlayerAttribute
        {
            level = PlayerUtils.GetInt(LevelKey),
            experience = PlayerUtils.GetInt(ExperienceKey),
        };
        SaveAll();
        LoadTable();
    }

    public static PlayerLevelManager Instance => instance ??= new();

    public int Level
    {
        get => mAttribute.level;
        set
        {
            mAttribute.level = value;
            SaveAll();
        }
    }

    public int Exp
    {
        get => mAttribute.experience;
        set
        {
            mAttribute.experience = value;
            SaveAll();
        }
    }

    public bool isMaxLevel => Level >= mAttribute.maxLevel;

    public float ExpProgress => (float)Exp / getLevelExp(Level);

    /// <summary>The experience needed at a level; levels past the table need its last entry.</summary>
    public int getLevelExp(int level)
    {
        List<int> exps = mAttribute.levelExps;
        return exps.Count == 0 ? 0 : exps[Math.Clamp(level, 0, exps.Count - 1)];
    }

    public void ExpUp(int amount, CallBack_Void_B? callback = null)
    {
        Exp += amount;
        // Read before Level rises, because the cost is that of the level being left. With
        // "60_100_200", level 0 and 50 experience, adding 20 gives 70, so level 1 with 10 left.
        int need = getLevelExp(Level);
        if (Exp >= need)
        {
            Level++;
            Exp -= need;
            mEvent.curLevel = Level;
            GameEventDispatcher.dispatcherEvent(this, mEvent);
            SaveAll();
        }
        callback?.Invoke(false);
    }

    private void SaveAll()
    {
        PlayerUtils.Save(LevelKey, mAttribute.level);
        PlayerUtils.Save(ExperienceKey, mAttribute.experience);
    }

    private void LoadTable()
    {
        var table = new PlayerLevelExpsCfg();
        FileUtil.loadConfig(PlayerLevelExperience, ref table, OnCfgUpdate);
        // An empty list returns before either assignment, so the earlier thresholds and top level
        // stay in force.
        if (string.IsNullOrEmpty(table.exps))
            return;

        mAttribute.maxLevel = table.maxLevel;
        mAttribute.levelExps = ModelLevelUtil.Integers(table.exps, '_');
    }

    private void OnCfgUpdate(string name)
    {
        if (name == PlayerLevelExperience)
            LoadTable();
    }
}
