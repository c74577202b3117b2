/*
 * Proves that the content checks find planted faults and stay quiet about sound content placed
 * beside them. Each test opens a TestWorld, fills it with resources, scenes or a canvas, then
 * compares the reported problems with an exact expectation. The first tests run the whole
 * ContentCheck, which takes no arguments, so the faulty resources must be registered before it is
 * constructed. The later ones build a panel in code and hand it to ShownPanelCheck or to one
 * single rule. Cart, Wired, Seat, Diamond and Dot are the small fixtures that the tests share.
 */
using LaneRunner.Common;
using LaneRunner.Content.Panels.Kit;
using LaneRunner.Engine.Audio;
using LaneRunner.Engine.Canvas;
using LaneRunner.Engine.Rendering;
using LaneRunner.Engine.Storage;
using LaneRunner.Game.Gameplay.Level;
using LaneRunner.Game.Meta.Characters;
using LaneRunner.Game.Meta.Equipment;
using LaneRunner.Game.Meta.Missions;
using LaneRunner.Game.Services;
using LaneRunner.Game.UI.Framework;
using LaneRunner.Playtest.Checking;

namespace LaneRunner.Playthrough;

/// <summary>
/// Most expectations are whole lists, compared by order, count and wording. A new rule that also
/// objects to one of these fixtures therefore breaks a test here, as does a reworded message.
/// </summary>
public sealed class ContentCheckTests
{
    [Fact]
    public void Unset_fields_are_found_in_hidden_children_lists_records_and_scenes_past_a_broken_builder()
    {
        // The builder of A throws on purpose, so the world is told to expect exceptions. The point
        // is that B and the scene are still checked after that failure.
        using var world = new TestWorld { ExpectsExceptions = true };
        world.Resources.Add<SceneObject>("A", () => throw new InvalidOperationException("No wheels."));
        world.Resources.Add("B", Cart);
        // The scene's Wired has an empty list and no target. Only the target is expected in the
        // report, so an empty list counts as set.
        world.Scenes.Add(0, "Yard", () => new SceneObject("Bare").Add(new Wired { seats = [] }));

        var check = new ContentCheck();

        // Both registered templates count, the one that can't be built included; the scene is not
        // among them.
        Assert.Equal(2, check.Templates);
        Assert.Equal(
            [
                "A: can't be built: No wheels.",
                "B: Wired on 'Cart/Hidden': seats[0].cushion is not set",
                "B: Wired on 'Cart/Hidden': seats[1] is not set",
                "scene Yard: Wired on 'Bare': target is not set",
            ],
            check.Problems
        );
    }

    [Fact]
    public void Unknown_audio_keys_and_clips_are_found()
    {
        using var world = new TestWorld();
        // The row gives the key 'bell' two clips, Ding and Dong. Only Audios/Ding is registered
        // below, so the key is known while its second clip is missing.
        world.Resources.Add(MusicTable.Path, () => DataFile.FromText("MusicData", "bell:Ding|Dong"));
        world.Resources.Add("Audios/Ding", () => new SoundClip("Ding", 1f, _ => { }));
        // Two templates differ only in their key: 'bell' is in the music table and passes, 'horn'
        // is not. The target is filled in so that the check for unset fields adds nothing to the
        // list.
        foreach (string key in new[] { "bell", "horn" })
            world.Resources.Add(key, () =>
                new SceneObject(key)
                    .Add(new SpawnEffectLoopMovie { soundName = key, target = new SceneObject("Puff") })
                    .Owner
            );

        Assert.Equal(
            [
                "horn: SpawnEffectLoopMovie on 'horn': there is no audio key 'horn'",
                "Audios/MusicData: bell: there is no clip 'Dong'",
            ],
            new ContentCheck().Problems
        );
    }

    [Fact]
    public void Unknown_sprites_in_tables_are_found()
    {
        using var world = new TestWorld();
        ImageUtil.AddSprite("coin", Sprite.FromSvg("coin", """<svg width="1" height="1"/>"""));
        // Three cases in one table: a registered sprite, an empty name and an unregistered one.
        // Only 'moon' is reported, so an empty name means no sprite and is accepted. The other
        // tables in these tests rely on that when they set sprite names to an empty string.
        world.Resources.Add("items", () =>
            DataFile.FromText(
                "items",
                "<spriteName>coin</spriteName><spriteName></spriteName><icon>moon</icon>"
            )
        );

        Assert.Equal(["items: there is no sprite 'moon'"], new ContentCheck().Problems);
    }

