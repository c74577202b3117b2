using System.Globalization;
using System.Xml.Linq;
using LaneRunner.Game.Gameplay.Level;

namespace LaneRunner.Content.Tests.Economy;

/// <summary>
/// A player who never pays, played through the thirty levels from the tables: what each level and each day of
/// play earns in coins and diamonds, and what that buys, the cheapest step first. Only certain earnings count:
/// the first star of each level, the chapter rewards that those stars reach, a day's seven-day gift, online
/// gifts and online reward (the poorer draw), and the coins of a run at the low end of what the autopilot, which ignores coins, banks.
/// </summary>
internal sealed class FreePlayer
{
    public const int Levels = 30;

    /// <summary>Levels played in an evening: a full bar of energy, and what it regains while they are played.</summary>
    public const int LevelsADay = 10;

    /// <summary>A level's run of 45 to 120 s with the menus around it.</summary>
    private const int SecondsALevel = 180;

    /// <summary>
    /// Coins of one run on the road, at the low end of what the autopilot banks (80 to 700). A boss fight or a
    /// chase banks next to none.
    /// </summary>
    public const int RoadRunCoins = 100;

    private const int Diamond = 1;
    private const int Coin = 2;

    /// <summary>The shops: what they sell, table, id, unlock price and the upgrade prices from the lowest level on.</summary>
    private static readonly (string Kind, string Table, string Id, string Unlock, string Upgrades)[] Shops =
    [
        ("hero", "roleAttrs", "roleId", "unlockPayConfigId", "upgradePayConfigIDs"),
        ("pet", "petConfigList", "m_PetId", "unlockPayConfigId", "upgradePayConfigId"),
        ("mount", "riderAttrCfg", "itemId", "unlockPayItemId", "upgradePayConfigId"),
        ("wings", "FlyEquipmentConfig", "itemId", "unlockPayItemId", "upgradePayConfigId"),
        ("weapon", "weaponAttrCfg", "itemId", "unlockPayItemId", "upgradePayConfigId"),
        ("hat", "HatAttrs", "itemID", "unlockPayConfigID", "upgradePayConfigID"),
        ("backpack", "BackpackAttrs", "itemID", "unlockPayConfigID", "upgradePayConfigID"),
        ("gear", "equipmentattrs", "equipmentID", "unlockPayConfigId", "upgradePayConfigID"),
        ("boat", "ShipAttr", "itemID", "unlockPayID", "UpgradePayID"),
    ];

    private readonly Dictionary<int, (int Coins, int Diamonds)> prices = [];
    private readonly List<Ware> wares = [];
    private int coins;
    private int diamonds;

    public FreePlayer()
    {
        foreach (XElement row in Table("pay_config").Elements())
            prices[Int(row, "id")] = (Int(row, "priceInCoin"), Int(row, "priceInDiamond"));
        Dictionary<int, string> names = Table("items")
            .Elements()
            .ToDictionary(row => Int(row, "itemId"), row => (string?)row.Element("name") ?? "");
        foreach ((string kind, string table, string id, string unlock, string upgrades) in Shops)
        {
            IEnumerable<XElement> sold = Table(table)
                .Elements()
                .Where(row => (string?)row.Element("off") != "true");
            foreach (XElement row in sold)
                wares.Add(
                    NewWare($"{kind} {names.GetValueOrDefault(Int(row, id))}", row, id, unlock, upgrades)
                );
        }
    }

    /// <summary>One level of the curve: what has been earned so far, and what was bought after it.</summary>
    public sealed record Step(int Level, int Coins, int Diamonds, IReadOnlyList<string> Bought);

    /// <summary>The level rows by id.</summary>
    public static Dictionary<int, XElement> LevelRows() =>
        Table("ModelLevelData").Elements().ToDictionary(row => Int(row, "levelID"));

    public static XElement Table(string name) =>
        XElement.Load(Path.Combine(AppContext.BaseDirectory, "assets", "Tables", "data", name + ".xml"));

