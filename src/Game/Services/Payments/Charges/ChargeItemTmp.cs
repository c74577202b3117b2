/*
 * Holds a charge row whose entries are still text; Parse builds a new ChargeItem from it,
 * splitting the entries at commas and dropping blank ones.
 */
namespace LaneRunner.Game.Services;

/// <summary>A row of the per-item charge table, as it is stored.</summary>
public sealed class ChargeItemTmp
{
    public int id;
    public int itemId;

    /// <summary>A <see cref="ChargeType"/>.</summary>
    public int type;

    public string tag = "tag";

    /// <summary>Entries "itemId_count_chargeId", separated by commas.</summary>
    public string content = "";

    public ChargeItem Parse() =>
        new()
        {
            id = id,
            itemId = itemId,
            type = (ChargeType)type,
            tag = tag,
            content =
            [
                .. content
                    .Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)
                    .Select(ParseEntry),
            ],
        };

    private static ChargeItemContent ParseEntry(string entry)
    {
        string[] parts = entry.Split('_');
        return new ChargeItemContent(Number(0), Number(1), Number(2));

        // A part that is no integer counts as 0, so "7_x_12" becomes item 7, number 0, charge 12.
        // ElementAtOrDefault keeps a short entry from running past the array's end.
        int Number(int index) => NumberText.ToInt(parts.ElementAtOrDefault(index)) ?? 0;
    }
}