    [Fact]
    public void Progress_tables_that_name_missing_items_prices_or_bonuses_are_found()
    {
        using var world = new TestWorld();
        // Writes the rows as XML under data/, so the check has to read them back from text as it
        // would a data file. The writing happens inside the builder, when the resource is asked
        // for.
        void Table(string name, object rows) =>
            world.Resources.Add("data/" + name, () => new DataFile(name, XmlForm.Write(rows)));
        // Items 1, 2 and 240 exist. The ids 9 and 170, named by the tables below, are left out to
        // be found missing.
        Table(
            "items",
            new List<Item>
            {
                new(1) { spriteName = "" },
                new(2) { spriteName = "" },
                new(240) { spriteName = "" },
            }
        );
        // Price 30 asks diamonds without priceInLess and is faulty; price 23 has it and passes.
        // Price 31 is in money, and no charge row below sells the 1000 of item 240 that it needs.
        Table(
            "pay_config",
            new List<PayConfigItem>
            {
                new() { id = 30, priceInDiamond = 10 },
                new() { id = 31, priceInMoney = 5 },
                new()
                {
                    id = 23,
                    priceInDiamond = 100,
                    priceInLess = 70,
                },
            }
        );
        // The 70 in the content equals the priceInLess of price 23, and nothing is reported for
        // that pair.
        Table(
            "item_charge",
            new List<ChargeItemTmp>
            {
                new()
                {
                    itemId = 1,
                    type = 1,
                    content = "1_70_1",
                },
            }
        );
        // Level 1 has the thresholds 1, 2 and 3, but its text names only 1 and 2. Of its three
        // rewards, 2_5 is good, 9_1 names a missing item and 1_x has no count. Level 3 sits in the
        // second row, which breaks the run of ids, and has two thresholds instead of three. Its
        // empty rewards, written as '##', are accepted.
        Table(
            "ModelLevelData",
            new List<ModelLevelMessage>
            {
                new()
                {
                    levelID = 1,
                    levelType = (int)LevelType.BossWar,
                    Star_Condition_Str = "1#2#3",
                    Star_Reward_Str = "2_5#9_1#1_x",
                    targetDescription = "Beat 1 foe to pass, 2 for more stars.",
                },
                new()
                {
                    levelID = 3,
                    Star_Condition_Str = "1#2",
                    Star_Reward_Str = "##",
                    targetDescription = "Run 1 m to pass, 2 m for more stars.",
                    shortTargetDescription = "Run |",
                },
            }
        );
        // Skill 170 has two faults: its item is missing, and its unlock price 30 lacks
        // priceInLess. Its level id 1 does exist in the next table.
        Table(
            "player_skill_cfg",
            new List<PlayerSkill>
            {
                new()
                {
                    itemId = 170,
                    unlockPrice = 30,
                    levelIdStr = "1",
                    maxLevel = 1,
                },
            }
        );
        // The upgrade price 23 is sound, so the missing bonus 77 is the only fault of this row.
        Table(
            "player_skill_level_cfg",
            new List<PlayerSKillLevelCfg>
            {
                new()
                {
                    levelId = 1,
                    upgradePrice = 23,
                    additionId = 77,
                },
            }
        );
        // The two rows share the id 1 and are fewer than the five tasks that a day needs. The
        // first also rewards the missing item 9, and the second has the type 40, which is no task
        // type.
        Table(
            "DailyTaskConfig",
            new List<MainTaskModel>
            {
                new()
                {
                    taskId = 1,
                    taskType = (int)TaskType.收集金币,
                    taskRewardStr = "9_100",
                    taskIconSpriteName = "",
                },
                new()
                {
                    taskId = 1,
                    taskType = 40,
                    taskIconSpriteName = "",
                },
            }
        );
        // The row sets no group, so it keeps the default, which is not the group 4 that an endless
        // task must have.
        Table(
            "EndlessTaskConfig",
            new List<MainTaskModel>
            {
                new()
                {
                    taskId = 1,
                    taskType = (int)TaskType.游戏米数,
                    taskIconSpriteName = "",
                },
            }
        );

        // Problems are grouped by the table checked, not by the order of registration above. Price
        // 30 appears twice: once at the skill that names it, and once when the price table itself
        // is checked.
        Assert.Equal(
            [
                "ModelLevelData level 1: the target text does not name the star mark 3",
                "ModelLevelData level 1: a boss war is fought on an arena, and the level has none",
                "ModelLevelData level 1: there is no item 9",
                "ModelLevelData level 1: '1_x' is not an item id and a count",
                "ModelLevelData level 3: is row 2; ids run from 1 without gaps",
                "ModelLevelData level 3: needs 3 star thresholds",
                "ModelLevelData level 3: the short description is shown as it stands, so it takes no '|'",
                "player_skill_cfg 170: there is no item 170",
                "player_skill_cfg 170: price 30 needs priceInLess, the amount to buy when short",
                "player_skill_level_cfg 1: there is no bonus 77",
                "pay_config: price 30 needs priceInLess, the amount to buy when short",
                "pay_config: price 31 is in money, but no charge sells 1000 of item 240",
                "DailyTaskConfig: 2 rows cannot give 5 tasks a day",
                "DailyTaskConfig: the id 1 is repeated",
                "DailyTaskConfig 1: there is no item 9",
                "DailyTaskConfig 1: 40 is no task type",
                "EndlessTaskConfig 1: an endless task belongs to group 4",
            ],
            new ContentCheck().Problems
        );
    }

