/*
 * Launches the config updater against a loopback server and a temporary data folder, then checks
 * which files it installs, keeps or deletes. A test fills the shared manifest and the server
 * through Offer, may put older tables in the folder, and calls Update, which stands for one launch
 * of the game. Tables then reads pets and roles back, where "old", "new" and "packaged" tell which
 * copy was loaded. The home folder outlives a launch while the world is replaced, so a second
 * Update shows what the first one left behind.
 */
using LaneRunner.Engine.Platform;
using LaneRunner.Engine.Rendering;
using LaneRunner.Engine.Storage;

namespace LaneRunner.Common.Tests;

public sealed class ConfigUpdateTests : IDisposable
{
    /// <summary>
    /// The 42 and the 3 match the GAME_APP_ID and CONFIG_VERSION that Update sets; change them
    /// together, or the updater asks for another path.
    /// </summary>
    private const string ManifestPath = "/vorn/42/updateConfig3.xml";

    private readonly LoopbackServer server = new();
    private readonly TemporaryFolder home = new();
    /// <summary>
    /// Edits made between launches take effect, because Update serializes this object afresh for
    /// the server.
    /// </summary>
    private readonly UpdateInfo manifest = new() { version = 3 };

    /// <summary>What both tables held each time that one of them was reloaded.</summary>
    private readonly List<string> reloads = [];

    /// <summary>
    /// While this is null, Update packages no manifest with the game.
    /// </summary>
    private UpdateInfo? packagedManifest;
    /// <summary>
    /// Update creates it, so it is null until the first launch.
    /// </summary>
    private TestWorld world;

    public void Dispose()
    {
        world.Dispose();
        server.Dispose();
        home.Dispose();
    }

    /// <summary>
    /// The reload callback reads both tables, so a group installed piece by piece would show up as
    /// "pets: new old". Here the first reload already sees both new.
    /// </summary>
    [Fact]
    public void A_group_is_in_place_whole_before_any_owner_reloads_and_is_not_fetched_again()
    {
        OfferBothTables();

        Update();
        Assert.Equal(["pets: new new", "roles: new new"], reloads);
        Assert.Equal(3, ConfigUpdateManager.instance!.getCurVersion("_c_v_k_"));

        Update();
        // Update clears the request list before it starts the updater, so an empty list means that
        // the second launch did not even ask for the manifest.
        Assert.Empty(server.Requests);
        Assert.Equal("new new", Tables());
    }

    /// <summary>
    /// Whichever member breaks off, the other one downloads in full, yet it must not be installed
    /// alone.
    /// </summary>
    [Theory]
    [InlineData("/pets")]
    [InlineData("/roles")]
    public void A_download_that_breaks_off_leaves_the_installed_group_until_a_later_launch(string broken)
    {
        OfferBothTables();
        InstallOldTables();
        server.BreaksOff = broken;

        Update();
        Assert.Equal("old old", Tables());
        Assert.Empty(reloads);

        server.BreaksOff = null;
        Update();
        Assert.Equal("new new", Tables());
    }

    /// <summary>
    /// A directory standing where a file should go makes the file operation fail: under temp it
    /// blocks writing the download, under XML it blocks moving the finished file into place.
    /// </summary>
    [Theory]
    [InlineData("temp/XML/roles.xml")]
    [InlineData("XML/roles.xml")]
    public void A_member_that_cannot_be_written_or_moved_holds_its_group_back(string blocked)
    {
        OfferBothTables();
        InstallOldTables();
        // The installed file has to go first, since a directory cannot take its name. With no
        // installed copy left, roles falls back to the packaged one, hence "old packaged" below.
        File.Delete(home["data/XML/roles.xml"]);
        Directory.CreateDirectory(home["data/" + blocked]);

        Update();
        Assert.Equal("old packaged", Tables());

        Directory.Delete(home["data/" + blocked]);
        Update();
        Assert.Equal("new new", Tables());
    }

