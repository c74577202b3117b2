/*
 * Lists the game's panels as named samples, each with an action that brings the panel up in a
 * chosen state. All takes the panel layouts among the resources, leaves out TV forms and those
 * whose path equals the Name of a prepared sample, and appends the prepared samples from here and
 * the sibling classes. The actions work on the game's shared managers, saved values and static
 * fields and do not put them back, so a sample has to set for itself what it depends on. Data is
 * mostly written before a panel opens, while calls on a panel's instance come after.
 */
using LaneRunner.Common;
using LaneRunner.Engine.Animation;
using LaneRunner.Engine.Canvas;
using LaneRunner.Engine.Platform;
using LaneRunner.Game.Gameplay.Run;
using LaneRunner.Game.Meta.Activities;
using LaneRunner.Game.Meta.Characters;
using LaneRunner.Game.Meta.Equipment;
using LaneRunner.Game.Meta.Missions;
using LaneRunner.Game.Meta.Shop;
using LaneRunner.Game.Services;
using LaneRunner.Game.UI.Framework;
using LaneRunner.Game.UI.Menus;
using LaneRunner.Game.UI.Run;

namespace LaneRunner.Playtest.Panels;

/// <summary>What the gallery draws and the check inspects. A panel that needs data has an entry here.</summary>
internal static class PanelSamples
{
    /// <summary>
    /// An id of a pay config, looked up through PayConfigManager, and not an amount of money.
    /// </summary>
    private const int ResurrectionPrice = 74;
    /// <summary>
    /// The time-limited offer uses Fox + 1, so another value here moves that sample to another role
    /// as well.
    /// </summary>
    private const int Fox = 100;
    private const int Ember = 32;
    private const int Rummage = 103;
    /// <summary>
    /// Mount keeps a constant of its own with the same value; the two have to change together.
    /// </summary>
    private const int Gallop = 931;
    private const int FirstStory = 1;
    private const int PetStory = 2;
    private const int HillStory = 3;
    private const int CoinStory = 4;

    /// <summary>
    /// Used as damage numbers by Hitting and, by its first ten values, as item counts in the
    /// ten-draw sample. With fewer than ten entries the range there would throw.
    /// </summary>
    private static readonly int[] Hits = [1280, 96, 2450, 731, 88, 1904, 415, 3120, 57, 860, 1475, 242];