    [Fact]
    public void Catalogue_rows_that_name_missing_items_skills_bonuses_or_charges_are_found()
    {
        using var world = new TestWorld();
        void Table(string name, object rows) =>
            world.Resources.Add("data/" + name, () => new DataFile(name, XmlForm.Write(rows)));
        Table(
            "items",
            new List<Item>
            {
                new(101) { spriteName = "" },
                new(150) { spriteName = "" },
            }
        );
        // Bonus 1011 is the only one, so the 1012 named by the role below is missing.
        Table("additionCfg", new List<AdditionItem> { new() { id = 1011 } });
        Table(
            "pay_config",
            new List<PayConfigItem>
            {
                // The prices that the game names itself, free here.
                new() { id = 30 },
                new() { id = 31 },
                new() { id = 23 },
                new() { id = 2001, priceInMoney = 6 },
                new() { id = 2021, priceInMoney = 1 },
            }
        );
        Table("chargeItems", new List<chargeConfig> { new() { chargeId = 21 } });
        // The first row covers the unlocking of role 101. The second covers its first upgrade, and
        // counts as doing so although its charge 7 does not exist; that fault is reported
        // separately.
        Table(
            "item_charge",
            new List<ChargeItemTmp>
            {
                new()
                {
                    itemId = 101,
                    type = 1,
                    content = "101_1_21",
                },
                new()
                {
                    id = 2,
                    type = 2,
                    content = "101_2_7",
                },
            }
        );
        // The upgrades of role 101 are checked by position. The first needs a charge selling 2 of
        // item 101, which the row 101_2_7 gives. The second has the same price 2021 but needs 3,
        // which no row sells. The third names price 2029, which does not exist. Role 102 has no
        // item of its own id.
        Table(
            "roleAttrs",
            new List<RoleAttr>
            {
                new()
                {
                    ID = 101,
                    unlockPayConfigId = 2001,
                    upgradePayConfigIDs = "2021,2021,2029",
                    additionId = "1011,1012",
                    strengthIds_str = "1011",
                    m_SkillId = 2,
                },
                new() { ID = 102, strengthIds_str = "" },
            }
        );
        // One cooldown and no duration are too few for the skill's levels. The role above asks for
        // skill 2, which is absent.
        Table(
            "skillConfig",
            new List<SkillV2>
            {
                new() { skillID = 1, cdTimeStr = "10" },
            }
        );

        Assert.Equal(
            [
                "roleAttrs 101: there is no skill 2",
                "roleAttrs 101: there is no bonus 1012",
                "roleAttrs 101: price 2021 is in money, but no charge of kind UPGRADE sells 3 of item 101",
                "roleAttrs 101: there is no price 2029",
                "roleAttrs 102: there is no item 102",
                "skillConfig 1: needs a cooldown and a duration for each level",
                "item_charge 2: there is no charge 7",
            ],
            new ContentCheck().Problems
        );
    }

