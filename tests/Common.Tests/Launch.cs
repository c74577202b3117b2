/*
 * Gives the tests a TestWorld to run in and short ways to fill it. The Run methods create the
 * world inside Isolated.Run and dispose of it when the body ends. The one that takes a folder also
 * attaches a save file, so a second call with that folder reads what the first wrote. Package adds
 * tables under the path that config loading reads, and WakeItems builds on it.
 */
using System.Globalization;
using LaneRunner.Engine.Platform;
using LaneRunner.Engine.Storage;

namespace LaneRunner.Common.Tests;

/// <summary>One launch of the common layer, with fresh statics. Two over one folder are a restart.</summary>
internal static class Launch
{
    public static void Run(Action<TestWorld> body) =>
        Isolated.Run(() =>
        {
            using var world = new TestWorld();
            body(world);
        });

    /// <summary>
    /// The empty culture name stands for the invariant culture. The caller's culture is put back
    /// even if the body throws.
    /// </summary>
    public static void Run(string folder, Action<TestWorld> body, string culture = "") =>
        Isolated.Run(() =>
        {
            var before = CultureInfo.CurrentCulture;
            CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo(culture);
            try
            {
                // Opened before the world so that it is closed after it, as using declarations are
                // disposed of in reverse.
                using var save = SaveFile.Open(folder);
                using var world = new TestWorld();
                DataFolder.Path = folder;
                world.World.System<PreferenceStore>().Attach(save);
                body(world);
            }
            finally
            {
                CultureInfo.CurrentCulture = before;
            }
        });

    public static void Package(this TestWorld world, string table, object rows) =>
        world.Package(table, XmlForm.Write(rows));

    public static void Package(this TestWorld world, string table, byte[] file) =>
        world.Resources.Add("data/" + table, () => new DataFile(table, file));

    /// <summary>Wakes an item manager over diamonds, coins and two pets, or over the given rows.</summary>
    public static ItemManager WakeItems(this TestWorld world, List<Item>? rows = null)
    {
        // The table has to be in place before the manager is added, because adding the component
        // wakes it.
        world.Package(
            "items",
            rows ?? [new(1), new(2) { name = "Coin" }, new(32) { tag = "pet" }, new(31) { tag = "pet" }]
        );
        return new SceneObject("Items").Add<ItemManager>();
    }
}
