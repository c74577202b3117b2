using LaneRunner.Common;
using LaneRunner.Engine.Canvas;
using LaneRunner.Engine.Rendering;
using LaneRunner.Game.Meta.Activities;
using LaneRunner.Game.UI.Framework;
using LaneRunner.Game.UI.Menus;

namespace LaneRunner.Playthrough.Menus;

public sealed class LevelMapLayoutTests
{
    private const int Levels = 30;
    private const int LevelsPerChapter = 10;

    /// <summary>The buttons that stand in the two columns beside the path, clear of the foot's bar.</summary>
    private static readonly string[] SideButtons =
    [
        "HitMonster",
        "RandomPackage",
        "RoleUpgradePush",
        "LuckyWheel",
        "CornerShop",
        "StarWheel",
        "RescueMission",
        "BigOrSmall",
        "RoleStrength",
        "PetShow",
        "FreeCoins",
    ];

    // The columns stand still while the map scrolls beneath them, so a boat that reaches into a column's width
    // passes under one of its buttons at some scroll, as it lay over the role upgrade and the wheel at level 15. The
    // chapters' pages lie over one another, so each page's boat keeps off that page's levels whatever the next
    // level is.
    [Fact]
    public void Each_page_s_boat_moors_between_the_columns_of_side_buttons_and_off_its_levels_at_every_level() =>
        Isolated.Run(() =>
        {
            using var menus = new Menus();
            SceneObject map = menus.Show(UIPanelNames.LevelChooseUI);
            (float left, float right) = Band(map);
            ItemManager items = ItemManager.instance;

            var strays = new List<string>();
            for (int passed = 0; passed < Levels; passed++)
            {
                items.AddItem(ItemID.GameLevel, passed - items.GetItem(ItemID.GameLevel).Count);
                for (int chapter = 0; chapter < Levels / LevelsPerChapter; chapter++)
                {
                    SceneObject page = Named(map, "Chapter" + (chapter + 1));
                    ButtonShipUI ship = page.GetInChildren<ButtonShipUI>(includeInactive: true)!;
                    ship.Owner.SetActive(false);
                    ship.Owner.SetActive(true);
                    menus.World.Step();
                    Rect boat = Extent(ship.Owner);
                    string where = $"level {passed + 1}, chapter {chapter + 1}";
                    if (boat.Min.X < left || boat.Max.X > right)
                        strays.Add($"{where}: {boat.Min.X:0} to {boat.Max.X:0}");
                    int first = chapter * LevelsPerChapter + 1;
                    strays.AddRange(
                        Enumerable
                            .Range(first, LevelsPerChapter)
                            .Where(level => Extent(Named(page, "Level" + level)).Intersects(boat))
                            .Select(level => $"{where}: over the button of level {level}")
                    );
                    if (chapter == 0 && Extent(Named(page, "MapGift")).Intersects(boat))
                        strays.Add($"{where}: over the chest");
                }
            }

            Assert.True(strays.Count == 0, $"band {left:0} to {right:0}; " + string.Join(", ", strays));
        });

    // The hero hopping between its shells at the start of each page scrolls with the map like the boat, so it too
    // keeps to the band: on the first page it stood over the wheel, under the wheel's bubble.
    [Fact]
    public void Each_page_s_hero_stands_between_the_columns_of_side_buttons_and_off_its_levels() =>
        Isolated.Run(() =>
        {
            using var menus = new Menus();
            SceneObject map = menus.Show(UIPanelNames.LevelChooseUI);
            (float left, float right) = Band(map);

            var strays = new List<string>();
            for (int chapter = 0; chapter < Levels / LevelsPerChapter; chapter++)
            {
                SceneObject page = Named(map, "Chapter" + (chapter + 1));
                Rect stand = Extent(Named(page, "MapRole"));
                if (stand.Min.X < left || stand.Max.X > right)
                    strays.Add($"chapter {chapter + 1}: {stand.Min.X:0} to {stand.Max.X:0}");
                int first = chapter * LevelsPerChapter + 1;
                strays.AddRange(
                    Enumerable
                        .Range(first, LevelsPerChapter)
                        .Where(level => Extent(Named(page, "Level" + level)).Intersects(stand))
                        .Select(level => $"chapter {chapter + 1}: over the button of level {level}")
                );
            }

            Assert.True(strays.Count == 0, $"band {left:0} to {right:0}; " + string.Join(", ", strays));
        });

    // Only one bubble shows at a time, but each over its own button: the place above every button that a tip points at
    // stays free, so that no bubble lies over another button. The rescue's shows once its button does.
    [Fact]
    public void No_tip_s_bubble_lies_over_another_button_of_the_map() =>
        Isolated.Run(() =>
        {
            using var menus = new Menus();
            SceneObject map = menus.Show(UIPanelNames.LevelChooseUI);
            menus.World.Step(60);
            ModeTipDialog tip = map.GetInChildren<ModeTipDialog>(includeInactive: true)!;
            Named(map, "RescueMission").SetActive(true);
            tip.Owner.SetActive(true);
            string[] buttons = [.. SideButtons, "Stars", "Gifts"];

            var covered = new List<string>();
            for (int id = 1; id < tip.dialogItems.Count; id++)
            {
                tip.ShowDialog(id);
                menus.World.Step(30);
                Rect bubble = Extent(tip.Owner);
                string own = tip.FunctionObjects[id].Owner.Parent!.Name;
                covered.AddRange(
                    buttons
                        .Where(name => name != own && Extent(Named(map, name)).Intersects(bubble))
                        .Select(name => $"the bubble of {own} over {name}")
                );
            }

            Assert.True(tip.dialogItems.Count == 4 && covered.Count == 0, string.Join(", ", covered));
        });