    [Fact]
    public void A_layout_that_carries_a_chinese_text_of_its_own_is_found()
    {
        using var world = new TestWorld();
        // The canvas is built inside a resource builder, so it is checked as a template. Title and
        // Caption differ only in their language, and only the Chinese one may be reported.
        world.Resources.Add("Ribbon", () =>
        {
            CanvasRoot canvas = CanvasRoot.Create("Ribbon");
            canvas.Text("复活", TextStyle.Body).Named("Title").Sized(300, 60);
            canvas.Text("Revive", TextStyle.Body).Named("Caption").Sized(300, 60);
            return canvas.Owner;
        });

        Assert.Equal(
            ["Ribbon: Label on 'Ribbon/Title': \"复活\" is a layout's own text, and those are English"],
            new ContentCheck().Problems
        );
    }

    [Fact]
    public void Faults_of_a_shown_panel_are_found_but_not_in_hidden_or_scrolled_parts()
    {
        using var world = new TestWorld();
        // Loads the svg art that is copied beside the test binaries. The tests here that build
        // buttons, lists or framed cards do this before they create the canvas.
        world.Resources.AddFiles(
            Path.Combine(AppContext.BaseDirectory, "assets", "Art"),
            "*.svg",
            Art.Folder,
            Sprite.Read
        );
        CanvasRoot canvas = CanvasRoot.Create("P");
        canvas.Group("Dead", 100, 100).Pressable();
        // At 330 with a width of 100 it spans 280 to 380, while half of a 720 wide screen is 360,
        // so its right edge sticks out. It has a handler, so that position is its only fault.
        canvas.Group("Astray", 100, 100).At(330, 0).Pressable(() => { });
        // Has no handler, just like Dead, but is hidden and must not be reported.
        canvas.Group("Hidden", 100, 100).Pressable().Hidden();
        // Far is 3000 high in a view of 200, so most of it lies outside. It can be scrolled to,
        // which is why it is no fault.
        canvas.Group("View", 200, 200).List().Group("Far", 100, 3000).Pressable(() => { });
        canvas.Text("Far too long", TextStyle.Body).Sized(60, 30);
        world.Step();

        Assert.Equal(
            [
                "Button on 'P/Dead': has no handler",
                "Button on 'P/Astray': lies off screen",
                "Label on 'P/Text': \"Far too long\" overflows its box",
            ],
            ShownPanelCheck.ProblemsOf(canvas.Owner)
        );
    }

    /// <summary>
    /// The feet are given as a share of the stage's height, measured from the stage's middle. The
    /// expected 0.28 is how far they lie beyond the accepted band: 0.6 - 0.28 and -0.4 + 0.28 put
    /// its edges near 0.32 and -0.12, with the good case 0.1 halfway between. In the last case the
    /// figure spans 210 to 310, past the well's half width of 300.
    /// </summary>
    [Theory]
    [InlineData(0.1f, 0, null)]
    [InlineData(0.6f, 0, "Figure's feet are 0.28 of its stage's height above its stage")]
    [InlineData(-0.4f, 0, "Figure's feet are 0.28 of its stage's height below its stage")]
    [InlineData(0.1f, 260, "Figure reaches out of the panel that holds it")]
    public void A_shown_model_whose_feet_are_off_its_stage_or_that_reaches_out_of_its_panel_is_found(
        float feet,
        float x,
        string? problem
    )
    {
        const float StageWidth = 300;
        const float StageY = -110;
        const float Size = 100;
        using var world = new TestWorld();
        CanvasRoot canvas = CanvasRoot.Create("P");
        Image well = canvas.Picture(Sprite.FromSvg("well", Dot), 600, 420);
        // The stage is 300 by 97.5. The factor 0.325 returns in the model's position below, and
        // the two must stay equal for the feet to land where the case says.
        well.Picture(Sprite.FromSvg("stage", Dot), StageWidth, StageWidth * 0.325f).At(0, StageY);
        CanvasRect view = well.Group("View", 300, 250);
        var helper = view.Owner.Add<UIModelHelper>();
        // The square has side 1 and is scaled to 100, so adding half the size puts its lower edge,
        // not its middle, at the wanted height.
        helper.m_model = new SceneObject("Figure", view.Owner)
        {
            LocalPosition = new Vector3(x, StageY + feet * StageWidth * 0.325f + Size / 2, 0),
            LocalScale = Vector3.One * Size,
        };
        helper.m_model.Add(new MeshRenderer { Mesh = TestMeshes.Square() });
        world.Step();

        Assert.Equal(problem is null ? [] : [problem], new ModelStandRule().ProblemsOf(helper));
    }