    /// <summary>
    /// The packaged manifest lists pets at version 5, the same version that Offer gives the
    /// download. The installed old copy is therefore dropped and /pets is not requested, but the
    /// group must still complete so that roles arrives.
    /// </summary>
    [Fact]
    public void A_member_whose_packaged_copy_is_current_loses_its_download_and_counts_as_arrived()
    {
        OfferBothTables();
        InstallOldTables();
        packagedManifest = new()
        {
            version = 2,
            items =
            [
                new()
                {
                    fileName = "pets",
                    id = 1,
                    version = 5,
                },
            ],
        };

        Update();

        Assert.Equal("packaged new", Tables());
        Assert.Equal([ManifestPath, "/roles"], server.Requests);
    }

    [Fact]
    public void A_file_marked_for_removal_is_deleted_and_not_downloaded()
    {
        OfferBothTables();
        InstallOldTables();
        // The mark is set in the manifest already on disk, and the launch uses that copy: the
        // requests below hold /roles but not the manifest path.
        manifest.items[0].localVer = -1;
        File.WriteAllBytes(home["data/XML/updateConfig3.xml"], XmlForm.Write(manifest));

        Update();

        Assert.Equal("packaged new", Tables());
        Assert.Equal(["/roles"], server.Requests);
    }

    [Fact]
    public void Texts_and_pictures_are_installed_as_they_came_and_a_false_picture_is_not()
    {
        // These bytes are not valid UTF-8, so a round trip through a string would change them.
        Offer("notice", ConfigType.TEXT, [0, 255, 7]);
        Offer("banner", ConfigType.IMAGE, new Texture(9, 5).EncodePng());
        Offer("false", ConfigType.IMAGE, [1, 2, 3]);
        Texture? banner = null;

        Update();
        // The callback has to run before getImg returns, as the picture is checked straight
        // afterwards.
        FileUtil.getImg("banner", (picture, _) => banner = picture);

        Assert.Equal([0, 255, 7], File.ReadAllBytes(home["data/TEXT/notice"]));
        Assert.Equal((9, 5), (banner?.Width, banner?.Height));
        Assert.False(File.Exists(home["data/IMG/false.png"]));
    }

    [Fact]
    public void A_repeated_name_and_a_group_with_an_unknown_member_do_not_stop_the_rest()
    {
        OfferBothTables();
        // No item has id 99, so the group can't complete and roles stays packaged. Pets, with id
        // 1, is now outside the group and installs from its first entry, despite the second entry
        // with the same name.
        manifest.groups[0].groupIds = [2, 99];
        manifest.items.Insert(1, new UpdateItem { fileName = "pets", id = 50 });

        Update();

        Assert.Equal("new packaged", Tables());
    }

    [Fact]
    public void A_hostile_manifest_touches_no_file_but_its_own()
    {
        // The folder must exist for a name such as "../../secret" to resolve: from data/TEXT it
        // leads to the secret in home. The variant with three steps up reaches the same file from
        // data/temp/TEXT.
        Directory.CreateDirectory(home["data/TEXT"]);
        File.WriteAllText(home["secret"], "mine");
        File.WriteAllText(home["data/save.db"], "mine");
        foreach (
            var name in new[]
            {
                "../../secret",
                "../../../secret",
                "../save.db",
                @"..\..\secret",
                "..",
                "",
                home["secret"],
            }
        )
            Offer(name, ConfigType.TEXT, [1], path: "/payload");
        // These names can't serve as URL paths, so they share /payload, which the server does
        // deliver.
        Offer("../../planted", ConfigType.XML, [1], path: "/payload");
        Offer("save.db", ConfigType.NONE, [1], path: "/payload");
        // The name is ordinary here, but the address is a file URI pointing at the secret.
        Offer("stolen", ConfigType.TEXT, [1]).url = new Uri(home["secret"]).AbsoluteUri;
        // An ordinary entry at the end shows that the refused ones before it do not stop the
        // update.
        Offer("honest", ConfigType.TEXT, [1]);

        Update();

        // Listing the whole home folder also catches stray files left in temp. Ordinal order puts
        // upper case first, so TEXT and XML come before save.db.
        Assert.Equal(
            ["data/TEXT/honest", "data/XML/updateConfig3.xml", "data/save.db", "secret"],
            Directory
                .GetFiles(home.Path, "*", SearchOption.AllDirectories)
                .Select(file => Path.GetRelativePath(home.Path, file).Replace('\\', '/'))
                .Order(StringComparer.Ordinal)
        );
        Assert.All(["secret", "data/save.db"], file => Assert.Equal("mine", File.ReadAllText(home[file])));
    }

