/*
 * Checks how GameModelHelper finds, builds, downloads and caches the models of an item family, and
 * how ShowModelUI displays one. The constructor registers packaged models and pictures as
 * factories, and Family creates a helper for one family and steps the world so that it can start.
 * Download tests run a LoopbackServer, set its address before the helper is created, and use Await
 * to step the world until the result arrives. The lists heard and built record the answers to
 * listeners and the factories that ran, and Listener records the messages sent to models and
 * holders.
 */
using LaneRunner.Engine.Platform;

namespace LaneRunner.Game.Tests.UI.Framework;

public sealed class ModelHelperTests : IDisposable
{
    private readonly CellStage stage = new();
    /// <summary>
    /// Answers passed to addListener, in order: the item id after a successful download, -1 after a
    /// failed one.
    /// </summary>
    private readonly List<int> heard = [];
    private readonly List<string> built = [];

    public ModelHelperTests()
    {
        Model("Pets/Model/Pet_2", "hatched");
        Model("Pets/Model/Pet_2_1", "egg");
        // Reached through a download: the bundle served for pet 3 holds this path as its text, and
        // the helper then shows the model registered under it.
        Model("Downloads/Pet_3", "fetched");
        Model("Players/Model/Player_1", "fox");
        stage.World.Resources.Add("Holder", () => new SceneObject("Holder").Add<Listener>().Owner);
        foreach (string picture in new[] { "Players/playerpic/player_2", "Pets/petpic/pet_4" })
            stage.World.Resources.Add(picture, () =>
                Sprite.FromSvg(picture[(picture.LastIndexOf('/') + 1)..], "<svg width='8' height='8'/>")
            );
    }

    public void Dispose() => stage.Dispose();

    /// <summary>
    /// Item 32 and the bare index 1 both lead to Pet_2 and to "Init 1". The egg model with the
    /// suffix "_1" serves both Egg and Hatching.
    /// </summary>
    [Theory]
    [InlineData(32, EggState.Hatched, "hatched")]
    [InlineData(32, EggState.Egg, "egg")]
    [InlineData(32, EggState.Hatching, "egg")]
    [InlineData(1, EggState.Hatched, "hatched")]
    public void A_pet_shows_the_model_of_its_egg_state_in_its_holder(int id, EggState state, string form)
    {
        GameModelHelper pets = Family(ItemIDCustom.Pet1, "Pets/Model/Pet_{0}");
        // Level 3 together with nextLevel: true must give "UpdateSkin 4" below. The upgrade is
        // made on item 32 even when the model is asked for by index 1.
        stage.Items.UpgradeItemTo(32, 3);

        SceneObject shown = pets.loadModle(id, nextLevel: true, (int)state).modelObj!;

        // The model is renamed "Pet" inside its holder, so its registered path is lost and the
        // form has to be read from its child.
        Assert.Equal(["Pet", form], [shown.Children[0].Name, shown.Children[0].Children[0].Name]);
        Assert.Equal(["Init 1", "UpdateSkin 4"], shown.Require<Listener>().Heard);
    }

    [Fact]
    public void A_role_is_named_for_the_rig_and_both_it_and_its_holder_are_told_to_start()
    {
        GameModelHelper roles = Family(ItemIDCustom.Role1, "Players/Model/Player_{0}");

        SceneObject shown = roles.loadModle(CellStage.Role).modelObj!;

        // The holder is given the index, 0 for the first role, while the model inside it hears the
        // Init without a number.
        Assert.Equal(["Init 0"], shown.Require<Listener>().Heard);
        Assert.Equal(["Init"], shown.Child("PlayerModel").Require<Listener>().Heard);
    }

    /// <summary>
    /// Ids count from the first of the family, so role 101 is the second and gets player_2, and pet
    /// 34 gets pet_4. A coin lies outside the pet family and gets no picture, which the assertion
    /// reads as an empty string.
    /// </summary>
    [Theory]
    [InlineData(ItemIDCustom.Role1, 101, "player_2")]
    [InlineData(ItemIDCustom.Pet1, 34, "pet_4")]
    [InlineData(ItemIDCustom.Pet1, (int)ItemID.Coin, "")]
    public void An_item_without_a_model_is_shown_by_its_familys_picture(
        ItemIDCustom family,
        int id,
        string picture
    )
    {
        // No model is registered under this path, which forces the fallback to a picture.
        GameModelHelper helper = Family(family, "Nowhere/{0}");

        ModelInfoItem shown = helper.loadModle(id);

        Assert.Null(shown.modelObj);
        Assert.Equal(picture, shown.spriteObj?.Require<Image>().Sprite!.Name ?? "");
    }