    // A part turned on the stage, as a hull seen from above: its box about the turn reaches below its lowest corner,
    // which hides a hover over the stage; its own corners tell it.
    [Fact]
    public void A_turned_model_that_hovers_over_its_stage_is_found_by_its_own_corners()
    {
        const float StageWidth = 300;
        const float StageY = -110;
        const float Size = 100;
        using var world = new TestWorld();
        CanvasRoot canvas = CanvasRoot.Create("P");
        Image well = canvas.Picture(Sprite.FromSvg("well", Dot), 600, 420);
        well.Picture(Sprite.FromSvg("stage", Dot), StageWidth, StageWidth * 0.325f).At(0, StageY);
        CanvasRect view = well.Group("View", 300, 250);
        var helper = view.Owner.Add<UIModelHelper>();
        // A diamond turned by 45 degrees is a square: its lowest corners lie 0.35 of its size below its middle, where
        // the box about its own turned box reaches 0.71 of it, down onto the stage's top.
        float lowest = StageY + 0.6f * StageWidth * 0.325f;
        // Turned by 45 degrees, the diamond's lowest corners lie 100 * sqrt(0.125), about 35.4,
        // below its middle, so they rest exactly at the height 'lowest'. A box turned with it
        // would reach 70.7 down, another 35.4 or 0.36 of the stage's height. That would put the
        // feet near 0.24, inside the accepted band, and hide the hover.
        helper.m_model = new SceneObject("Hull", view.Owner)
        {
            LocalPosition = new Vector3(0, lowest + Size * MathF.Sqrt(0.125f), 0),
            LocalRotation = Quaternion.Euler(0, 0, 45),
            LocalScale = Vector3.One * Size,
        };
        helper.m_model.Add(new MeshRenderer { Mesh = Diamond() });
        world.Step();

        // The same 0.28 as for the upright figure at 0.6, since the real corners are at the same
        // height.
        Assert.Equal(
            ["Hull's feet are 0.28 of its stage's height above its stage"],
            new ModelStandRule().ProblemsOf(helper)
        );
    }

    /// <summary>A square standing on its corner, of side 1 along its diagonals.</summary>
    private static Mesh Diamond()
    {
        var mesh = new Mesh();
        mesh.SetVertices([new(0, -0.5f, 0), new(-0.5f, 0, 0), new(0, 0.5f, 0), new(0.5f, 0, 0)]);
        // Both triangles share the upright diagonal from corner 0 to corner 2 and wind the same
        // way, so the normals computed next from them agree.
        mesh.SetTriangles([0, 1, 2, 0, 2, 3]);
        mesh.RecalculateNormals();
        return mesh;
    }

    // The pause's upgrade stood on its resume: a press meant for one lands on the other. The cells of a row lie side by
    // side by design.
    [Theory]
    [InlineData(4, false, "P/One and P/Other stand 4 apart, less than 8")]
    [InlineData(-20, false, "P/One and P/Other stand -20 apart, less than 8")]
    [InlineData(12, false, null)]
    [InlineData(0, true, null)]
    public void Buttons_that_crowd_each_other_are_found_but_not_the_cells_of_a_row(
        float gap,
        bool inRow,
        string? problem
    )
    {
        using var world = new TestWorld();
        world.Resources.AddFiles(
            Path.Combine(AppContext.BaseDirectory, "assets", "Art"),
            "*.svg",
            Art.Folder,
            Sprite.Read
        );
        CanvasRoot canvas = CanvasRoot.Create("P");
        // In the row case the spacing is the gap itself, so the cells touch. That would be too
        // close for free buttons, whose least distance is 8.
        Component parent = inRow ? canvas.Row(spacing: gap, height: 100) : canvas;
        // Each button is 200 wide and its middle lies 100 + gap / 2 from the centre, so the inner
        // edges are exactly the gap apart. A gap of 4 gives edges at -2 and 2; -20 makes the
        // buttons overlap by 20.
        parent
            .Button("One", Tone.Blue, () => { }, width: 200, height: 100)
            .Named("One")
            .At(-100 - gap / 2, 0);
        parent
            .Button("Other", Tone.Green, () => { }, width: 200, height: 100)
            .Named("Other")
            .At(100 + gap / 2, 0);
        world.Step();

        Assert.Equal(problem is null ? [] : [problem], CrowdedButtons.ProblemsOf(canvas.Owner));
    }