    /// <summary>
    /// An entry without a variant replaces the plain sample of its layout in All, because its Name
    /// is the bare path. One with a variant does not: the comic has only \"Page1\" and \"Page2\"
    /// here, so a comic layout among the resources is also listed just as it opens.
    /// </summary>
    private static readonly PanelSample[] WithData =
    [
        new(UIPanelNames.EquipIconsListUI, () => EquipIconsListUI.Show(EquipType.weapon)),
        new(UIPanelNames.PetUpgradeUI, () =>
        {
            // The companion is owned and chosen before the panel opens, since Show passes nothing
            // but a path.
            ItemManager.instance.AddItem(Ember, 1);
            PetUI.currentShowPetId = Ember;
            Show(UIPanelNames.PetUpgradeUI);
        }),
        new(UIPanelNames.WeaponUpgradeUI, () =>
        {
            WeaponUI.currentShowWeaponId = (int)ItemIDCustom.WeaponStart;
            Show(UIPanelNames.WeaponUpgradeUI);
        }),
        new(UIPanelNames.UnLockItemHintUI, () =>
            UnLockItemHintUI.Show(Ember, -1, _ => { }, PayPosCustom.选择头像界面, null)
        ),
        new(
            UIPanelNames.UnLockItemHintUI,
            () => UnLockItemHintUI.Show(1103, -1, _ => { }, PayPosCustom.游戏中界面, null),
            "Weapon"
        ),
        new(DialogUI.PanelPath, () => Ask("Not enough coins! Would you like to buy some more?", ItemID.Coin)),
        new(
            DialogUI.PanelPath,
            () => Ask("Diamond不足, 是否花费\n1.99元购买60Diamond?", ItemID.Diamond),
            "Video"
        ),
        new(PayBtnExaminationUI.PanelPath, () =>
        {
            // Refresh is called on the panel's instance, so the panel has to be shown first.
            Show(PayBtnExaminationUI.PanelPath);
            PayBtnExaminationUI.instance.Refresh(
                PayConfigManager.getPayConfig(ResurrectionPrice)!,
                null,
                null
            );
        }),
        new(
            Specimens.IconsPath,
            () =>
            {
                Show(Specimens.IconsPath);
                // The tip is raised after the icon sheet is up, so that it has a panel to lie
                // over.
                UIManager.instance.showAlertTip("Congratulation for acquire Diamond X 10");
            },
            "Tip"
        ),
        new(CellSpecimens.Path, () =>
        {
            // Fill looks the sheet up among UIManager's panels and would find nothing before this
            // call.
            Show(CellSpecimens.Path);
            CellSpecimens.Fill();
        }),
        new(UIPanelNames.CustomRewardItemUI, () =>
            CustomRewardItemUI.ShowRewardItems(
                [
                    Reward(ItemID.Coin, 500),
                    Reward(ItemID.Diamond, 20),
                    Reward(Fox, 1),
                    Reward(ItemID.Magnet, 3),
                ],
                null
            )
        ),
        new(
            UIPanelNames.CustomRewardItemUI,
            () =>
                CustomRewardItemUI.ShowRewardItems(
                    [
                        Reward(ItemID.Coin, 2000),
                        Reward(ItemID.Diamond, 60),
                        Reward(ItemID.Magnet, 3),
                        Reward(Fox, 1),
                        Reward(Ember, 1),
                        Reward(ItemID.Diamond, 5),
                    ],
                    null
                ),
            "Six"
        ),
        new(UIUniversalView.c_name, () =>
            UIUniversalView.Show(
                LanguageKey.fox,
                "Deploy Flick for the next run?",
                "player_1",
                LanguageKey.startGame,
                "Later",
                null,
                fingerOK: true,
                fingerCancel: false,
                depth: -1
            )
        ),
        new(
            UIUniversalView.c_name,
            () =>
                UIUniversalView.Show("", LanguageKey.getAllPet, "", "OK", "", null, false, false, depth: -1),
            "One"
        ),
        new(UIPanelNames.ShowModelUI, () =>
            ShowModelUI.Show(ItemManager.instance.GetItem(Fox), isTouch: true, EggState.Hatched, null)
        ),
        new(
            UIPanelNames.ShowModelUI,
            () => ShowModelUI.Show(ItemManager.instance.GetItem(Ember), isTouch: true, EggState.Egg, null),
            "Egg"
        ),
        new(UISpeak.c_name, () => Speak(FirstStory, line: 0)),
        new(UISpeak.c_name, () => Speak(PetStory, line: 1), "Item"),
        new(UISpeak.c_name, () => Speak(HillStory, line: 2), "Clover"),
        new(UISpeak.c_name, () => Speak(CoinStory, line: 0), "Rummage"),
        new(UIStoryGuidPanel.Name, () =>
            UIStoryGuidPanel.Show(SpeakSystem.instance.getSpeakModelLevel(PetStory)!, 0)
        ),
        new(
            UIStoryGuidPanel.Name,
            () =>
            {
                UIStoryGuidPanel.Show(SpeakSystem.instance.getSpeakModelLevel(PetStory)!, 0);
                // The plain sample stops at the line above; this call goes on to the content, on
                // the instance that Show has just brought up.
                UIStoryGuidPanel.instance!.ShowContent();
            },
            "Open"
        ),
        new(UIPanelNames.ComicUI, () => Comic(page => page.sk1), "Page1"),
        new(
            UIPanelNames.ComicUI,
            () =>
                Comic(page =>
                {
                    // Completing the first page's animation moves the comic on, and only then is
                    // the second page's puppet handed back to Comic.
                    page.aniComplete();
                    return page.sk2;
                }),
            "Page2"
        ),
        new(UIPanelNames.ResurrectionUI, () => RunStop(UIPanelNames.ResurrectionUI)),
        new(UIPanelNames.GamePauseUI, () => RunStop(UIPanelNames.GamePauseUI)),
        new(PanelNames.GameOver, () =>
        {
            Facade();
            // The Endless sample writes 3 to this same slot, so the value is set here too and does
            // not depend on which sample was drawn before.
            GameDataManager.setVal(G_DataType.活动类型, -1);
            GameDataManager.setVal(G_DataType.Rider_ID, 0);
            Show(PanelNames.GameOver);
        }),
        new(
            PanelNames.GameOver,
            () =>
            {
                Facade();
                GameDataManager.setVal(G_DataType.活动类型, 3);
                Show(PanelNames.GameOver);
            },
            "Endless"
        ),
        new(GameRetreatPanel.Name, () => Retreat(freeUses: 0)),
        new(GameRetreatPanel.Name, () => Retreat(freeUses: 2), "Free"),
        new(New_ClickResurrectionUI.Name, () => Show(New_ClickResurrectionUI.Name)),
        new(
            New_ClickResurrectionUI.Name,
            () =>
            {
                Show(New_ClickResurrectionUI.Name);
                New_ClickResurrectionUI panel = New_ClickResurrectionUI.instance;
                // The number of taps comes from the panel itself, so the sample still reaches the
                // gift if that number changes. At zero the loop makes no tap.
                for (int tap = 0; tap < panel.m_ShowDeadGiftBoxClickCount; tap++)
                    panel.fillBtn();
            },
            "Gift"
        ),
        new(ResurrectUI.Name, () =>
        {
            Facade();
            // The score is in place before the panel opens, and replaces whatever an earlier
            // sample or run left.
            DynamicData.RunScore = 15_240;
            Show(ResurrectUI.Name);
        }),
        new(PauseUI.Name, () => MatchPause(GameType.红包赛)),
        new(PauseUI.Name, () => MatchPause(GameType.普通比赛), "Score"),
        new(ShowDamageAmount.TemplatePath[UIManager.PanelFolder.Length..], () =>
            UIManager.instance.StartRoutine(Hitting())
        ),
        new(TaskCardsUI.c_name, ShowTaskCard),
        new(UIMain.c_name, UIMain.Show),
        new(StoreUI.PanelName, () => StoreUI.Show(null)),
        new(UIPanelNames.SmallChargeUI, () => SmallChargeUI.Show(3)),
        new(TimeLimitedRolePushUI.PanelPath, () =>
            TimeLimitedRolePushUI.ShowDialog(24, RoleManager.instance.getRoleAttrsByItemID(Fox + 1)!, null)
        ),
        new(VIPPurchaseUI.Name, () => VIPPurchaseUI.Show("Gold VIP", 0)),
        new(HudSpecimen.Path, () =>
        {
            Show(HudSpecimen.Path);
            HudSpecimen.Fill();
        }),
        new(UpgradeInGame.Name, () => RoleUpgrade(level: 3)),
        new(UpgradeInGame.Name, () => RoleUpgrade(level: 5), "Top"),
        new(
            UpgradeInGame.Name,
            () =>
            {
                // RoleUpgrade sets the fox to level 1 and already opens the panel without the
                // guide; the next call opens it again with the guide on.
                RoleUpgrade(level: 1);
                UpgradeInGame.Show(Fox, isGuid: true);
            },
            "Guide"
        ),
        new(NoticeUI.Name, () => NoticeUI.Show("This feature opens soon. Stay tuned!", null, -1, 0)),
        new(UIPanelNames.LevelSuccessUI, () => LevelResult(result: 1100)),
        new(UIPanelNames.LevelSuccessUI, () => LevelResult(result: 420), "Loss"),
        new(UIPanelNames.LevelSuccessUI, () => LevelResult(result: 1100, offered: Rummage), "Hero"),
        new(UIPanelNames.LevelSuccessUI, () => LevelResult(result: 1100, offered: Gallop), "Mount"),
        new(UIPanelNames.LevelFailedUI, () => LevelResult(result: 420, isFailurePanel: true)),
        new(UIPanelNames.LevelChooseUI, () => LevelMap(passed: 4)),
        new(UIPanelNames.LevelStarRewardUI, () =>
        {
            // LevelMap gives three stars to odd levels and two to even ones, so eight levels make
            // 4 x 3 + 4 x 2 = 20 stars for the reward panel opened over the map.
            LevelMap(passed: 8);
            Show(UIPanelNames.LevelStarRewardUI);
        }),
        new(UIPanelNames.LevelDetailUI, () =>
        {
            // The level is left in a static field before the panel opens, while the routine below
            // needs the instance that exists only afterwards.
            LevelDetailUI.ShowLevelId = 3;
            Show(UIPanelNames.LevelDetailUI);
            LevelDetailUI.instance!.StartRoutine(LevelDetailUI.instance.RefreshRoleWithEquipment(null));
        }),
        new(UIPanelNames.LevelChooseUI, () => LevelMap(passed: 14), "Chapter2"),
        new(UIPanelNames.LevelChooseUI, () => LevelMap(passed: 19), "Chapter2Boss"),
        new(UIPanelNames.LevelChooseUI, () => LevelMap(passed: 30), "Chapter3"),
        new(UIPanelNames.RiderUI, () => Mount(fed: 2)),
        new(UIPanelNames.BigWheelUI, BigWheelUI.ShowUI),
        new(
            UIPanelNames.BigWheelUI,
            () =>
            {
                // Both next-bet times lie ahead, seven minutes and twenty hours, so neither
                // wheel's wait is over when the panel opens.
                BigWheelManager.instance!.NextNormalBetTime = Clock.Now.AddMinutes(7);
                BigWheelManager.instance.NextAdvancedBetTime = Clock.Now.AddHours(20);
                BigWheelUI.ShowUI();
            },
            "Paid"
        ),
        new(UIBigWheelMainPanel.Name, () => UIBigWheelMainPanel.Show(UIBigWheelMainPanel.CoverVersion)),
        new(
            UIBigWheelMainPanel.Name,
            () =>
            {
                // Three stars on the row that pays the mount, the free spin used and the vouchers' hint seen.
                UIBigWheelManager wheel = UIBigWheelManager.SharedUIBigWheelManager!;
                // The star key below is made from bigWheelCfgId, so the manager is set up for this
                // version and prize before the id is read.
                wheel.init(UIBigWheelMainPanel.CoverVersion, Gallop, 1);
                PlayerUtils.Save(UIBigWheelManager.StarKey(wheel.bigWheelCfgId), 3);
                // This mark is saved as text, while the stars and the hint are saved as numbers;
                // the types have to match what the wheel reads back.
                PlayerUtils.Save(UIBigWheelManager.FreeKey(UIBigWheelMainPanel.CoverVersion), "1");
                PlayerUtils.Save(UIBigWheelManager.HintKey(UIBigWheelMainPanel.CoverVersion), 1);
                Show(UIBigWheelMainPanel.Name);
            },
            "Stars"
        ),
        new(
            UIBigWheelMainPanel.Name,
            () =>
            {
                // The prize won, as a spin that fills the row shows it once the wheel has come to rest.
                PlayerUtils.Save(UIBigWheelManager.HintKey(UIBigWheelMainPanel.CoverVersion), 1);
                // The hint is marked as seen before the panel opens. The prize itself waits for
                // the routine below, which runs on the opened panel.
                UIBigWheelMainPanel.Show(UIBigWheelMainPanel.CoverVersion);
                UIBigWheelMainPanel wheel = UIBigWheelMainPanel.SharedBigWheelMain!;
                wheel.StartRoutine(WinOnceOpen(wheel));
            },
            "BigWin"
        ),
        new(UIPanelNames.BetAddRewardUI, () =>
            BetAddRewardUI.ShowUI(ItemManager.instance.CloneItem(Ember, 1))
        ),
        new(
            UIPanelNames.BetAddRewardUI,
            () => BetAddRewardUI.ShowUI(ItemManager.instance.CloneItem((int)ItemID.Diamond, 50)),
            "Diamonds"
        ),
        new(UIPanelNames.Activity_LotteryUI, () => Show(UIPanelNames.Activity_LotteryUI)),
        new(UIPanelNames.HitMonsterUI, HitMonsterUI.Show),
        new(UIPanelNames.PromotionDetailUI, () =>
            PromotionDetailUI.OpenUI(PromotionPos.选人界面, PromotedApp())
        ),
        new(UIPanelNames.HitMonsterRewardUI, () => HitMonsterRewardUI.Show("1_10,2_600", null, false)),
        new(
            UIPanelNames.HitMonsterRewardUI,
            () => HitMonsterRewardUI.Show("1_10,2_600", null, true),
            "Preview"
        ),
        new(BallonPackageUI.PanelName, () => BallonPackageUI.Show(null)),
        new(
            BallonPackageUI.PanelName,
            () =>
            {
                // The progress is changed before Show, which is otherwise called just as in the
                // plain sample.
                CallsManager.instance.setBollonProgress(0, 1);
                BallonPackageUI.Show(null);
            },
            "Daily"
        ),
        new(
            UIPanelNames.OnlineGiftUI,
            () =>
            {
                // An end time of now leaves no time to wait, so the gift is due when the panel
                // opens.
                OnlineGiftManager.instance!.EndTime = Clock.Now;
                Show(UIPanelNames.OnlineGiftUI);
            },
            "Due"
        ),
        new(UIPanelNames.LotteryRewardUI, () =>
        {
            // The lottery panel is opened first, so that the reward lies over it as it would after
            // a draw.
            Show(UIPanelNames.Activity_LotteryUI);
            LotteryRewardUI.Show(
                [new Item(Fox) { Count = 24 }],
                Activity_LotteryType.Normal,
                "",
                0,
                LotterySource.EggLottery
            );
        }),
        new(
            UIPanelNames.LotteryRewardUI,
            () =>
            {
                Show(UIPanelNames.Activity_LotteryUI);
                // Even places hold coins and odd ones diamonds, with counts from Hits: 1280 coins,
                // 96 diamonds, 2450 coins and so on, up to ten items.
                LotteryRewardUI.Show(
                    [
                        .. Hits[..10]
                            .Select(
                                (count, i) =>
                                    new Item(i % 2 == 0 ? (int)ItemID.Coin : (int)ItemID.Diamond)
                                    {
                                        Count = count,
                                    }
                            ),
                    ],
                    Activity_LotteryType.Advanced,
                    "Soon: TWO more ten-draws win the Bubble Blaster!",
                    1102,
                    LotterySource.EggLottery
                );
            },
            "Ten"
        ),
        new(UIPanelNames.RiderUpgradeUI, () =>
        {
            // Mount puts the mount's id into RiderUI and opens that screen, which the upgrade
            // panel then covers.
            Mount(fed: 2);
            Show(UIPanelNames.RiderUpgradeUI);
        }),
    ];