    // With every level passed, each shows its stars and the open shell, and the bosses' levels their badges. The page's
    // top lies under the header, however far the map scrolls, so the last level's stars must stand below it.
    [Fact]
    public void Every_level_shows_its_stars_below_the_header_and_its_number_clear_of_its_shell_and_badge() =>
        Isolated.Run(() =>
        {
            using var menus = new Menus();
            ItemManager.instance.AddItem(ItemID.GameLevel, Levels);
            SceneObject map = menus.Show(UIPanelNames.LevelChooseUI);
            LevelChooseUI screen = map.Require<LevelChooseUI>();
            float headerBottom = Extent(Named(map, "Header")).Min.Y;

            var faults = new List<string>();
            for (int chapter = 0; chapter < Levels / LevelsPerChapter; chapter++)
            {
                for (int other = 0; other < screen.LevelChapters.Count; other++)
                    screen.LevelChapters[other].SetActive(other == chapter);
                menus.World.Step();
                menus.World.Step(60);
                screen.ScrollView.Progress = 0;
                foreach (LevelUIItem level in screen.LevelButtons.Where(button => button.Owner.IsActive))
                {
                    Rect whole = Shown(level.Owner);
                    Label number = level.LevelIndexText;
                    var inked = new Vector2(number.PreferredWidth, number.FittedFontSize);
                    Rect digits = new(number.Rect.ScreenArea.Center - inked / 2, inked);
                    if (whole.Max.Y > headerBottom)
                        faults.Add(
                            $"level {level.LevelIndex} reaches {whole.Max.Y:0} under the header from {headerBottom:0}"
                        );
                    if (Shown(level.LatestFlag.Owner).Intersects(digits))
                        faults.Add($"the shell of level {level.LevelIndex} lies on its number");
                    if (
                        level.transBossModelFather.Children.Count > 0
                        && Shown(level.transBossModelFather).Intersects(digits)
                    )
                        faults.Add($"the boss badge of level {level.LevelIndex} lies on its number");
                }
            }

            Assert.True(faults.Count == 0, string.Join(", ", faults));
        });

    // The marker over the next level's stars lay on the bottom of the button above, which the path brings within a
    // few points of them. A button's focus ring shows only on the one that the remote's keys reach.
    [Fact]
    public void The_next_level_s_marker_lies_over_no_other_level() =>
        Isolated.Run(() =>
        {
            using var menus = new Menus();
            ItemManager items = ItemManager.instance;

            var strays = new List<string>();
            for (int passed = 0; passed < Levels; passed++)
            {
                items.AddItem(ItemID.GameLevel, passed - items.GetItem(ItemID.GameLevel).Count);
                SceneObject map = menus.Show(UIPanelNames.LevelChooseUI);
                menus.World.Step(30);
                LevelChooseUI screen = map.Require<LevelChooseUI>();
                int next = passed + 1;
                int first = passed / LevelsPerChapter * LevelsPerChapter + 1;
                // A boss's level shows its boss in the marker's place.
                if (screen.LatestLevelMark.IsActive)
                {
                    Rect mark = Shown(screen.LatestLevelMark);
                    strays.AddRange(
                        screen
                            .LevelButtons.Where(level =>
                                level.LevelIndex != next
                                && level.LevelIndex >= first
                                && level.LevelIndex < first + LevelsPerChapter
                            )
                            .Where(level =>
                                new[]
                                {
                                    level.LockArea.Owner.Parent!,
                                    level.BStartRoot,
                                    level.FStarRoot.Owner,
                                }
                                    .SelectMany(part => part.Subtree())
                                    .Any(part =>
                                        part.IsActive
                                        && part.Get<Graphic>() is not null
                                        && part.Require<CanvasRect>().ScreenArea.Intersects(mark)
                                    )
                            )
                            .Select(level => $"at level {next}: over level {level.LevelIndex}")
                    );
                }
                UIManager.instance.HidePanel(UIPanelNames.LevelChooseUI, isDestroy: true);
                menus.World.Step(2);
            }

            Assert.True(strays.Count == 0, string.Join(", ", strays));
        });

    /// <summary>What the element and its shown parts draw, on the screen.</summary>
    private static Rect Shown(SceneObject element) =>
        element
            .Subtree()
            .Where(part => part.IsActive && part.Get<Graphic>() is not null)
            .Select(part => part.Require<CanvasRect>().ScreenArea)
            .Aggregate((all, area) => all.Including(area));

    /// <summary>From the right edge of the left column to the left edge of the right one, labels included.</summary>
    private static (float Left, float Right) Band(SceneObject map)
    {
        Rect[] buttons = SideButtons.Select(name => Extent(Named(map, name))).ToArray();
        float middle = Screen.ReferenceWidth / 2;
        return (
            buttons.Where(area => area.Center.X < middle).Max(area => area.Max.X),
            buttons.Where(area => area.Center.X > middle).Min(area => area.Min.X)
        );
    }

    private static SceneObject Named(SceneObject map, string name) =>
        map.Subtree().First(part => part.Name == name);

    /// <summary>What the element and its parts draw, on the screen; hidden parts count, as they show at times.</summary>
    private static Rect Extent(SceneObject element) =>
        element
            .Subtree()
            .Where(part => part.Get<Graphic>() is not null)
            .Select(part => part.Require<CanvasRect>().ScreenArea)
            .Aggregate((all, area) => all.Including(area));
}
