/*
 * Drives the pet, weapon, aircraft and upgrade screens and checks what they show, what they sell
 * and when they refuse. Most tests build a ScreenRig inside Isolated.Run, give the player items,
 * choose the item to show and then open the screen and call its click handlers. Stepping the world
 * lets panels open and close and time pass, while settling the till completes purchases, so both
 * come before the checks that depend on them. Several screens take their item from a static field
 * such as currentShowPetId, which has to be set before the screen opens.
 */
using LaneRunner.Common;
using LaneRunner.Content.Combat;
using LaneRunner.Content.Scenes;
using LaneRunner.Engine.Canvas;
using LaneRunner.Engine.Platform;
using LaneRunner.Engine.Rendering;
using LaneRunner.Game.Meta.Characters;
using LaneRunner.Game.Meta.Equipment;
using LaneRunner.Game.UI.Framework;
using LaneRunner.Game.UI.Menus;
using LaneRunner.LocalPlatform;
using static LaneRunner.Playthrough.Catalogues.Collection;

namespace LaneRunner.Playthrough.Screens;

public sealed class CompanionScreenTests
{
    private const int Bumble = 31;
    private const int Sprout = 35;
    private const int Ember = 32;
    private const int Candy = 2110;
    private const int Fruit = 2101;
    private const int Popgun = 1100;
    private const int AcornSling = 1101;
    /// <summary>
    /// Aircraft ids run on without gaps from this one, so an id is this number plus the aircraft's
    /// index; the tests below count on that.
    /// </summary>
    private const int FirstAircraft = 2500;

    // Ember's shield line stood under its lifting skill's wing, as though the lift gave the shield.
    [Theory]
    [InlineData(Bumble, "magnet")]
    [InlineData(Ember, "shield")]
    [InlineData(Sprout, "diamond")]
    public void A_pet_s_passive_skill_shows_its_own_icon_beside_its_line(int pet, string icon) =>
        Isolated.Run(() =>
        {
            using var rig = new ScreenRig();
            // Set before opening, since the screen shows the pet that this static field names.
            PetUI.currentShowPetId = pet;
            PetUI screen = rig.Open<PetUI>(UIPanelNames.PetUI);

            Assert.Equal(
                (icon, true),
                (screen.passiveSkillIcon.Sprite?.Name, screen.passiveSkillIcon.Owner.IsActive)
            );
        });

    // A shortfall up to 1,000 asks for 5,000 coins and a larger one for itself; the store sells the smallest pack
    // that holds the amount asked, which is its pack of 10,000 for both.
    [Theory]
    [InlineData(0, 0)]
    [InlineData(3, 100)]
    public void Feeding_short_of_coins_buys_coins_and_feeds_nothing(int feedLevel, int coins) =>
        Isolated.Run(() =>
        {
            using var rig = new ScreenRig();
            Give(Bumble, 1);
            FeedManager.FeedItem(Bumble, feedLevel);
            // Gives the difference to what the player already holds, so the balance is exactly the
            // case's number of coins, whatever a new player starts with.
            Give(Coin, coins - Count(Coin));
            Give(Diamond, 100);
            PetUI screen = rig.Open<PetUI>(UIPanelNames.PetUI);

            screen.OnFeedPetButtonClicked();
            rig.Game.Till.Settle();

            // From 100 coins the balance ends at 10,100. The diamonds stay at 100, so the pack is
            // not paid for with them, and the unchanged feed level shows that the purchase does
            // not go on to feed by itself.
            Assert.Equal(
                (coins + 10000, 100, feedLevel),
                (Count(Coin), Count(Diamond), FeedManager.getFeedLevel(Bumble))
            );
        });

