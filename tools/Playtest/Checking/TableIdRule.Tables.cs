/*
 * Cross-checks the game's data tables, so that an id, price or reward in one table finds its row
 * in another. MissingInTables is the way in: it builds one IdBook, hands it to the checks that
 * need it and joins their messages into one list. Prices and rewards occur in many tables, so
 * their rules sit in PriceProblems and RewardProblems, which return bare messages; the callers put
 * the table and row in front. Ints keeps unreadable numbers as entries, and the count and id
 * checks rely on that.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using LaneRunner.Common;
using LaneRunner.Content.Scenes;
using LaneRunner.Game.Gameplay.Level;
using LaneRunner.Game.Meta.Characters;
using LaneRunner.Game.Meta.Missions;
using LaneRunner.Game.Services;

namespace LaneRunner.Playtest.Checking;

/// <summary>The ids in the level, chapter, bonus, feed and player skill tables.</summary>
internal sealed partial class TableIdRule
{
    /// <summary>
    /// Both the star thresholds and the star reward groups of a level must come to this number.
    /// </summary>
    private const int Stars = 3;

    /// <summary>Prices that the game names itself, and what each buys.</summary>
    private static readonly (int PayId, int ItemId, int Count)[] FixedPrices =
    [
        (ModelLevelConfig.physicPayConfigId, (int)ItemID.Physical, ModelLevelConfig.physicAdd),
        (ModelLevelConfig.endLessPayConfigId, (int)ItemID.Physical, 1000),
        (FeedManager.GetFullLevelPayId(), 0, 0),
    ];

    /// <summary>
    /// The spreads run the checks before this returns, so an exception in one of them loses the
    /// messages of the others too.
    /// </summary>
    public static IEnumerable<string> MissingInTables()
    {
        var book = new IdBook();
        return
        [
            .. Levels(book),
            .. Chapters(book),
            .. Bonuses(),
            .. Feeding(book),
            .. PlayerSkills(book),
            .. FixedPriceProblems(book),
            .. Catalogues(book),
            .. Tasks(book),
        ];
    }

    private static IEnumerable<string> Levels(IdBook book)
    {
        List<ModelLevelMessage> rows = Rows<ModelLevelMessage>(ModelLevelManager.CFG_NAME);
        for (int i = 0; i < rows.Count; i++)
        {
            ModelLevelMessage row = rows[i];
            string where = $"{ModelLevelManager.CFG_NAME} level {row.levelID}";
            // The third row must have id 3. One missing id shifts the rows behind it, so a single
            // gap is reported for each later level as well.
            if (row.levelID != i + 1)
                yield return $"{where}: is row {i + 1}; ids run from 1 without gaps";
            // Ints drops empty parts, so "10##30" counts as two thresholds and is reported.
            if (Ints(row.Star_Condition_Str, '#') is not { Count: Stars })
                yield return $"{where}: needs {Stars} star thresholds";
            // This split keeps empty parts, so "1_5##2_1" has three groups and a star may go
            // without a reward.
            if (row.Star_Reward_Str.Split('#').Length != Stars)
                yield return $"{where}: needs a star reward group for each of {Stars} stars";
            // Drops and percentages are matched by position, so only their numbers are compared
            // here; the drops themselves are tested with the other rewards below.
            if (Pairs(row.level_reward_items_Str).Count != Ints(row.level_reward_probability_Str, ',').Count)
                yield return $"{where}: needs one percentage for each drop";
            foreach (int mark in UnnamedMarks(row))
                yield return $"{where}: the target text does not name the star mark {mark}";
            if (row.shortTargetDescription.Contains('|'))
                yield return $"{where}: the short description is shown as it stands, so it takes no '|'";
            // A boss war lays no road of its own, so without its arena it could never be won.
            bool isBossWar = row.levelType == (int)LevelType.BossWar;
            // The flags must agree: an arena on an ordinary level is as wrong as a boss war
            // without one.
            if (isBossWar != LevelCourses.Arenas.ContainsKey(row.levelID))
                yield return isBossWar
                    ? $"{where}: a boss war is fought on an arena, and the level has none"
                    : $"{where}: has an arena, but is no boss war";
            // Turning '#' into ',' lets one pass read the four fields: "1_5#2_3" becomes
            // "1_5,2_3". An empty field leaves an empty part, which RewardProblems drops.
            string rewards = string.Join(
                ',',
                row.Star_Reward_Str.Replace('#', ','),
                row.VIP_Reward_Str.Replace('#', ','),
                row.Gift_Package_Reward_Str,
                row.level_reward_items_Str
            );
            foreach (string problem in RewardProblems(book, rewards))
                yield return $"{where}: {problem}";
        }
    }

    /// <summary>
    /// The star marks that the level screen's target text leaves out. The run's goal line counts to the highest, so
    /// a text that names only the pass says a number that the run does not. One mark for all stars, or marks beyond
    /// reach, need no naming.
    /// </summary>
    private static IEnumerable<int> UnnamedMarks(ModelLevelMessage row)
    {
        const int OutOfReach = 1_000_000;
        List<int> marks = Ints(row.Star_Condition_Str, '#');
        // The count is tested first because Max throws on an empty list.
        if (marks.Distinct().Count() < 2 || marks.Max() >= OutOfReach)
            return [];
        // Only unbroken digits make a number, so "1,000" names 1 and 0 but not 1000. A run of
        // digits too large for an int throws.
        var named = Regex
            .Matches(row.targetDescription, @"\d+")
            .Select(number => int.Parse(number.Value, CultureInfo.InvariantCulture))
            .ToHashSet();
        // With marks 50, 100 and 200 and a text that says only "50", this gives 100 and 200.
        return marks.Where(mark => !named.Contains(mark));
    }

    /// <summary>
    /// Rewards are grouped by '|' and star counts by ',', so "1_5|2_3" needs two counts. An empty
    /// reward text still splits into one group and so asks for one count.
    /// </summary>
    private static IEnumerable<string> Chapters(IdBook book) =>
        from row in Rows<ChapterAttribute>(ModelLevelChapter.CFG_NAME)
        let groups = row.starReward_Str.Split('|')
        from problem in RewardProblems(book, row.starReward_Str.Replace('|', ','))
            .Concat(
                Ints(row.starLevels_Str, ',').Count == groups.Length
                    ? []
                    : ["needs a star count for each reward"]
            )
        select $"{ModelLevelChapter.CFG_NAME} chapter {row.chapterId}: {problem}";

    private static IEnumerable<string> Bonuses()
    {
        List<AdditionItem> rows = Rows<AdditionItem>(AdditionManager.CFG_NAME);
        foreach (var repeat in rows.GroupBy(row => row.id).Where(ids => ids.Count() > 1))
            yield return $"{AdditionManager.CFG_NAME}: the id {repeat.Key} is repeated";
        // A bonus column is checked only if it is listed here. Empty text means that the row
        // leaves that bonus out; other text must be recognised by the row's own checkType.
        foreach (AdditionItem row in rows)
        {
            string[] texts =
            [
                row.propTime,
                row.propCDTime,
                row.skillCDTime,
                row.skillDurationTime,
                row.scoreAdd,
                row.coinAdd,
                row.dropAdd,
                row.bossAdd,
                row.rewardAdd,
                row.noteAdd,
                row.letteryAdd,
                row.privilegeAdd,
                row.resurrectionAdd,
                row.weightAdd,
                row.hitAdd,
                row.weaponForceAdd,
            ];
            foreach (
                string text in texts.Where(text =>
                    text != "" && row.checkType(text, out _) == AdditionType.NONE
                )
            )
                yield return $"{AdditionManager.CFG_NAME} {row.id}: '{text}' is no bonus";
        }
    }

    private static IEnumerable<string> Feeding(IdBook book)
    {
        foreach (FeedConfig row in Rows<FeedConfig>(BootScene.FeedTable))
        {
            string where = $"{BootScene.FeedTable} {row.FeedId}";
            // Levels count from 0, so a top level of 3 checks levels 0, 1 and 2, and one of 0
            // checks none.
            for (int level = 0; level < row.maxFeedLevel; level++)
            {
                int[] ids = row.getFeedItems(level);
                foreach (int id in ids.Where(id => !book.Items.ContainsKey(id)))
                    yield return $"{where} level {level}: there is no item {id}";
                // The first two places must both hold coins or diamonds, in either order; a level
                // with fewer than two ids fails at once.
                if (
                    ids.Length < 2
                    || ids.Take(2).Any(id => id is not ((int)ItemID.Coin or (int)ItemID.Diamond))
                )
                    yield return $"{where} level {level}: coins or diamonds must come first, or no top-up is offered";
            }
        }
    }

    private static IEnumerable<string> PlayerSkills(IdBook book)
    {
        // Grouping first keeps a repeated level id from throwing in ToDictionary; the first row of
        // that id is the one checked.
        Dictionary<int, PlayerSKillLevelCfg> levels = Rows<PlayerSKillLevelCfg>(
                DataController.PlayerSkillLevelCfgName
            )
            .GroupBy(row => row.levelId)
            .ToDictionary(ids => ids.Key, ids => ids.First());
        foreach (PlayerSkill skill in Rows<PlayerSkill>(DataController.PlayerSkillCfgName))
        {
            string where = $"{DataController.PlayerSkillCfgName} {skill.itemId}";
            if (!book.Items.ContainsKey(skill.itemId))
                yield return $"{where}: there is no item {skill.itemId}";
            // The unlock is one of the skill's item, so a money price needs a charge that sells
            // exactly one.
            foreach (string problem in PriceProblems(book, skill.unlockPrice, skill.itemId, 1))
                yield return $"{where}: {problem}";
            List<int> ids = Ints(skill.levelIdStr, ',');
            // More levels than the top level are allowed; only too few are reported.
            if (ids.Count < skill.maxLevel)
                yield return $"{where}: names {ids.Count} levels for a top level of {skill.maxLevel}";
            // An unreadable id arrives from Ints as int.MinValue and is reported here as a missing
            // level row.
            foreach (int id in ids.Where(id => !levels.ContainsKey(id)))
                yield return $"{where}: there is no level row {id}";

            // A level bought with money is sold as a level of the skill's item.
            foreach (PlayerSKillLevelCfg level in ids.Where(levels.ContainsKey).Select(id => levels[id]))
            {
                // Count 0 accepts a charge for any number of the item, as the level sold is not
                // compared.
                foreach (string problem in PriceProblems(book, level.upgradePrice, skill.itemId, 0))
                    yield return $"{DataController.PlayerSkillLevelCfgName} {level.levelId}: {problem}";
            }
        }
        // This runs over the level table itself, so rows that no skill names are covered too, and
        // a row shared by two skills is reported once.
        foreach (
            PlayerSKillLevelCfg level in levels.Values.Where(level =>
                !book.Bonuses.Contains(level.additionId)
            )
        )
            yield return $"{DataController.PlayerSkillLevelCfgName} {level.levelId}: there is no bonus {level.additionId}";
    }

    /// <summary>A world without a price table sells nothing, so it has nothing to check.</summary>
    private static IEnumerable<string> FixedPriceProblems(IdBook book) =>
        from price in FileUtil.HasCfg(PayConfigManager.Pay_Config_File_Name) ? FixedPrices : []
        from problem in PriceProblems(book, price.PayId, price.ItemId, price.Count)
        select $"{PayConfigManager.Pay_Config_File_Name}: {problem}";

    /// <summary>
    /// A price row must exist. A currency price needs the amount to buy when short, and that currency a charge;
    /// a money price needs a charge for what it buys, when the caller knows the item.
    /// </summary>
    private static IEnumerable<string> PriceProblems(IdBook book, int payId, int itemId, int count)
    {
        // The later tests read the price row, so a missing one ends the check after a single
        // message.
        if (!book.Prices.TryGetValue(payId, out PayConfigItem? price))
        {
            yield return $"there is no price {payId}";
            yield break;
        }
        // Coins win over diamonds when a row has both. A row priced only in money gives 0, which
        // skips the two currency tests.
        int currency =
            price.priceInCoin > 0 ? (int)ItemID.Coin
            : price.priceInDiamond > 0 ? (int)ItemID.Diamond
            : 0;
        if (currency != 0 && price.priceInLess <= 0)
            yield return $"price {payId} needs priceInLess, the amount to buy when short";
        // A player short of the currency must be able to buy it, so some charge has to sell it, in
        // whatever amount.
        if (currency != 0 && !book.Sold.ContainsKey(currency))
            yield return $"price {payId}: no charge sells item {currency}";
        // Item 0 means that the caller does not know what is bought, and skips this test. Count 0
        // accepts any amount, while 1000 is met only by a charge that sells exactly 1000.
        if (
            price.priceInMoney > 0
            && itemId != 0
            && !(book.Sold.TryGetValue(itemId, out var counts) && (count == 0 || counts.Contains(count)))
        )
            yield return $"price {payId} is in money, but no charge sells {count} of item {itemId}";
    }

    private static IEnumerable<string> RewardProblems(IdBook book, string text)
    {
        foreach (string pair in text.Split(',', StringSplitOptions.RemoveEmptyEntries))
        {
            string[] parts = pair.Split('_');
            // "12_3" is 3 of item 12. "12", "12_3_4" and "12_x" are malformed, and so is a
            // negative count, but a count of 0 passes. The item is looked up only once the pair
            // has been read.
            if (
                parts.Length != 2
                || NumberText.ToInt(parts[0]) is not int id
                || NumberText.ToInt(parts[1]) is not >= 0
            )
                yield return $"'{pair}' is not an item id and a count";
            else if (!book.Items.ContainsKey(id))
                yield return $"there is no item {id}";
        }
    }

    /// <summary>
    /// The entries are only split, not read, because the caller needs no more than their number.
    /// </summary>
    private static List<string> Pairs(string text) =>
        [.. text.Split(',', StringSplitOptions.RemoveEmptyEntries)];

    /// <summary>
    /// An unreadable part becomes int.MinValue instead of vanishing, so "5,x,7" still counts three
    /// entries and the bad one fails a later id lookup. Empty parts do vanish: "5,,7" gives two.
    /// </summary>
    private static List<int> Ints(string text, char separator) =>
        [
            .. text.Split(separator, StringSplitOptions.RemoveEmptyEntries)
                .Select(part => NumberText.ToInt(part) ?? int.MinValue),
        ];
}