    /// <summary>The second mount, owned and fed a little, on its screen.</summary>
    private static void Mount(int fed)
    {
        const int gallop = 931;
        // The mount is added before it is fed, and both come before RiderUI opens on it.
        ItemManager.instance.AddItem(gallop, 1);
        FeedManager.FeedItem(gallop, fed);
        RiderUI.currentShowRiderId = gallop;
        RiderUI.Show(gallop, null);
    }

    /// <summary>The fox at a level, upgraded in mid-run.</summary>
    private static void RoleUpgrade(int level)
    {
        ItemManager.instance.AddItem(Fox, 1);
        // The level is set on the item after it is owned and before the panel opens, so the panel
        // shows the upgrade from that level.
        ItemManager.instance.UpgradeItemTo(Fox, level);
        UpgradeInGame.Show(Fox, isGuid: false);
    }

    /// <summary>The entries above, and every other layout just as it opens. A TV form repeats its phone form.</summary>
    public static IEnumerable<PanelSample> All() =>
        World
            .Current.Options.Resources.Entries.Where(IsPanel)
            .Select(entry => entry.Path[UIManager.PanelFolder.Length..])
            .Where(path => !path.StartsWith(UIPanelNames.TvFolder, StringComparison.Ordinal))
            .Where(path =>
                !WithData
                    .Concat(OfferSamples.WithData)
                    .Concat(CharacterSamples.Entries)
                    .Concat(ShopSamples.Entries)
                    .Concat(FishingSamples.Entries)
                    .Concat(GuessSamples.Entries)
                    .Concat(GearSamples.Entries)
                    .Concat(LevelModeSamples.Entries)
                    .Any(sample => sample.Name == path)
            )
            .Select(path => new PanelSample(path, () => Show(path)))
            .Concat(WithData)
            .Concat(OfferSamples.WithData)
            .Concat(CharacterSamples.Entries)
            .Concat(ShopSamples.Entries)
            .Concat(FishingSamples.Entries)
            .Concat(GuessSamples.Entries)
            .Concat(GearSamples.Entries)
            .Concat(LevelModeSamples.Entries);