    // The tip's way to the map remembers where to come back to, so it must name a panel and not a page log.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Feeding_short_of_an_item_tips_it_and_the_map_can_come_back_from_there(bool isPet) =>
        Isolated.Run(() =>
        {
            using var rig = new ScreenRig();
            // Plenty of coins, so that the shortfall found is of a feeding item and not of money.
            Give(Coin, 10000);
            Give(Diamond, 100);
            Give(Bumble, 1);
            PetUI.currentShowPetId = Bumble;
            WeaponUI.currentShowWeaponId = Popgun;

            if (isPet)
                rig.Open<PetUI>(UIPanelNames.PetUI).OnFeedPetButtonClicked();
            else
                rig.Open<WeaponUI>(UIPanelNames.WeaponUI).OnClickFeed();
            rig.World.Step();

            string back = LevelChooseUI.FromPage;
            Assert.True(rig.IsShown(UIPanelNames.ItemLackTipDialog));
            // An empty name passes, as there is then no page to go back to. Any other name must
            // lead to a panel among the resources, and it is printed if it does not.
            Assert.True(
                back.Length == 0
                    || Resources.Find<SceneObject>(UIManager.PanelFolder + UIPanelNames.PhoneFolder + back)
                        is not null,
                back
            );
        });

    [Fact]
    public void Hatching_and_its_skip_act_only_in_the_states_that_allow_them() =>
        Isolated.Run(() =>
        {
            using var rig = new ScreenRig();
            Give(Sprout, 1);
            Give(Diamond, 100);
            PetConfig sprout = rig.Game.Pets.GetPetConfig(Sprout)!;
            PetUI.currentShowPetId = Sprout;
            PetUI screen = rig.Open<PetUI>(UIPanelNames.PetUI);

            // An egg that has not started hatching has nothing to skip.
            screen.OnEggBrokenSpeedupButtonClicked();
            rig.Game.Till.Settle();
            // The full 100 diamonds show that the refused skip cost nothing.
            Assert.Equal((100, EggState.Egg), (Count(Diamond), sprout.getPetEggState()));

            screen.OnStartHatchButtonClicked();
            Assert.Equal(EggState.Hatching, sprout.getPetEggState());

            // A cracked egg is not started again.
            sprout.curEggStateLocal = EggState.BrokenEgg;
            screen.OnStartHatchButtonClicked();
            Assert.Equal(EggState.BrokenEgg, sprout.getPetEggState());
        });

    [Fact]
    public void Skipping_a_hatching_pays_a_diamond_a_started_minute_and_cracks_the_egg() =>
        Isolated.Run(() =>
        {
            using var rig = new ScreenRig();
            Give(Sprout, 1);
            Give(Diamond, 100);
            PetConfig sprout = rig.Game.Pets.GetPetConfig(Sprout)!;
            PetUI.currentShowPetId = Sprout;
            PetUI screen = rig.Open<PetUI>(UIPanelNames.PetUI);
            screen.OnStartHatchButtonClicked();
            // Hatching takes 1,800 seconds. Advancing 1,650 leaves 150, which is two and a half
            // minutes; the started third minute counts in full, so the skip costs 3 diamonds and
            // 97 of 100 remain.
            rig.World.Clock.Advance(TimeSpan.FromSeconds(1800 - 150));
            rig.World.Step();

            screen.OnEggBrokenSpeedupButtonClicked();
            rig.Game.Till.Settle();

            Assert.Equal((97, EggState.BrokenEgg), (Count(Diamond), sprout.getPetEggState()));
        });

    [Fact]
    public void The_upgrade_screen_opens_only_for_a_weapon_owned() =>
        Isolated.Run(() =>
        {
            using var rig = new ScreenRig();
            WeaponUI.currentShowWeaponId = AcornSling;
            WeaponUI screen = rig.Open<WeaponUI>(UIPanelNames.WeaponUI);

            // The same open screen is clicked before and after the weapon is given, so ownership
            // has to be read at the click and not kept from the opening.
            screen.OnClickUpgrade();
            rig.World.Step();
            Assert.False(rig.IsShown(UIPanelNames.WeaponUpgradeUI));

            Give(AcornSling, 1);
            screen.OnClickUpgrade();
            rig.World.Step();
            Assert.True(rig.IsShown(UIPanelNames.WeaponUpgradeUI));
        });

