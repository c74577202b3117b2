/*
 * Sets up what cell and counter tests need: a panel stage with its world, an atlas of plain
 * coloured-by-nothing SVG sprites under the names in use, and an item table. The constructor
 * registers the atlas and the table as resources first and creates the ItemManager last, so both
 * can be found once it starts. The static helpers build images and labels for cells to copy and
 * read back which sprite an image shows. Disposing the stage disposes the panels that own the
 * world.
 */
using LaneRunner.Engine.Storage;

namespace LaneRunner.Game.Tests.UI.Framework;

/// <summary>A panel manager over a small item table, with an atlas that answers the names the cells ask for.</summary>
internal sealed class CellStage : IDisposable
{
    /// <summary>
    /// Ids of the rows built in the constructor. Role, Pet and ToyCard are the first of a run:
    /// roles 100 and 101, pets 31 to 35 and cards 201 to 204.
    /// </summary>
    public const int Apple = 2101;
    public const int Candy = 2110;
    public const int Role = 100;
    public const int Pet = 31;
    public const int ToyCard = 201;

    /// <summary>
    /// A sprite name used by an item row must also be listed here, or the atlas cannot answer it.
    /// The last entry spreads into number_0 to number_9 and "number_-".
    /// </summary>
    private static readonly string[] SpriteNames =
    [
        "coin",
        "diamond",
        "apple",
        "crown",
        "paw",
        "on",
        "off",
        .. "0123456789-".Select(character => "number_" + character),
    ];

    public CellStage()
    {
        // Registered as a factory, so the atlas object is built when it is asked for. Panels has
        // its value already, because property initialisers run before the constructor's body.
        World.Resources.Add(ImageUtil.AtlasFolder + "Cells", () =>
        {
            AtlasMap atlas = new SceneObject("Cells").Add(new AtlasMap { mAtalsName = "Cells" });
            foreach (string name in SpriteNames)
                atlas.AddSprite(Sprite.FromSvg(name, Svg(name)));
            return atlas.Owner;
        });
        List<Item> rows =
        [
            new(1) { name = "Diamond", spriteName = "diamond" },
            new(2) { name = "Coin", spriteName = "coin" },
            new(Apple) { name = "Apple", spriteName = "apple" },
            new(Candy) { name = "Candy", spriteName = "apple" },
            new(Role)
            {
                name = "Flick",
                spriteName = "crown",
                tag = "role",
            },
            new(Role + 1)
            {
                name = "Ripple",
                spriteName = "crown",
                tag = "role",
            },
            .. Enumerable
                .Range(ToyCard, 4)
                .Select(id => new Item(id)
                {
                    name = $"Card{id}",
                    spriteName = "crown",
                    tag = "card",
                }),
            .. Enumerable
                .Range(Pet, 5)
                .Select(id => new Item(id)
                {
                    name = $"Pet{id}",
                    spriteName = "paw",
                    tag = "pet",
                }),
        ];
        // The table has to be registered before the ItemManager is created on the next line.
        World.Resources.Add("data/items", () => new DataFile("items", XmlForm.Write(rows)));
        Items = new SceneObject("Items").Add<ItemManager>();
    }

    public PanelStage Panels { get; } = new();

    public TestWorld World => Panels.World;

    public ItemManager Items { get; }

    /// <summary>
    /// Gives an empty string for an image without a sprite, so tests can compare names without a
    /// null check.
    /// </summary>
    public static string SpriteOf(Image image) => image.Sprite?.Name ?? "";

    /// <summary>A plain object with an image, under a parent, for cells to copy.</summary>
    public static Image AddImage(SceneObject parent, string name)
    {
        var image = new SceneObject(name, parent);
        image.Add<CanvasRect>();
        return image.Add<Image>();
    }

    public static Label AddLabel(SceneObject parent, string name)
    {
        var label = new SceneObject(name, parent);
        label.Add<CanvasRect>();
        return label.Add<Label>();
    }

    public void Dispose() => Panels.Dispose();

    /// <summary>Digits are narrower than they are high, and "1" narrower still, so that widths add up visibly.</summary>
    private static string Svg(string name)
    {
        // With these widths "312" measures 40 + 20 + 40 = 100.
        int width = name == "number_1" ? 20 : 40;
        return $"<svg width='{width}' height='60'/>";
    }
}