    /// <summary>
    /// The folder is checked first, so that only entries inside it are built. Building is needed
    /// because the path alone doesn't tell a panel from another resource: the result must be a
    /// scene object with a CanvasRect on it.
    /// </summary>
    public static bool IsPanel(ResourceEntry entry) =>
        entry.Path.StartsWith(UIManager.PanelFolder, StringComparison.Ordinal)
        && Resources.Build(entry) is SceneObject template
        && template.Has<CanvasRect>();

    /// <summary>
    /// Lets the samples mix named item ids with plain numbers such as Fox in one list.
    /// </summary>
    private static Item Reward(ItemID id, int count) => Reward((int)id, count);

    private static Item Reward(int id, int count) => ItemManager.instance.CloneItem(id, count);

    /// <summary>
    /// The way to open a panel by the phone path in the samples, with the TV form put in where
    /// there is one. Calls that go straight to UIManager.ShowPanel skip that choice.
    /// </summary>
    private static void Show(string path) => UIManager.instance.ShowPanel(FormOf(path), 0);

    /// <summary>On a TV the layout that the game itself opens there: the TV's form, where a panel has one.</summary>
    private static string FormOf(string path)
    {
        // Off a TV, or for a path outside the phone folder, such as a panel with no separate
        // forms, the path stays as it is.
        if (!Device.IsTv || !path.StartsWith(UIPanelNames.PhoneFolder, StringComparison.Ordinal))
            return path;

        // Only the folder at the front is exchanged: with folders \"Phone/\" and \"Tv/\",
        // \"Phone/Shop\" would become \"Tv/Shop\".
        string tvForm = UIPanelNames.TvFolder + path[UIPanelNames.PhoneFolder.Length..];
        // The TV path is used only when the resources hold such a layout; otherwise the TV shows
        // the phone's form.
        return World.Current.Options.Resources.Contains(UIManager.PanelFolder + tvForm) ? tvForm : path;
    }