    [Fact]
    public void No_one_key_purchase_starts_at_the_top_feed_level() =>
        Isolated.Run(() =>
        {
            using var rig = new ScreenRig();
            Weapon popgun = Weapons.getWeapon(Popgun)!;
            FeedManager.FeedItem(Popgun, popgun.WeaponFeedMaxLeve);
            // Enough diamonds to pay, so that an unchanged balance comes from the refusal at the
            // top level and not from a lack of funds.
            Give(Diamond, 500);
            WeaponUI.currentShowWeaponId = Popgun;
            WeaponUI screen = rig.Open<WeaponUI>(UIPanelNames.WeaponUI);
            WeaponUpgradeUI upgrade = rig.Open<WeaponUpgradeUI>(UIPanelNames.WeaponUpgradeUI);

            // All three one-key buttons are pressed before the till settles once; a purchase
            // started by any of them would show in the one balance checked.
            screen.OnClickOneKeyLower();
            screen.OnClickOneKeyUpper();
            upgrade.OnClickOneKey();
            rig.Game.Till.Settle();

            Assert.Equal(500, Count(Diamond));
        });

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_level_up_button_stays_amber_at_every_level_since_each_press_buys(bool isPet) =>
        Isolated.Run(() =>
        {
            using var rig = new ScreenRig();
            string path = isPet ? UIPanelNames.PetUpgradeUI : UIPanelNames.WeaponUpgradeUI;
            Give(Bumble, 1);
            PetUI.currentShowPetId = Bumble;
            WeaponUI.currentShowWeaponId = Popgun;
            List<string> faces = [];

            foreach (int level in new[] { 1, 2, 3 })
            {
                // Both items are raised in both cases, though only the one whose screen is open
                // matters to the result.
                ItemManager.instance.UpgradeItemTo(Bumble, level);
                ItemManager.instance.UpgradeItemTo(Popgun, level);
                // Opened by the panel type that both screens share; the pattern below then picks
                // the button of the screen that came.
                Component screen = rig.Open<IptvPanel>(path);
                Button levelUp = screen is PetUpgradeUI pet
                    ? pet.PetUpgradeButton
                    : ((WeaponUpgradeUI)screen).WeaponUpgradeButton;
                faces.Add(levelUp.Owner.Require<Image>().Sprite!.Name);
                // The panel is destroyed and the world stepped, so that the next round builds it
                // anew at the next level instead of reading a button left from the last one.
                UIManager.instance.HidePanel(path, isDestroy: true);
                rig.World.Step();
            }

            Assert.Equal(["button_amber", "button_amber", "button_amber"], faces);
        });

    [Fact]
    public void Upgrade_taps_during_the_swap_buy_nothing_and_the_exit_plays_the_effect_once() =>
        Isolated.Run(() =>
        {
            using var rig = new ScreenRig();
            Give(Coin, 50000);
            WeaponUI.currentShowWeaponId = Popgun;
            rig.Open<WeaponUI>(UIPanelNames.WeaponUI);
            WeaponUpgradeUI upgrade = rig.Open<WeaponUpgradeUI>(UIPanelNames.WeaponUpgradeUI);
            int level = Level(Popgun);

            upgrade.OnClickUpgrade();
            rig.Game.Till.Settle();
            upgrade.OnClickUpgrade();
            rig.Game.Till.Settle();
            // Two taps raise one level: the second falls while isPlayAni is still set and is
            // ignored.
            Assert.Equal((level + 1, true), (Level(Popgun), upgrade.isPlayAni));

            // Long enough for the animation to end, after which a tap buys again and the level
            // stands two above the start.
            rig.World.Step(70);
            upgrade.OnClickUpgrade();
            rig.Game.Till.Settle();
            Assert.Equal(level + 2, Level(Popgun));
        });

    [Fact]
    public void With_every_aircraft_owned_and_none_equipped_the_screen_shows_the_first() =>
        Isolated.Run(() =>
        {
            using var rig = new ScreenRig();
            FlyEquipmentManager aircraft = FlyEquipmentManager.instance;
            // Gives each aircraft by its id, from 2500 for as many as the manager counts.
            for (int id = FirstAircraft; id < FirstAircraft + aircraft.FlyEquipmentCount; id++)
                Give(id, 1);
            // Here -1 means that none is equipped, and the same value given to Show names no
            // aircraft either. With neither to go by, the screen falls back to index 0.
            aircraft.CurFlyEquipment = -1;

            FlyEquipmentUI.Show(-1, null);
            rig.World.Step();

            Assert.Equal(0, FlyEquipmentUI.instance!.cur_FlyEquipIndex);
        });