    public static int Int(XElement row, string field) =>
        int.TryParse((string?)row.Element(field), CultureInfo.InvariantCulture, out int value) ? value : 0;

    private static int Number(string text) => int.Parse(text, CultureInfo.InvariantCulture);

    public List<Step> Play()
    {
        Dictionary<int, XElement> levels = LevelRows();
        List<XElement> sevenDays =
        [
            .. Table("SevenDayRewardCfg").Elements().Where(row => Int(row, "Is_Vip") == 0),
        ];
        List<(int Seconds, List<(int Id, int Count)> Gift)> daily = [.. DailyGifts()];
        List<XElement> chapters = [.. Table("ModelLevelChapter").Elements()];
        HashSet<(int Chapter, int Reward)> chapterRewards = [];

        int earnedCoins = 0;
        int earnedDiamonds = 0;
        List<Step> curve = [];
        for (int level = 1; level <= Levels; level++)
        {
            List<(int Id, int Count)> earned = [];
            int ofDay = (level - 1) % LevelsADay + 1;
            if (ofDay == 1)
                earned.AddRange(Rewards((string?)sevenDays[(level - 1) / LevelsADay].Element("DailyReward")));
            // A day's timed gifts come while its levels are played; those still waiting, with its last.
            int from = (ofDay - 1) * SecondsALevel;
            int until = ofDay == LevelsADay ? int.MaxValue : ofDay * SecondsALevel;
            earned.AddRange(
                daily
                    .Where(gift => gift.Seconds >= from && gift.Seconds < until)
                    .SelectMany(gift => gift.Gift)
            );
            string[] stars = ((string?)levels[level].Element("Star_Reward_Str") ?? "").Split('#');
            earned.AddRange(Rewards(stars[0]));
            if ((LevelType)Int(levels[level], "levelType") is not (LevelType.KillBoss or LevelType.CatchRide))
                earned.Add((Coin, RoadRunCoins));
            earned.AddRange(ChapterRewards(chapters, level, chapterRewards));

            foreach ((int id, int count) in earned)
                Earn(id, count);
            earnedCoins += earned.Where(pair => pair.Id == Coin).Sum(pair => pair.Count);
            earnedDiamonds += earned.Where(pair => pair.Id == Diamond).Sum(pair => pair.Count);
            curve.Add(new Step(level, earnedCoins, earnedDiamonds, BuyWhatIsAffordable()));
        }
        return curve;
    }

    /// <summary>The chapter rewards that one star on each level so far reaches, each once.</summary>
    private static IEnumerable<(int Id, int Count)> ChapterRewards(
        List<XElement> chapters,
        int level,
        HashSet<(int Chapter, int Reward)> taken
    )
    {
        int first = 1;
        foreach (XElement chapter in chapters)
        {
            int last = Int(chapter, "maxLevel");
            int stars = Math.Clamp(level - first + 1, 0, last - first + 1);
            int[] needs = [.. ((string?)chapter.Element("starLevels_Str") ?? "").Split(',').Select(Number)];
            string[] groups = ((string?)chapter.Element("starReward_Str") ?? "").Split('|');
            for (int k = 0; k < needs.Length; k++)
            {
                if (stars >= needs[k] && taken.Add((Int(chapter, "chapterId"), k)))
                {
                    foreach ((int Id, int Count) reward in Rewards(groups[k]))
                        yield return reward;
                }
            }
            first = last + 1;
        }
    }

    private void Earn(int id, int count)
    {
        if (id == Coin)
            coins += count;
        else if (id == Diamond)
            diamonds += count;
        else if (
            wares.FirstOrDefault(ware =>
                ware.Id == id && ware.Bought == 0 && ware.Steps is [{ IsUnlock: true }, ..]
            ) is
            { } gift
        )
            gift.Bought = 1;
    }