    /// <summary>A story conversation at one of its lines, counted from 0.</summary>
    private static void Speak(int story, int line)
    {
        UISpeak.Show(story, null);
        for (int i = 0; i < line; i++)
            UISpeak.instance!.nextStep();
    }

    /// <summary>A page of the comic near its end, when all its pictures are in.</summary>
    private static void Comic(Func<ComicUI, Puppet> turn)
    {
        const float NearTheEnd = 7.5f;
        Show(UIPanelNames.ComicUI);
        // The caller's function picks the page, and may first turn to it, so it has to run on the
        // opened panel and before the clip is moved.
        Puppet page = turn(UIManager.instance.GetPanel(UIPanelNames.ComicUI)!.Get<ComicUI>()!);
        // Jumping the current clip's time saves waiting for the pictures. The page needs a clip
        // already playing, or there is no Current to move.
        page.Owner.GetInChildren<ClipPlayer>()!.Current!.Time = NearTheEnd;
    }

    /// <summary>A boss taking a volley, so that numbers at each moment of their short lives are on show.</summary>
    private static IEnumerator<Wait> Hitting()
    {
        // The numbers are hung on the manager's tip panel, and their places are counted from its
        // position.
        SceneObject holder = UIManager.instance.AlertTipPanel;
        foreach ((int index, int damage) in Hits.Index())
        {
            // Three columns 170 apart, with a shift of up to 39 to the right, and four heights 60
            // apart keep the numbers from covering one another. Index 0 lands at (-170, 120) and
            // index 5 at (170 + 35, 120 + 60) = (205, 180).
            Vector3 place = new((index % 3 - 1) * 170 + index * 7 % 40, 120 + index % 4 * 60, 0);
            ShowDamageAmount.createShowDamageAmount(holder, holder.Position + place, damage);
            // The pause spreads the volley: the twelfth number comes after eleven pauses, about
            // 0.99 seconds after the first, so the numbers differ in age at any moment.
            yield return Wait.Seconds(0.09f);
        }
    }

