namespace LaneRunner.Game.Tests.Meta;

/// <summary>
/// One launch with fresh statics, an item catalogue and a level-mode interface. Two over one save folder are a
/// restart. A body packages its own tables before the first manager reads them.
/// </summary>
internal static class MetaRig
{
    public static void Run(Action<TestWorld> body) => Run(null, body);

    public static void Run(string? folder, Action<TestWorld> body) => Run(folder, world =>
        {
            body(world);
            return 0;
        });

    /// <summary>The same, with a result copied out of the launch.</summary>
    public static T Run<T>(string? folder, Func<TestWorld, T> body) =>
        Isolated.Run(() =>
        {
            using SaveFile? save = folder is null ? null : SaveFile.Open(folder);
            using var world = new TestWorld();
            if (save is not null)
                world.World.System<PreferenceStore>().Attach(save);
            world.Package("items", Catalogue());
            new SceneObject("Items").Add<ItemManager>();
            ModelLevelUIController.ModelLevelImpl = new LevelModelInterface();
            return body(world);
        });

    public static void Package(this TestWorld world, string table, object rows) =>
        world.Resources.Add("data/" + table, () => new DataFile(table, XmlForm.Write(rows)));

    public static int Count(ItemID id) => ItemManager.instance.GetItem(id).Count;

    public static int Count(int id) => ItemManager.instance.GetItem(id).Count;

    public static void Give(ItemID id, int count) => ItemManager.instance.AddItem(id, count - Count(id));

    public static bool Logged(this TestWorld world, string text) =>
        world.Log.Any(entry => entry.Message.Contains(text, StringComparison.Ordinal));

    private static List<Item> Catalogue() =>
        [
            new(1),
            new(2),
            new(3),
            new(20),
            new(170),
            new(240),
            new(803),
            new(1150),
            new(2101),
            new(2102),
            new(930) { tag = "rider" },
        ];
}