    /// <summary>Buys the cheapest affordable step, by coins before diamonds, until none is left.</summary>
    private List<string> BuyWhatIsAffordable()
    {
        List<string> bought = [];
        while (true)
        {
            (Ware Ware, Price Step)? best = null;
            foreach (Ware ware in wares.Where(ware => ware.Bought < ware.Steps.Count))
            {
                Price step = ware.Steps[ware.Bought];
                bool affordable =
                    (step.Coins > 0 && step.Coins <= coins)
                    || (step.Coins == 0 && step.Diamonds > 0 && step.Diamonds <= diamonds);
                if (affordable && (best is null || step.Rank < best.Value.Step.Rank))
                    best = (ware, step);
            }
            if (best is not { } choice)
                return bought;

            coins -= choice.Step.Coins;
            if (choice.Step.Coins == 0)
                diamonds -= choice.Step.Diamonds;
            choice.Ware.Bought++;
            bought.Add($"{choice.Ware.Name} {choice.Step.Name}");
        }
    }

    private Ware NewWare(string name, XElement row, string idField, string unlockField, string upgradesField)
    {
        int unlock = Int(row, unlockField);
        int levels = Int(row, "maxLevel") - Math.Max(1, Int(row, "minLevel"));
        List<Price> steps = [];
        if (unlock != 0)
            steps.Add(PriceOf(unlock, "unlock", isUnlock: true));
        string[] upgrades = ((string?)row.Element(upgradesField) ?? "").Split(
            ',',
            StringSplitOptions.RemoveEmptyEntries
        );
        for (int k = 0; k < Math.Min(levels, upgrades.Length); k++)
            steps.Add(PriceOf(Number(upgrades[k]), $"level {k + 2}", isUnlock: false));
        return new Ware(name, Int(row, idField), steps);
    }

    private Price PriceOf(int payId, string name, bool isUnlock)
    {
        (int coinPrice, int diamondPrice) = prices.GetValueOrDefault(payId);
        return new Price(name, coinPrice, diamondPrice, isUnlock);
    }

    /// <summary>
    /// The day's online gifts and online reward steps, by the seconds played when each is due; each wait counts
    /// from the claim before.
    /// </summary>
    private static IEnumerable<(int Seconds, List<(int Id, int Count)> Gift)> DailyGifts()
    {
        int due = 0;
        foreach (XElement row in Table("OnlineGiftConfig").Elements())
            yield return (due += Int(row, "onlineTime"), [.. Rewards((string?)row.Element("items"))]);
        due = 0;
        foreach (XElement row in Table("Online_Reward_Config").Elements())
            yield return (due += Int(row, "time") * 60, [.. PoorestGroup((string?)row.Element("rewards"))]);
    }

    /// <summary>Of groups drawn at random, the one with the fewest coins.</summary>
    private static IEnumerable<(int Id, int Count)> PoorestGroup(string? groups) =>
        (groups ?? "")
            .Split('#')
            .Select(group => Rewards(group).ToList())
            .MinBy(group => group.Where(pair => pair.Id == Coin).Sum(pair => pair.Count))
        ?? [];

    private static IEnumerable<(int Id, int Count)> Rewards(string? pairs) =>
        (pairs ?? "")
            .Split(',', StringSplitOptions.RemoveEmptyEntries)
            .Select(pair => pair.Split('_'))
            .Select(parts => (Number(parts[0]), Number(parts[1])));

    /// <summary>A step that a non-payer can take costs coins or, failing that, diamonds; one with neither is money only.</summary>
    private sealed record Price(string Name, int Coins, int Diamonds, bool IsUnlock)
    {
        public long Rank => Coins > 0 ? Coins : 1_000_000L + Diamonds;
    }

    private sealed class Ware(string name, int id, List<Price> steps)
    {
        public string Name { get; } = name;
        public int Id { get; } = id;
        public List<Price> Steps { get; } = steps;
        public int Bought { get; set; }
    }
}