    /// <summary>The map with the first levels passed, two or three stars each; it opens on the next level's chapter.</summary>
    private static void LevelMap(int passed)
    {
        ItemManager items = ItemManager.instance;
        // Adds the difference, so the count ends at the wanted number whatever was there: going
        // from 14 passed levels to 4 adds -10.
        items.AddItem(ItemID.GameLevel, passed - items.GetItem(ItemID.GameLevel).Count);
        for (int level = 1; level <= passed; level++)
        {
            ModelLevelMessage message = ModelLevelManager.Instance.getModelLevelMessage(level)!;
            // Odd levels get three stars and even ones two. Levels above the passed number are not
            // touched and keep what they had.
            message.star = message.ToCountInStar = 2 + level % 2;
        }
        // The map opens last, when progress and stars are already in place.
        Show(UIPanelNames.LevelChooseUI);
    }

    /// <summary>
    /// Level 3 (650, 1000 and 1450 metres for its stars) ended at a distance, with 240 coins on the way; with an
    /// item id, the level's own offer is that item.
    /// </summary>
    private static void LevelResult(int result, bool isFailurePanel = false, int offered = 0)
    {
        const int Level = 3;
        Facade();
        // Zero means no offer is asked for and leaves the level's own one alone; another id is
        // written into the level's shared message before the panel opens.
        if (offered != 0)
            ModelLevelManager.Instance.getModelLevelMessage(Level)!.levelFinishPushId = offered;
        GameDataManager.setVal(G_DataType.Game_Mode, 0);
        GameDataManager.setVal(G_DataType.Game_Level, Level);
        GameDataManager.setVal(G_DataType.Coin_Collection, 240);
        ModelLevelManager.Instance.CurLevelID = Level;
        // The run's figures go into the shared game data, from which the result panels can take
        // them; only the distance is passed separately below.
        DynamicData.RunScore = 18_450;
        if (!isFailurePanel)
        {
            // The success panel takes the distance as an argument, even for the Loss sample's 420,
            // which is short of the first star's 650. A result of 1100 lies between the second and
            // the third star.
            LevelSuccessUI.Show(result);
            return;
        }
        // The failure panel is opened by path alone, so its distance has to be in the static field
        // first.
        LevelFailedUI.ResultNum = result;
        Show(UIPanelNames.LevelFailedUI);
    }

