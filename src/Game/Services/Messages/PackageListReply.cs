/*
 * Copies the start-up reply's tables and numbers into ServerData and GameDataManager, and hands
 * its "param" object to PackageListParameters. Members that are absent keep their earlier values,
 * except the switch for the resurrect close button, which goes off. The table helpers throw
 * FormatException on bad data and Apply doesn't catch it, so whatever was applied before the bad
 * member stays applied.
 */
using System.Text.Json.Nodes;

namespace LaneRunner.Game.Services;

/// <summary>Applies the start-up reply member by member. A malformed table throws, and leaves the rest unapplied.</summary>
internal static class PackageListReply
{
    private static readonly (string Key, G_DataType Slot)[] CardSlots =
    [
        ("cardMinDis", G_DataType.Card_Min_Distance),
        ("cardMaxDis", G_DataType.Card_Max_Distance),
        ("randomCardNum", G_DataType.Random_Card_Num),
        ("petDistance", G_DataType.Get_Pet_Distance),
    ];

    public static void Apply(JsonObject reply)
    {
        if (SDKUtils.GetVal<JsonObject>(reply, "dropList", null) is { } drops)
            ApplyDrops(drops);
        if (ListOf(reply, "probability") is { } chances)
            ServerData.lotteryProperties = [.. Integers(chances).Select(chance => (float)chance)];
        if (SDKUtils.GetVal<JsonObject>(reply, "param", null) is { } parameters)
            PackageListParameters.Apply(parameters);
        if (ListOf(reply, "charge") is { } charge)
            ApplyResurrectGift(charge);

        foreach ((string key, G_DataType slot) in CardSlots)
        {
            // Zero is a valid setting; a negative, absent or non-integer value leaves the slot
            // alone.
            if (reply.Int(key) is >= 0 and int value)
                GameDataManager.setVal(slot, value);
        }
        ServerData.isShowResurrectCloseBtn = SDKUtils.GetVal(reply, "showResurrectCloseBtn", 0) > 0;
    }

    private static void ApplyDrops(JsonObject drops)
    {
        Log.d($"dropList:{drops.ToText()}");
        // A table is parsed in full before its field is assigned, so a malformed one leaves that
        // field untouched, and a missing one keeps the old table.
        ServerData.TresureBoxDropTable1 = Table(drops, "rate1") ?? ServerData.TresureBoxDropTable1;
        ServerData.TresureBoxDropTable2 = Table(drops, "rate2") ?? ServerData.TresureBoxDropTable2;
        ServerData.TresureBoxDropTable3 = Table(drops, "rate3") ?? ServerData.TresureBoxDropTable3;
        if (ListOf(drops, "level") is { } counts)
            ServerData.TresureBoxNumTable = Integers(counts);
        if (ListOf(drops, "items") is { } items)
            ServerData.TresureBoxItemTable = [.. items.Select(entry => BoxItem(entry.ToText()))];
    }

    private static void ApplyResurrectGift(JsonArray charge)
    {
        // Unlike in the tables, an unreadable number here gives 0 and doesn't throw. A list of one
        // entry sets the type and leaves the rate.
        if (charge.Count > 0)
            ServerData.showResurrectGiftType = NumberText.ToInt(charge[0].ToText()) ?? 0;
        if (charge.Count > 1)
            ServerData.showResurrectGiftRate = NumberText.ToInt(charge[1].ToText()) ?? 0;
    }

    /// <summary>
    /// An empty entry gives null and so keeps its place, which leaves the positions as they are in
    /// the reply. "5_2" clones item 5 with 2, and "5" clones it with 0. For id 0 the second part
    /// isn't read.
    /// </summary>
    private static Item? BoxItem(string entry)
    {
        if (entry == "")
            return null;

        string[] parts = entry.Split('_');
        int id = Integer(parts[0]);
        return ItemManager.instance.CloneItem(id, id != 0 && parts.Length > 1 ? Integer(parts[1]) : 0);
    }

    private static JsonArray? ListOf(JsonObject json, string key) =>
        SDKUtils.GetVal<JsonArray>(json, key, null);

    /// <summary>
    /// Null stands for an absent list only; a row that is no list throws in Integers.
    /// </summary>
    private static int[][]? Table(JsonObject json, string key) =>
        ListOf(json, key)?.Select(Integers).ToArray();

    private static int[] Integers(JsonNode? list) =>
        list is JsonArray entries
            ? [.. entries.Select(entry => Integer(entry.ToText()))]
            : throw new FormatException($"'{list.ToText()}' is no list.");

    private static int Integer(string text) =>
        NumberText.ToInt(text) ?? throw new FormatException($"'{text}' is no integer.");
}
