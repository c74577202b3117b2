using LaneRunner.Common;
using LaneRunner.Game.Gameplay.SceneScripts;
using LaneRunner.Game.Meta.Characters;
using LaneRunner.Game.Services;

namespace LaneRunner.Playtest.Checking;

/// <summary>
/// Every item, price, charge and bonus id that the progress tables name must exist, and every price must be
/// payable: a currency price tells how much to buy when short, and whatever a money price buys has a charge.
/// A gap here costs the player money or a reward without a word.
/// </summary>
internal sealed partial class TableIdRule : IContentRule
{
    private readonly IdBook book = new();

    public IEnumerable<string> ProblemsOf(Component component) =>
        component switch
        {
            FeedManager feed when !FileUtil.HasCfg(feed.xmlPath_PetAttribute_Feed) =>
            [
                $"there is no feed table '{feed.xmlPath_PetAttribute_Feed}'",
            ],
            InitGame { item: not 0 and var item } when !book.Items.ContainsKey(item) =>
            [
                $"there is no item {item}",
            ],
            _ => [],
        };

    /// <summary>The rows that ids point at.</summary>
    private sealed class IdBook
    {
        public readonly Dictionary<int, Item> Items = [];
        public readonly Dictionary<int, PayConfigItem> Prices = [];
        public readonly HashSet<int> Charges = [];
        public readonly HashSet<int> Bonuses = [];

        /// <summary>Items that a charge row sells, with the counts on offer.</summary>
        public readonly Dictionary<int, List<int>> Sold = [];

        private readonly List<ChargeItemTmp> chargeRows = Rows<ChargeItemTmp>("item_charge");

        public IdBook()
        {
            foreach (Item item in Rows<Item>("items"))
                Items.TryAdd(item.itemId, item);
            foreach (PayConfigItem price in Rows<PayConfigItem>(PayConfigManager.Pay_Config_File_Name))
                Prices.TryAdd(price.id, price);
            Charges.UnionWith(
                Rows<chargeConfig>(PaymentManager.ChargesTable).Select(charge => charge.chargeId)
            );
            Bonuses.UnionWith(Rows<AdditionItem>(AdditionManager.CFG_NAME).Select(row => row.id));
            foreach (ChargeItemTmp row in chargeRows)
            {
                List<int> counts = Sold.TryGetValue(row.itemId, out var known)
                    ? known
                    : Sold[row.itemId] = [];
                counts.AddRange(Entries(row).Select(entry => entry.Count));
            }
        }

        /// <summary>
        /// Whether the payment service finds a charge: an item by its own row, and a level in the first row of
        /// its kind, by an entry of the item that reaches the level.
        /// </summary>
        public bool Sells(ChargeType kind, int itemId, int count) =>
            kind == ChargeType.ITEM
                ? chargeRows.Exists(row => row.type == (int)kind && row.itemId == itemId)
                : chargeRows.Find(row => row.type == (int)kind) is { } shared
                    && Entries(shared).Any(entry => entry.Item == itemId && entry.Count >= count);

        /// <summary>
        /// Charge ids that a charge row names but the charge table lacks. A world without a charge table sells
        /// nothing, so it has nothing to check.
        /// </summary>
        public IEnumerable<string> UnknownCharges() =>
            from row in FileUtil.HasCfg(PaymentManager.ChargesTable) ? chargeRows : []
            from entry in Entries(row)
            where !Charges.Contains(entry.Charge)
            select $"item_charge {row.id}: there is no charge {entry.Charge}";

        private static IEnumerable<(int Item, int Count, int Charge)> Entries(ChargeItemTmp row) =>
            row
                .content.Split(',', StringSplitOptions.RemoveEmptyEntries)
                .Select(entry => entry.Split('_'))
                .Where(parts => parts.Length == 3)
                .Select(parts =>
                    (
                        NumberText.ToInt(parts[0]) ?? 0,
                        NumberText.ToInt(parts[1]) ?? 0,
                        NumberText.ToInt(parts[2]) ?? 0
                    )
                );
    }

    private static List<T> Rows<T>(string table)
    {
        List<T> rows = [];
        FileUtil.loadConfig(table, ref rows);
        return rows;
    }
}
