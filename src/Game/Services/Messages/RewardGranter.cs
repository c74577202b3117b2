namespace LaneRunner.Game.Services;

/// <summary>
/// Grants the service's rewards, each "type_id_value", and words a line for each. A negative value takes, but only as
/// the service's own deduction takes: all of it if that much is there, and otherwise nothing, so that no reply leaves
/// a count below zero or a level below the first.
/// </summary>
/// <param name="announcesAll">Whether a value of zero or less gets a line too.</param>
/// <param name="levelledTags">The tags of the items that come with their first level.</param>
internal sealed class RewardGranter(bool announcesAll, string[] levelledTags)
{
    private const int AllLevels = 1000;

    /// <summary>The level that an item starts at, which a reply lowers none below.</summary>
    private const int FirstLevel = 1;

    private enum Kind
    {
        Items = 1,
        Upgrade = 2,
        Levels = 3,
    }

    private enum Unlock
    {
        All = -1,
        More = 0,
        UpTo = 1,
    }

    public static RewardGranter ForMessages { get; } =
        new(announcesAll: false, ["role", "pet", "rider", "weapon"]);

    public static RewardGranter ForPlainLists { get; } = new(announcesAll: true, ["role", "weapon"]);

    private static ItemManager Items => ItemManager.instance;

    /// <summary>Gives the lines to show. A malformed reward is skipped.</summary>
    public string Grant(IEnumerable<string> rewards, LanguageInf words)
    {
        string tips = "";
        foreach (string reward in rewards)
        {
            if (JoinedNumbers.Parse(reward, 3) is not [int kind, int id, int value])
                continue;

            string? tip = (Kind)kind switch
            {
                Kind.Items => GrantItems(id, value, words),
                Kind.Upgrade => GrantUpgrade(id, value, words),
                Kind.Levels => GrantLevels((Unlock)id, value, words),
                _ => null,
            };
            if (tip is not null)
                tips += tip + "\n";
        }
        return tips;
    }

    private static string? GrantLevels(Unlock how, int value, LanguageInf words)
    {
        int unlocked = Items.GetItem(ItemID.GameLevel).Count;
        int? gain = how switch
        {
            Unlock.All => AllLevels,
            Unlock.More => value,
            Unlock.UpTo when unlocked < value => value - unlocked,
            _ => null,
        };
        if (gain is not { } levels || !Change((int)ItemID.GameLevel, levels))
            return null;

        return how == Unlock.All ? words.getOpenAllLevelTip() : words.getOpenLevelTip(levels);
    }

    private string? GrantUpgrade(int id, int levels, LanguageInf words)
    {
        if (levels < 0 && Items.GetItem(id).Level + (long)levels < FirstLevel)
            return null;

        Items.UpgradeItem(id, levels);
        return announcesAll || levels > 0 ? words.getUpgradeTip(id, Items.GetItem(id).name, levels) : null;
    }

    private string? GrantItems(int id, int count, LanguageInf words)
    {
        if (!Change(id, count))
            return null;

        Item item = Items.GetItem(id);
        if (item.Level < 1 && levelledTags.Contains(item.tag, StringComparer.OrdinalIgnoreCase))
            Items.UpgradeItem(id, 1);
        return announcesAll || count > 0 ? words.getAddItemTip(id, item.name, count) : null;
    }

    /// <summary>Adds to the count, or takes that many if they are there; tells whether it changed.</summary>
    private static bool Change(int id, int count)
    {
        if (count < 0)
            return Items.UseItem(id, int.CreateSaturating(-(long)count));

        Items.AddItem(id, count);
        return true;
    }
}