    // A caption set too low over the button that it names lies on its face; the button's own words, and a badge pinned
    // on its shoulder, belong there.
    [Theory]
    [InlineData(40, "\"Max out\" (P/Caption) lies on the button P/Full")]
    [InlineData(70, null)]
    public void A_text_on_a_button_that_it_is_no_part_of_is_found_but_not_a_badge_on_it(
        float captionY,
        string? problem
    )
    {
        using var world = new TestWorld();
        world.Resources.AddFiles(
            Path.Combine(AppContext.BaseDirectory, "assets", "Art"),
            "*.svg",
            Art.Folder,
            Sprite.Read
        );
        CanvasRoot canvas = CanvasRoot.Create("P");
        // The button spans -48 to 48 in height. The caption, 34 high, spans 23 to 57 when set at
        // 40 and so lies on it; at 70 it spans 53 to 87 and clears it by 5.
        canvas.Button("Full", Tone.Amber, () => { }, width: 300, height: 96).Named("Full");
        canvas.Text("Max out", TextStyle.Body).Named("Caption").Sized(300, 34).At(0, captionY);
        // Stands well below the other button and is present in both cases, so a rule that took its
        // badge for a stray text would fail both.
        CanvasRect door = canvas.Group("Door", 100, 100).At(0, -200);
        door.Button("Pets", Tone.Blue, () => { }, width: 100, height: 100).Named("Pets");
        door.Group("Flag", 100, 100).Badge();
        world.Step();

        Assert.Equal(problem is null ? [] : [problem], TextOnButtons.ProblemsOf(canvas.Owner));
    }

    // A screen's offer shows its model on nothing of its own while a dialog over it stands another on a stage: the
    // dialog's stage says nothing of where the offer's model stands.
    [Fact]
    public void A_model_is_held_to_a_stage_of_its_own_panel_only()
    {
        using var world = new TestWorld();
        CanvasRect panels = CanvasRoot.Create("P").Group("Panels", 720, 1280);
        SceneObject screen = panels.Group("Screen", 720, 1280).Owner;
        // Screen and Dialog each get an IptvPanel, which makes them panels of their own. Without
        // that border the search for a stage could run from one into the other.
        screen.Add<IptvPanel>();
        CanvasRect view = screen.Require<CanvasRect>().Group("View", 200, 200).At(0, 300);
        var helper = view.Owner.Add<UIModelHelper>();
        // The figure's feet are at 250 and the dialog's stage is at -200, so measuring one against
        // the other would surely report a hover.
        helper.m_model = new SceneObject("Figure", view.Owner) { LocalScale = Vector3.One * 100 };
        helper.m_model.Add(new MeshRenderer { Mesh = TestMeshes.Square() });
        SceneObject dialog = panels.Group("Dialog", 720, 1280).Owner;
        dialog.Add<IptvPanel>();
        dialog.Require<CanvasRect>().Picture(Sprite.FromSvg("stage", Dot), 300, 100).At(0, -200);
        world.Step();

        Assert.Empty(new ModelStandRule().ProblemsOf(helper));
    }

    /// <summary>
    /// A price is an amount followed by the yuan sign, with or without a space between. In the last
    /// case the same character begins a word and no number stands before it, so it is no price.
    /// </summary>
    [Theory]
    [InlineData("6元", true)]
    [InlineData("x90 或 1 元", true)]
    [InlineData("$6.00", false)]
    [InlineData("元宝 x5", false)]
    public void A_price_in_yuan_is_found(string text, bool isFound)
    {
        using var world = new TestWorld();
        Label label = CanvasRoot.Create("P").Text(text, TextStyle.Body);

        Assert.Equal(isFound, new CurrencyRule().ProblemsOf(label).Any());
    }

