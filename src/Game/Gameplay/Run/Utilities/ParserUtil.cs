using System.Xml.Linq;

namespace LaneRunner.Game.Gameplay.Run;

/// <summary>One row of the packaged role list.</summary>
public sealed class RoleModel
{
    public int ID;
    public string name = "";
    public string price = "";
    public string skill = "";
    public string description = "";
    public string attr1 = "";
    public string attr2 = "";
    public string attr3 = "";
    public string attr4 = "";
    public string attr5 = "";
}

/// <summary>
/// One row of the packaged store list. The store screen's rows, read from its own table, are the other
/// <see cref="Meta.Shop.StoreItemModel"/>.
/// </summary>
public sealed class StoreItemModel
{
    public int ID;
    public string bigspriteName = "";
    public string smallspriteName = "";
    public string price = "";
    public string title = "";
    public string description = "";
    public string buttonspriteName = "";
}

/// <summary>Reads the packaged role and store lists: rows under "itemslist/items", one attribute a field.</summary>
public static class ParserUtil
{
    public const string RolesPath = "data/roles";
    public const string StorePath = "data/store";

    public static List<RoleModel> parserRoles() => ParseRoles(Resources.Require<DataFile>(RolesPath).Text);

    public static List<StoreItemModel> parserStoreItems() =>
        ParseStoreItems(Resources.Require<DataFile>(StorePath).Text);

    /// <exception cref="FormatException">A row lacks an attribute, or its id is no whole number.</exception>
    public static List<RoleModel> ParseRoles(string xml) =>
        [
            .. Rows(xml)
                .Select(row => new RoleModel
                {
                    ID = Id(row),
                    name = Text(row, "name"),
                    price = Text(row, "price"),
                    skill = Text(row, "skill"),
                    description = Text(row, "description"),
                    attr1 = Text(row, "attr1"),
                    attr2 = Text(row, "attr2"),
                    attr3 = Text(row, "attr3"),
                    attr4 = Text(row, "attr4"),
                    attr5 = Text(row, "attr5"),
                }),
        ];

    /// <exception cref="FormatException">A row lacks an attribute, or its id is no whole number.</exception>
    public static List<StoreItemModel> ParseStoreItems(string xml) =>
        [
            .. Rows(xml)
                .Select(row => new StoreItemModel
                {
                    ID = Id(row),
                    bigspriteName = Text(row, "bigspriteName"),
                    smallspriteName = Text(row, "smallspriteName"),
                    price = Text(row, "price"),
                    title = Text(row, "title"),
                    description = Text(row, "description"),
                    buttonspriteName = Text(row, "buttonspriteName"),
                }),
        ];

    private static IEnumerable<XElement> Rows(string xml) =>
        XDocument.Parse(xml).Element("itemslist")?.Element("items")?.Elements()
        ?? throw new FormatException("The list has no \"itemslist/items\".");

    private static int Id(XElement row) =>
        int.TryParse(Text(row, "id"), out int id) ? id : throw new FormatException($"{row} has no whole id.");

    private static string Text(XElement row, string name) =>
        row.Attribute(name)?.Value ?? throw new FormatException($"{row} lacks \"{name}\".");
}