    [Theory]
    [InlineData("")]
    [InlineData("http://127.0.0.1:1")]
    public void Without_a_server_nothing_changes(string address)
    {
        // An empty address stays empty, because Update replaces only null with the loopback root.
        // The other address names a port where no server is expected to listen.
        OfferBothTables();
        InstallOldTables();

        Update(address);

        Assert.Equal("old old", Tables());
    }

    /// <summary>
    /// Ids follow the order of the calls, starting at 1. The item is returned so that a test can
    /// alter it before the launch.
    /// </summary>
    private UpdateItem Offer(string name, ConfigType type, byte[] contents, string? path = null)
    {
        path ??= "/" + name;
        server.Files[path] = contents;
        manifest.items.Add(
            new UpdateItem
            {
                fileName = name,
                id = manifest.items.Count + 1,
                type = type,
                version = 5,
                url = server.Root + path,
            }
        );
        return manifest.items[^1];
    }

    /// <summary>
    /// Must come before other offers: the group names ids 1 and 2, which pets and roles get only in
    /// an empty manifest.
    /// </summary>
    private void OfferBothTables()
    {
        Offer("pets", ConfigType.XML, XmlForm.Write("new"));
        Offer("roles", ConfigType.XML, XmlForm.Write("new"));
        manifest.groups.Add(new UpdeteGroup { groupId = 1, groupIds = [1, 2] });
    }

    private void InstallOldTables()
    {
        LTool.SerializeInfo("old", home["data/XML/pets.xml"]);
        LTool.SerializeInfo("old", home["data/XML/roles.xml"]);
    }

    private string Tables() => $"{Load("pets")} {Load("roles")}";

    private string Load(string table)
    {
        var contents = "";
        // The callback runs at a later reload, not during this load, and calls Tables to record
        // the state at that moment.
        FileUtil.loadConfig(table, ref contents, name => reloads.Add($"{name}: {Tables()}"));
        return contents;
    }

    /// <summary>Launches over the same data folder, and steps until the update has nothing left to wait for.</summary>
    private void Update(string? address = null)
    {
        world?.Dispose();
        world = new TestWorld();
        DataFolder.Path = home["data"];
        Deployment.Set(ConfigUpdateManager.ServerSetting, address ?? server.Root);
        world.Package("pets", "packaged");
        world.Package("roles", "packaged");
        if (packagedManifest is not null)
            world.Package("updateConfig3", packagedManifest);
        server.Files[ManifestPath] = XmlForm.Write(manifest);
        server.Requests.Clear();
        // Loading both tables before the updater starts registers their reload callbacks; without
        // this, reloads would stay empty.
        Tables();

        GameDataManager.Initialize();
        GameDataManager.setVal(G_DataType.GAME_APP_ID, 42);
        GameDataManager.setVal(G_DataType.CONFIG_VERSION, 3);
        var updater = new SceneObject("Updater").Add<ConfigUpdateManager>();
        updater.Initialize();

        // The condition itself steps the world, since the routines advance only with it while the
        // downloads take real time. After 30 seconds the wait gives up and the assertion fails.
        Assert.True(
            SpinWait.SpinUntil(
                () => world.Step() is not null && !updater.HasRoutines,
                TimeSpan.FromSeconds(30)
            )
        );
        Assert.Empty(Resources.Missing);
    }
}