    [Fact]
    public void The_weapon_screen_shows_the_weapon_over_the_plinth_as_it_sways() =>
        Isolated.Run(() =>
        {
            using var rig = new ScreenRig();
            // The combat templates and model helpers are set up before the screen opens, as the
            // weapon shown later is read from the stage's helper.
            CombatTemplates.Register(rig.World.Resources);
            ModelHelpers.Build();
            rig.World.Step();
            rig.Open<RoleUI>(UIPanelNames.RoleUI);

            rig.Tap("Weapons");
            // Looks eight times, 30 steps apart, so that the sway is caught at different points
            // and not just at rest.
            for (int look = 0; look < 8; look++)
            {
                rig.World.Step(30);
                // Joins the boxes of all visible parts into one. Aggregate has no seed and throws
                // on an empty sequence, so a weapon with no visible part fails here too.
                Bounds weapon = rig
                    .Stage.m_UIModelHelper.m_model!.GetAllInChildren<MeshRenderer>()
                    .Where(part => part.Owner.IsActive)
                    .Select(part => part.Bounds)
                    .Aggregate((a, b) => a.Including(b));
                // Height is dropped from both points, so the distance is measured across the floor
                // alone. The weapon's height is checked apart, by its lowest point, which must lie
                // between 0 and 0.4.
                Vector3 plinth = DemoStage.HolderPlace with { Y = 0 };
                Assert.InRange(Vector3.Distance(weapon.Center with { Y = 0 }, plinth), 0, 1.35f);
                Assert.InRange(weapon.Min.Y, 0, 0.4f);
            }
        });

    // Seen from the screen's camera, no part of an aircraft hangs in front of its wearer's chest: the cloud that
    // the wearer lies on in flight would hide an upright wearer's whole body.
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void The_glider_screen_shows_each_aircraft_without_hiding_its_wearer_s_chest(int index) =>
        Isolated.Run(() =>
        {
            using var rig = new ScreenRig();
            ModelHelpers.Build();
            rig.World.Step();

            FlyEquipmentUI.Show(FirstAircraft + index, null);
            rig.World.Step(30);

            // On this screen the wearer hangs on the flight helper and the aircraft on the general
            // one, which is easy to take the other way round.
            SceneObject wearer = rig.Stage.m_FlyEquipmentModelHelp.m_model!;
            SceneObject aircraft = rig.Stage.m_UIModelHelper.m_model!;
            Vector3 chest = wearer.Subtree().First(part => part.Name == "Torso").Position;
            Vector3 eye = rig.Stage.m_Camera.Position;
            foreach (
                MeshRenderer part in aircraft
                    .GetAllInChildren<MeshRenderer>()
                    .Where(part => part.Owner.IsActive)
            )
            {
                Bounds box = part.Bounds;
                // Compares boxes in X and Y only, taking that plane as the screen's, and leaves
                // depth to the distances below. A part fails when its box covers the chest and its
                // centre is nearer to the camera; one that covers the chest from behind passes.
                bool across =
                    box.Min.X < chest.X && box.Max.X > chest.X && box.Min.Y < chest.Y && box.Max.Y > chest.Y;
                Assert.False(
                    across && Vector3.Distance(eye, box.Center) < Vector3.Distance(eye, chest),
                    $"{part.Owner.Name} lies before the chest at {chest}, in {box.Min}..{box.Max}"
                );
            }
        });

    /// <summary>
    /// The list holds one entry for each level, counted from one, and the entry is the whole
    /// addition and not a step to be summed. Level 5 of "0,1,1,1,1" adds 1 to the base of 10 and
    /// gives 11, not 14; level 2 of "0,0.5" gives 10.5. Whole numbers are written without decimals.
    /// </summary>
    [Theory]
    [InlineData(1, "0,1,1,1,1", "Fly Duration: 10s", "Upgrade: 0s")]
    [InlineData(5, "0,1,1,1,1", "Fly Duration: 11s", "Upgrade: 1s")]
    [InlineData(2, "0,0.5", "Fly Duration: 10.5s", "Upgrade: 0.5s")]
    public void Flight_times_read_in_their_shortest_form(int level, string adds, string time, string added)
    {
        var row = new FlyEquipmentData { flyValue = 10, flyLevelValueAdd = adds };
        row.Init();

        (_, string flyTime, string upgrade) = FlyEquipmentUI.LevelTexts(row, level);

        Assert.Equal((time, added), (flyTime, upgrade));
    }