    [Fact]
    public void Only_the_first_helper_of_a_family_is_found_and_a_family_without_one_has_none()
    {
        GameModelHelper first = Family(ItemIDCustom.Pet1, "Pets/Model/Pet_{0}");
        Family(ItemIDCustom.Pet1, "Other/{0}");

        Assert.Same(first, GameModelHelper.getGameModelHelperByItemIDStart(ItemIDCustom.Pet1));
        Assert.Null(GameModelHelper.getGameModelHelperByItemIDStart(ItemIDCustom.Rider_Start));
        // The count covers the whole family of five, not just the models at hand. Pet 2 is the one
        // packaged here, so the family is not fully loaded.
        Assert.Equal((5, true, false), (first.getCount(), first.HasModel(32), first.isAllLoaded()));
    }

    [Fact]
    public void A_packaged_model_is_known_at_the_start_but_built_only_when_first_shown()
    {
        GameModelHelper pets = Family(ItemIDCustom.Pet1, "Pets/Model/Pet_{0}");

        Assert.Equal((true, false), (pets.HasModel(32), pets.HasModel(33)));
        // Knowing that a model exists must not run its factory. The two loads that follow share a
        // single build, so built ends with one entry.
        Assert.Empty(built);
        pets.loadModle(32);
        pets.loadModle(32);
        Assert.Equal(["Pets/Model/Pet_2"], built);
    }

    [Fact]
    public void A_failed_download_while_online_asks_for_a_fresh_copy_the_next_time()
    {
        using var server = new LoopbackServer();
        // Must come before Family, whose steps start the helper.
        Deployment.Set(GameModelHelper.ModelServerSetting, server.Root);
        GameModelHelper pets = Family(ItemIDCustom.Pet1, "Pets/Model/Pet_{0}");
        pets.addListener(heard.Add);

        pets.DownloadAsset(33);
        // The first attempt has to fail before the file is put on the server, otherwise it could
        // succeed and no -1 would be heard.
        Await(() => heard.Count == 1);
        server.Files["/pets/pet_3.bundle"] = "Downloads/Pet_3\n"u8.ToArray();
        pets.DownloadAsset(33);
        Await(() => heard.Count == 2);

        Assert.Equal([-1, 33], heard);
        // The failure raised the version from 1 to 2, so the second request asks for a copy under
        // a new version.
        Assert.Equal(2, pets.getVersionByItemID(33));
        Assert.Equal("fetched", pets.loadModle(33).modelObj!.Child("Pet").Children[0].Name);
    }

    [Fact]
    public void Offline_a_failed_download_keeps_its_version_and_a_cached_model_is_found_at_the_start()
    {
        using var server = new LoopbackServer();
        server.Files["/pets/pet_3.bundle"] = "Downloads/Pet_3\n"u8.ToArray();
        Deployment.Set(GameModelHelper.ModelServerSetting, server.Root);
        GameModelHelper pets = Family(ItemIDCustom.Pet1, "Pets/Model/Pet_{0}");
        pets.addListener(heard.Add);
        pets.DownloadAsset(33);
        Await(() => heard.Count == 1);

        // Switched off after pet 33 has arrived and before pet 34 is asked for. That failure must
        // leave the version at 1, unlike a failure while online.
        Device.IsNetworkReachable = false;
        pets.DownloadAsset(34);
        Await(() => heard.Count == 2);
        pets.InitModels();
        Await(() => pets.HasModel(33));

        Assert.Equal([33, -1], heard);
        Assert.Equal(1, pets.getVersionByItemID(34));
    }

    [Fact]
    public void A_manual_family_fetches_every_model_into_the_cache_at_the_start_and_lets_them_go()
    {
        using var server = new LoopbackServer();
        server.Files["/pets/pet_3.bundle"] = "Downloads/Pet_3\n"u8.ToArray();
        Deployment.Set(GameModelHelper.ModelServerSetting, server.Root);

        GameModelHelper pets = Family(ItemIDCustom.Pet1, "Pets/Model/Pet_{0}", TypeLoad.Manually);
        // The load count reaches 5 although the server holds pet 3 alone, so failed downloads
        // count as finished too.
        Await(() => pets.getLoadCount() == 5);

        // Comparing the whole list also fixes the order: one request for each pet, from 1 to 5.
        Assert.Equal(
            [.. Enumerable.Range(1, 5).Select(index => $"/pets/pet_{index}.bundle")],
            server.Requests
        );
        // Nothing stays in memory, but the bundle that did arrive is in the cache under version 1.
        Assert.Empty(pets.getAllModel());
        Assert.True(DownloadCache.Has(server.Root + "/pets/pet_3.bundle", 1));
    }