    /// <summary>The first card with every task done.</summary>
    private static void ShowTaskCard()
    {
        TaskCardsManager cards = TaskCardsManager.intance;
        TaskCardsManager.Initialize();
        // The card is chosen before the progress list is fetched, so that the list belongs to that
        // card.
        cards.m_curTask = 1;
        List<TaskCardsData> progress = cards.getCompleteTaskCardsProgressList();
        // The indexes expect a card with at least three tasks; a shorter list would throw here.
        progress[0].itemNumber = 500;
        progress[1].itemNumber = 2;
        progress[2].itemNumber = 3;
        // The changed counts are saved back before the panel opens, so that it finds them in the
        // manager.
        cards.saveCopmleteTaskCardsProgressList(progress);
        TaskCardsUI.Show();
    }

    /// <summary>Level 3 failed at 120 of its first 300, with the server's price or with privileges to spare.</summary>
    private static void Retreat(int freeUses)
    {
        const int Level = 3;
        GameDataManager.setVal(G_DataType.Game_Level, Level);
        // Level and points are set before the panel opens and refreshes itself from them.
        ModelLevelManager.Instance.CurLevelID = Level;
        ModelLevelManager.Instance.m_point = 120;
        UIManager.instance.ShowPanel(GameRetreatPanel.Name, 0);
        GameRetreatPanel.instance.refresh();
        if (freeUses > 0)
        {
            // The free count is written after the full refresh, so that the refresh can't replace
            // it, and then only the button is drawn again. With zero free uses the panel stays as
            // refresh() left it.
            GameRetreatPanel.instance.m_privilegeFreeCount = freeUses;
            GameRetreatPanel.instance.refreshButton();
        }
    }