    [Theory]
    [InlineData(5, 0, false)] // candies enough, a fruit short: the fruit's tip, and no candy offer
    [InlineData(0, 5, true)] // candies short: the candy offer
    public void Candies_are_offered_only_when_they_are_short(int candies, int fruit, bool offered) =>
        Isolated.Run(() =>
        {
            // The rig leaves the question open instead of answering it, so the dialog can still be
            // seen after the step.
            using var rig = new ScreenRig(DialogChoice.Ask);
            Give(Candy, candies);
            Give(Fruit, fruit);
            var cost = new FeedCost { items = [Candy, Fruit], counts = [5, 5] };

            // Candy offers are allowed in both cases, so the counts alone decide. With the dialog
            // still unanswered, a true result means that the offer was made, not that candies were
            // bought.
            bool bought = FeedShortfall.BuyShort(cost, Bumble, PayPosCustom.宠物界面, offersCandy: true);
            rig.World.Step();

            Assert.Equal((offered, offered), (bought, rig.IsShown(DialogUI.PanelPath)));
        });

    [Fact]
    public void Closing_after_a_purchase_made_from_the_run_tells_the_caller_so() =>
        Isolated.Run(() =>
        {
            using var rig = new ScreenRig();
            Give(Coin, 10000);
            // Null until the callback runs, which tells a caller that heard nothing from one that
            // was told false.
            bool? heard = null;
            PetUI.Show(Ember, isBought => heard = isBought);
            rig.World.Step();

            PetUI.instance!.OnBuyButtonClicked();
            rig.Game.Till.Settle();
            // Closing is what reports to the caller, so the purchase has to be settled before it.
            PetUI.instance.OnCloseButtonClicked();

            Assert.Equal((true, 1), (heard, Count(Ember)));
            Assert.False(rig.IsShown(UIPanelNames.PetUI));
        });

    // A download that fails must not start itself again: the retry waits for a model that came.
    [Theory]
    [InlineData("pet screen")]
    [InlineData("pick list")]
    public void A_failed_pet_download_is_fetched_once_and_carries_nothing(string from) =>
        Isolated.Run(() =>
        {
            using var rig = new ScreenRig();
            using var server = new LoopbackServer();
            // Points the model download at a local server that is given no files here, so the
            // fetch fails and each request can be counted.
            Deployment.Set(GameModelHelper.ModelServerSetting, server.Root);
            Give(Bumble, 1);
            // Emptying the cached entry makes Bumble's model one that must be downloaded before
            // the pet can be equipped.
            GameModelHelper.getGameModelHelperByItemIDStart(ItemIDCustom.Pet1)!.m_dicModel[
                NumberText.Of(Bumble)
            ] = null;
            PetUI.currentShowPetId = Bumble;

            if (from == "pet screen")
            {
                rig.Open<PetUI>(UIPanelNames.PetUI).OnEquipPetButtonClicked();
            }
            else
            {
                EquipIconsListUI.Show(EquipType.pet);
                rig.World.Step();
                EquipIconsListUI.instacne!.list.IconList!.Single(icon => icon.ItemID == Bumble).OnClick();
            }
            // The request travels in real time, so the world is stepped until it arrives, for 20
            // seconds at most.
            Assert.True(
                SpinWait.SpinUntil(
                    () =>
                    {
                        rig.World.Step();
                        return !server.Requests.IsEmpty;
                    },
                    TimeSpan.FromSeconds(20)
                )
            );
            // Gives the failure time to come back and a wrongful retry time to show: 120 frames
            // with 5 milliseconds of sleep each, at least 0.6 seconds in all.
            for (int frame = 0; frame < 120; frame++)
            {
                rig.World.Step();
                Thread.Sleep(5);
            }

            Assert.Single(server.Requests);
            Assert.NotEqual(Bumble, rig.Game.Pets.curPetId);
        });
}
