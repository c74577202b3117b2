using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace LaneRunner.Game.Gameplay.Combat;

/// <summary>
/// An older skill record, kept beside the skill manager, whose duration and cooldown grow with its item's level:
/// one addition per level, written as text, each either seconds ("3") or a share of the base ("50%").
/// </summary>
public sealed class Skill
{
    private const char Separator = ',';
    private const char Percent = '%';

    public int skillID = 1;

    /// <summary>The item whose level scales the skill.</summary>
    public int itemID = 1;

    /// <summary>Base seconds.</summary>
    public float duration = 10f;
    public float cdTime = 10f;

    /// <summary>The additions of levels 1, 2, ...</summary>
    public string durationLvlAdd = "2,3,5,6";
    public string cdTimeLvlAdd = "-2,-3,-5,-6";

    private Item? skillItem;

    /// <summary>Looked up on first use, then kept.</summary>
    public Item SkillItem => skillItem ??= ItemManager.instance.GetItem(itemID);

    public string name => SkillItem.name;

    /// <summary>The seconds at the item's level, which must have an entry.</summary>
    public float Duration =>
        TryScale(duration, durationLvlAdd, SkillItem.Level, out float seconds, out string? failure)
            ? seconds
            : throw new InvalidOperationException(failure);

    /// <summary>The cooldown at a level; 0, with a warning, when the level has no entry or it is not a number.</summary>
    public float GetCDTime(int level)
    {
        if (TryScale(cdTime, cdTimeLvlAdd, level, out float seconds, out string? failure))
            return seconds;

        TolvaneLog.Warning(failure);
        return 0f;
    }

    private static bool TryScale(
        float baseValue,
        string additions,
        int level,
        out float result,
        [NotNullWhen(false)] out string? failure
    )
    {
        result = 0f;
        string[] entries = additions.Split(Separator);
        if (level < 1 || level > entries.Length)
        {
            failure = $"Skill level {level} has no entry in \"{additions}\"";
            return false;
        }

        string entry = entries[level - 1].Trim();
        int percentAt = entry.IndexOf(Percent);
        string number = percentAt >= 1 ? entry[..percentAt] : entry;
        if (!float.TryParse(number, NumberStyles.Float, CultureInfo.InvariantCulture, out float value))
        {
            failure = $"Skill entry \"{entry}\" is not a number";
            return false;
        }

        result = percentAt >= 1 ? baseValue * (1f + value * 0.01f) : baseValue + value;
        failure = null;
        return true;
    }
}