    /// <summary>A match paused at 2:07 with 368 coins and 12 of its own finds.</summary>
    private static void MatchPause(GameType type)
    {
        Facade();
        // The match type goes into the same slot that the game-over samples use, and is written
        // anew for both variants.
        GameDataManager.setVal(G_DataType.活动类型, (int)type);
        GameDataManager.setVal(G_DataType.Coin_Collection, 368);
        GameDataManager.setVal(G_DataType.红包, 0, 12);
        // Seconds: 2 x 60 + 7 = 127.
        DynamicData.RunTime = 127;
        DynamicData.RunScore = 15_240;
        Show(PauseUI.Name);
    }

    /// <summary>A stop of the run, over the run that is going on, or over a sample of one.</summary>
    private static void RunStop(string path)
    {
        Facade();
        // With a run going on, its own coins, time and score are kept; the sample figures are
        // written only when there is no run to stop.
        if (GameControl.instance == null)
        {
            GameDataManager.setVal(G_DataType.Coin_Collection, 368);
            DynamicData.RunTime = 127;
            DynamicData.RunScore = 15_240;
        }
        // The depth is taken from the top panel before this one is added: over a panel at 1000 it
        // opens at 1500, in front of what is already on the screen.
        UIManager.instance.ShowPanel(path, UIManager.instance.GetTopPanelZ() + 500);
    }

    /// <summary>The run's facade, which a run scene places.</summary>
    private static void Facade()
    {
        // An instance that is already there, such as that of a running scene, is kept; only
        // without one is a bare object made to carry it.
        if (WexoUIInterface.instance == null)
            new SceneObject(nameof(WexoUIInterface)).Add<WexoUIInterface>();
    }

    /// <summary>
    /// Both variants ask as payments with the same captions, so they differ only in the question
    /// and in the item that it is about.
    /// </summary>
    private static void Ask(string question, ItemID about) =>
        DialogUI.ShowDialog(question, null, isPay: true, DialogUI.GivenCaption, "1.99元购买", (int)about);

    /// <summary>A promoted app whose large picture has come: a sunset over hills, painted here.</summary>
    private static PromotionDataVO PromotedApp() =>
        new()
        {
            id = 7,
            title = "Sky Hopper",
            isDone = true,
            imgTexture = Engine.Rendering.Texture.Paint(256, 256, at =>
                at.Y < 0.35f + 0.1f * MathF.Sin(at.X * 9)
                    ? Color.Hex(0x4CAF50)
                    : Color.Lerp(Color.Hex(0xFFB74D), Color.Hex(0x7E57C2), at.Y)
            ),
        };

    private static IEnumerator<Wait> WinOnceOpen(UIBigWheelMainPanel wheel)
    {
        // ShowBigWinPanelObj is held back one frame, so that the panel has had its first frame
        // before the prize comes up over it.
        yield return Wait.Frame;
        wheel.ShowBigWinPanelObj();
    }
}
