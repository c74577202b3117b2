using System.Xml.Serialization;

namespace LaneRunner.Game.Meta.Shop;

/// <summary>A row of the table "prop_page_config": a bundle of items offered at a level.</summary>
public sealed class PropPageConfig
{
    private static readonly string[] OwnableTags = ["role", "pet", "rider"];

    public int id;
    public int levelId;
    public int isPush;

    /// <summary>The bundle: "id_count" pairs separated by ",".</summary>
    public string message = "1_10,2_10,32_1";
    public PropConfigType type = PropConfigType.Normal;
    public string desc = "";
    public int payConfigItem;
    public int useConfigPrice = 1;

    /// <summary>Built from <see cref="message"/> when the row is loaded.</summary>
    [XmlIgnore]
    public List<Item> items = [];

    /// <summary>A gift stays on offer while it holds no role, pet or rider that the player owns.</summary>
    public bool isValidate() => type == PropConfigType.Normal || !HoldsOwned(OwnableTags);

    /// <summary>Reads <see cref="message"/>; a pair that does not read is passed over.</summary>
    public void BuildItems()
    {
        items = [];
        if (string.IsNullOrEmpty(message))
            return;
        foreach (string part in message.Split(','))
        {
            string[] pieces = part.Split('_');
            if (
                pieces.Length >= 2
                && NumberText.ToInt(pieces[0]) is { } itemId
                && NumberText.ToInt(pieces[1]) is { } count
            )
                items.Add(ItemManager.instance.CloneItem(itemId, count));
        }
    }

    public bool HoldsOwned(IReadOnlyCollection<string> tags) =>
        items.Any(item => tags.Contains(item.tag) && ItemManager.instance.GetItem(item.itemId).Count > 0);
}