    [Fact]
    public void The_showcase_stands_the_model_in_its_view_and_answers_once_when_closed()
    {
        Family(ItemIDCustom.Pet1, "Pets/Model/Pet_{0}");
        stage.Panels.Define(UIPanelNames.ShowModelUI, panel =>
            panel.Add(
                new ShowModelUI
                {
                    modelName = CellStage.AddLabel(panel, "Name"),
                    uiModel = CellStage.AddImage(panel, "View").Owner.Add<UIModelHelper>(),
                }
            )
        );
        int answers = 0;

        ShowModelUI.Show(stage.Items.GetItem(32), isTouch: true, EggState.Egg, () => answers++);
        ShowModelUI shown = ShowModelUI.instance;
        // Single also fails if the view holds a second model.
        SceneObject model = shown.uiModel.Owner.Children.Single();

        Assert.Equal(("Pet32 (宠物蛋)", "egg"), (shown.modelName.Text, model.Child("Pet").Children[0].Name));
        shown.OnClose();
        Assert.Equal(1, answers);
        Assert.Null(stage.Panels.Panels.GetPanel(UIPanelNames.ShowModelUI));
    }

    /// <summary>
    /// The named pets are 31 to 35. An id past them, a role, or the Hatching state gives an empty
    /// text, even when the pet itself is in range.
    /// </summary>
    [Theory]
    [InlineData(31, EggState.Hatched, "Pet31 (宠物)")]
    [InlineData(35, EggState.Egg, "Pet35 (宠物蛋)")]
    [InlineData(32, EggState.BrokenEgg, "Pet32 (分开蛋)")]
    [InlineData(32, EggState.Hatching, "")]
    [InlineData(36, EggState.Hatched, "")]
    [InlineData(CellStage.Role, EggState.Hatched, "")]
    public void The_showcase_names_only_the_five_pets_with_their_form(int id, EggState state, string text) =>
        Assert.Equal(text, ShowModelUI.GetText(id, state));

    /// <summary>Downloads take real time, on other threads.</summary>
    private void Await(Func<bool> condition) =>
        Assert.True(
            SpinWait.SpinUntil(
                () =>
                {
                    // Stepping here lets the world take up what the download threads have
                    // finished. The condition is read after each step, and the test fails if it
                    // does not hold within twenty seconds.
                    stage.World.Step();
                    return condition();
                },
                TimeSpan.FromSeconds(20)
            )
        );

    /// <summary>
    /// Registers a factory that notes its path on each build, so built shows how often a model was
    /// really made. The child named after the form is what tests look for, because the root gets
    /// renamed.
    /// </summary>
    private void Model(string path, string form) => stage.World.Resources.Add(path, () =>
        {
            built.Add(path);
            var model = new SceneObject(path);
            model.Add<Listener>();
            _ = new SceneObject(form, model);
            return model;
        });

    /// <summary>
    /// Creates a helper for the family starting at the given id, where {0} in the paths takes the
    /// model number, for example 2 for pet 32. Resources and the server setting must be in place
    /// before the call, as the two steps at the end let the helper start.
    /// </summary>
    private GameModelHelper Family(ItemIDCustom first, string models, TypeLoad load = TypeLoad.Intelligent)
    {
        var helper = new SceneObject("Helper").Add(
            new GameModelHelper
            {
                m_itemIDStart = first,
                modelPath = models,
                templatePathName = "Holder",
                assetBundleFileName = "pets/pet_{0}.bundle",
                m_loadType = load,
            }
        );
        stage.World.Step(2);
        return helper;
    }

    /// <summary>Notes the messages that a model or its holder hears.</summary>
    private sealed class Listener : Script
    {
        public List<string> Heard { get; } = [];

        public void Init() => Heard.Add("Init");

        /// <summary>
        /// Kept apart from the Init without a number, so the record shows which of the two was
        /// called.
        /// </summary>
        public void Init(int index) => Heard.Add($"Init {index}");

        public void UpdateSkin(int level) => Heard.Add($"UpdateSkin {level}");
    }
}