    /// <summary>
    /// An empty drawing: the tests give each picture its size when they place it, so only its box
    /// matters.
    /// </summary>
    private const string Dot = """<svg width="1" height="1"/>""";

    // The boss's word and clock hung over the lives' plate; a dialog's dimmer leaves the screen beneath it unread.
    [Fact]
    public void Texts_that_run_over_each_other_on_one_screen_are_found_but_not_those_beneath_a_dialog()
    {
        using var world = new TestWorld();
        world.Resources.AddFiles(
            Path.Combine(AppContext.BaseDirectory, "assets", "Art"),
            "*.svg",
            Art.Folder,
            Sprite.Read
        );
        CanvasRoot canvas = CanvasRoot.Create("P");
        CanvasRect hud = canvas.Group("Hud", 720, 1280);
        hud.Text("Lives", TextStyle.Body).Named("Lives").Sized(200, 40).At(0, 300);
        // Its box covers 290 to 330 in height and that of Lives 280 to 320, with most of their
        // width in common. This is the one pair that must be found; Coins lies clear of both.
        hud.Text("Boss", TextStyle.Body).Named("Boss").Sized(200, 40).At(20, 310);
        hud.Text("Coins", TextStyle.Body).Named("Coins").Sized(200, 40).At(0, 200);
        // A screen of its own, whose words beneath the dialog are dimmed out of reading.
        CanvasRect paused = canvas.Group("Pause", 720, 1280);
        paused.Text("Score", TextStyle.Body).Named("Score").Sized(200, 40).At(0, -300);
        // A ticker's line, far longer than the screen is wide, shows through its window only.
        CanvasRect window = paused.Group("Window", 200, 40).At(0, -300);
        // Cuts the 2400 wide ticker to its window of 200, so its full box must not be taken for
        // what the player sees.
        window.Owner.Add<Mask>();
        window
            .Text(
                "Someone far away read the deck right and won a prize, and the news of it scrolls past here",
                TextStyle.Body,
                Alignment.Center
            )
            .Named("Ticker")
            .Sized(2400, 40);
        CanvasRect dialog = paused.Group("Dialog", 720, 1280);
        // Fills the whole screen and is added before the dialog's text, so it covers Score and the
        // ticker but not Paused. Paused lies across Score's place, and without this cover the two
        // would run over each other.
        dialog.Picture(Art.Frame("card"), 720, 1280).Named("Dimmer");
        dialog.Text("Paused", TextStyle.Body).Named("Paused").Sized(200, 40).At(10, -300);
        world.Step();

        // Only overlaps are compared, so other faults that the check may find in this crowded
        // panel don't matter here.
        Assert.Equal(
            ["\"Lives\" (P/Hud/Lives) runs over \"Boss\" (P/Hud/Boss)"],
            ShownPanelCheck.ProblemsOf(canvas.Owner).Where(problem => problem.Contains("runs over"))
        );
    }

    /// <summary>
    /// Gives two faults on an inactive child: a seat whose cushion is null and a list entry that is
    /// itself null. The target is set, so it stays out of the report. The first test passes this
    /// method as a builder, so a cart is made when the template is built.
    /// </summary>
    private static SceneObject Cart()
    {
        var cart = new SceneObject("Cart");
        var hidden = new SceneObject("Hidden", cart);
        hidden.SetActive(false);
        hidden.Add(new Wired { target = cart, seats = [new Seat(), null!] });
        return cart;
    }

    /// <summary>
    /// The declared nullability is the rule under test: target and seats must be set, while
    /// optional is null in both fixtures and is never reported.
    /// </summary>
    private sealed class Wired : Script
    {
        public SceneObject target;
        public SceneObject? optional = null;
        public List<Seat> seats;
    }

    /// <summary>
    /// A plain class, not a Script, so its unset field is found only if the check goes into the
    /// elements of a list. The path seats[0].cushion shows that it does.
    /// </summary>
    private sealed class Seat
    {
        public SceneObject cushion = null!;
    }
}
