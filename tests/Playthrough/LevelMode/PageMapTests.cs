/*
 * Checks the map of level pages: which page opens, how its buttons look, how it scrolls and how a
 * level is started from it. UIMapManager chooses the page and keeps its index in curMapIndex,
 * while LevelMapUI.instance is the page on show, so the tests fetch it again after another page
 * opens. Progress is the count of the GameLevel item, and it is set with Unlock before ShowMap so
 * that the page opens on that count. Scrolling is judged by the local Y of the page's content,
 * which MapScroller keeps between its two ends.
 */
using LaneRunner.Common;
using LaneRunner.Content.Panels.LevelMode;
using LaneRunner.Content.Scenes;
using LaneRunner.Engine.Canvas;
using LaneRunner.Game.Meta.Equipment;
using LaneRunner.Game.Meta.Missions;
using LaneRunner.Game.UI.Framework;
using LaneRunner.Game.UI.Menus;

namespace LaneRunner.Playthrough.LevelMode;

using Menus = LaneRunner.Playthrough.Menus.Menus;

public sealed class PageMapTests
{
    /// <summary>
    /// Page indexes start at 0. Counts 20 and 30 both open index 2, while 31 and 99 both open index
    /// 3, the last page.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(9, 0)]
    [InlineData(15, 1)]
    [InlineData(20, 2)]
    [InlineData(30, 2)]
    [InlineData(31, 3)]
    [InlineData(99, 3)]
    public void The_map_opens_on_the_page_that_holds_the_count(int unlocked, int page) =>
        Isolated.Run(() =>
        {
            using var menus = new Menus();
            Unlock(unlocked);

            UIMapManager.instance!.ShowMap();

            Assert.Equal(page, UIMapManager.instance.curMapIndex);
            // Comparing the whole list of shown pages with a single path also catches a second
            // page left open.
            Assert.Equal(
                [LevelPages.PathOf(page)],
                LevelPages.Pages.Select((_, index) => LevelPages.PathOf(index)).Where(Menus.IsShown)
            );
        });

    [Fact]
    public void A_player_below_the_first_page_opens_it_and_it_centres_on_its_first_button() =>
        Isolated.Run(() =>
        {
            using var menus = new Menus();
            UIMapManager maps = UIMapManager.instance!;
            // These pages start at levels 1 and 11, so a count of 0 lies below both starts, and
            // the choice must still settle on index 0.
            maps.maps =
            [
                new() { Name = LevelPages.PathOf(0), fromLevel = 1 },
                new() { Name = LevelPages.PathOf(1), fromLevel = 11 },
            ];

            maps.ShowMap();

            Assert.Equal(0, maps.curMapIndex);
            LevelMapUI page = LevelMapUI.instance!;
            // A button is centred when the content is shifted by the opposite of the button's Y: a
            // button at -300 needs the content at 300.
            Assert.Equal(-page.m_listMapButton[0].Owner.LocalPosition.Y, Content(page).LocalPosition.Y);
        });

    [Fact]
    public void The_arrows_wrap_round_and_each_page_shows_alone() =>
        Isolated.Run(() =>
        {
            using var menus = new Menus();
            UIMapManager maps = UIMapManager.instance!;
            maps.ShowMap(0);
            List<int> seen = [];
            // Four presses forward from index 0 give 1, 2, 3 and 0 again; two presses back then
            // wrap to 3 and go on to 2.
            for (int press = 0; press < 4; press++)
            {
                maps.ShowNext();
                seen.Add(maps.curMapIndex);
            }
            for (int press = 0; press < 2; press++)
            {
                maps.ShowPre();
                seen.Add(maps.curMapIndex);
            }

            Assert.Equal([1, 2, 3, 0, 3, 2], seen);
            Assert.Single(LevelPages.Pages.Select((_, index) => LevelPages.PathOf(index)), Menus.IsShown);
        });

    [Fact]
    public void Buttons_past_the_count_are_grey_those_that_cannot_be_started_are_locked_the_missing_level_hides_and_a_page_centres_on_the_progress() =>
        Isolated.Run(() =>
        {
            using var menus = new Menus();
            Unlock(4);
            // The stars are set before the map opens, and the button of level 3 is expected to
            // show them further down.
            ModelLevelManager.Instance.getModelLevelMessage(3)!.star = 2;

            UIMapManager.instance!.ShowMap();

            LevelMapUI page = LevelMapUI.instance!;
            MapItemUI[] buttons = [.. page.m_listMapButton];
            // On this page a button's index is its level, so index 0 stands for a level that
            // doesn't exist and stays hidden. The slice 1..7 below covers levels 1 to 6.
            Assert.False(buttons[0].Owner.IsActiveSelf);
            // Any colour but white counts as grey. With 4 levels passed, that holds for levels 5
            // and 6.
            Assert.Equal(
                [false, false, false, false, true, true],
                buttons[1..7].Select(button => button.m_imageLevelType.Color != Color.White)
            );
            // The next level to play is grey too, but only the one after it, which can't be started, is locked.
            Assert.Equal(
                [false, false, false, false, false, true],
                buttons[1..7].Select(button => button.m_lockMark.IsActiveSelf)
            );
            // A locked level has no stars to show: its empty ones peeked out under the header above the view.
            Assert.Equal(
                [true, true, true, true, true, false],
                buttons[1..7].Select(button => button.m_star.Owner.IsActiveSelf)
            );
            // Pressing a button picks its level, and the entry check, which takes no level of its
            // own, then judges that one. Energy is left out of the check, so the lock must agree
            // with the level order alone.
            Assert.All(buttons[1..7], button =>
            {
                button.OnClickStartGame();
                bool isRefused =
                    ModelLevelManager.Instance.CheckCanGame(usePhysic: false)
                    == EnterGameResult.Last_Level_Not_Complete;
                Assert.Equal(isRefused, button.m_lockMark.IsActiveSelf);
            });
            Assert.Equal(("3", 2), (buttons[3].m_textLevel.Text, buttons[3].m_star.GetBloodNumber()));
            // The page centres on level 4, the last one passed, not on level 5, which comes next.
            Assert.Equal(-buttons[4].Owner.LocalPosition.Y, Content(page).LocalPosition.Y);

            // Past the page, it centres on its last button.
            Unlock(25);
            // The count of 25 lies beyond the levels of index 1, so there is no button for it
            // there and the last one takes its place.
            UIMapManager.instance.ShowMap(1);
            LevelMapUI second = LevelMapUI.instance!;
            Assert.Equal(-second.m_listMapButton[^1].Owner.LocalPosition.Y, Content(second).LocalPosition.Y);
        });

    [Fact]
    public void After_the_last_chapter_the_next_page_is_the_lake_whose_one_level_starts_the_octopus_fight() =>
        Isolated.Run(() =>
        {
            using var menus = new Menus();
            Unlock(30);
            PhysicalSystem energy = PhysicalSystem.Instance;
            // Fills the energy to 100, so that a shortage can't stop the start of the level.
            energy.addPhysicalNumber(100 - energy.getPhysicalPoint());
            UIMapManager.instance!.ShowMap();
            menus.World.Step(2);
            // The map has to open on index 2, the page before the lake, for a single press of the
            // arrow to reach it.
            Assert.Equal(2, UIMapManager.instance.curMapIndex);

            menus.Tap("PageNext");
            LevelMapUI lake = LevelMapUI.instance!;
            // Assert.Single also hands back the one button it finds, whose level is checked next.
            MapItemUI octopus = Assert.Single(lake.m_listMapButton);
            Assert.Equal(LevelCourses.OctopusLevel, octopus.m_level);

            menus.Tap($"Level{LevelCourses.OctopusLevel}/Face");
            Assert.True(Menus.IsShown(UI_ModelLevelShowPanel.Name));
            menus.Tap("Start");
            menus.World.WaitUntil(() => Menus.IsShown(UICompanion.c_name), 5);
            menus.Tap("Start");
            // The end of loading alone would also hold before the load has begun, so the scene
            // must have changed from the menu as well.
            menus.World.WaitUntil(() => !Scenes.IsLoading && Scenes.Current!.Name != MenuScene.Name, 20);

            Assert.Equal("RowingLevelModel", Scenes.Current!.Name);
            // The same world serves other levels too, so the stored level number is what tells
            // that the octopus level was started.
            Assert.Equal(LevelCourses.OctopusLevel, GameDataManager.getVali(G_DataType.Game_Level));
        });

    [Fact]
    public void Closing_a_page_hides_it_and_keeps_the_menu_world() =>
        Isolated.Run(() =>
        {
            using var menus = new Menus();
            UIMapManager.instance!.ShowMap();

            menus.Tap("Close");

            Assert.False(Menus.IsShown(LevelPages.PathOf(0)));
            // Closing the map only hides the page; the menu scene stays the current one.
            Assert.Equal(MenuScene.Name, Scenes.Current!.Name);
        });

    [Fact]
    public void The_scroller_springs_its_content_back_within_its_ends_and_stays_idle_when_it_fits() =>
        Isolated.Run(() =>
        {
            using var menus = new Menus();
            var content = new SceneObject("Content", UIManager.instance.UIRoot).Add<CanvasRect>();
            MapScroller scroller = content.Owner.Add<MapScroller>();
            // The ends are worked out in a routine, so the world is stepped before minY is read.
            scroller.StartRoutine(scroller.generalCollider(0, 2000));
            menus.World.Step(2);

            // The lower end is 1300 less the second argument: 1300 - 2000 = -700. The content may
            // therefore rest between -700 and 0.
            Assert.Equal(1300 - 2000, scroller.minY);
            // The drag pulls the content up to 500 past its upper end at 0. Once it is let go, the
            // spring brings it back, with a tolerance of 1 for where it settles.
            scroller.OnDrag(new Vector2(0, 500));
            scroller.OnPress(false);
            menus.World.Wait(2);
            Assert.Equal(0, content.Owner.LocalPosition.Y, 1f);

            // At -1500 the content lies beyond the lower end, so letting go must bring it back to
            // -700.
            scroller.Reset(new Vector3(0, -1500, 0));
            scroller.OnPress(false);
            menus.World.Wait(2);
            Assert.Equal(-700, content.Owner.LocalPosition.Y, 1f);

            var small = new SceneObject("Small", UIManager.instance.UIRoot).Add<CanvasRect>();
            MapScroller idle = small.Owner.Add<MapScroller>();
            // A length of 500 is less than 1300, so there is nothing to scroll, and the content
            // stays at its starting 40 even under a drag of 300.
            idle.StartRoutine(idle.generalCollider(40, 500));
            menus.World.Step(2);
            idle.OnDrag(new Vector2(0, 300));
            menus.World.Wait(1);
            Assert.Equal(40, small.Owner.LocalPosition.Y);
        });

    // The third chapter's name, moved up beside its first button to clear the clock, lay over that button's stars.
    [Fact]
    public void No_page_s_name_lies_over_a_level_s_button_its_stars_or_the_clock() =>
        Isolated.Run(() =>
        {
            using var menus = new Menus();
            Unlock(31);
            var crossings = new List<string>();

            // Each page is opened in turn and stepped before its areas on the screen are measured.
            for (int index = 0; index < LevelPages.Pages.Length; index++)
            {
                UIMapManager.instance!.ShowMap(index);
                menus.World.Step(2);
                LevelMapUI page = LevelMapUI.instance!;
                Rect name = Content(page).Child("Ribbon")!.Require<CanvasRect>().ScreenArea;
                // Each active button gives two parts, its face and its stars, labelled with the
                // level; the clock of the online rewards is added once per page. Hidden buttons
                // are left out, as they can't be covered.
                IEnumerable<(string, SceneObject)> parts = page
                    .m_listMapButton.Where(button => button.Owner.IsActive)
                    .SelectMany(button =>
                        new[] { button.m_imageFace.Owner, button.m_star.Owner }.Select(part =>
                            ($"{button.m_level}/{part.Name}", part)
                        )
                    )
                    .Append(("clock", page.Owner.Child("OnlineReward")!));
                // Crossings are gathered over the pages and checked once at the end, so a failure
                // names every overlap rather than just the first.
                crossings.AddRange(
                    parts
                        .Where(part => part.Item2.Require<CanvasRect>().ScreenArea.Intersects(name))
                        .Select(part => $"page {index + 1}: {part.Item1}")
                );
            }

            Assert.Empty(crossings);
        });

    /// <summary>
    /// The object that scrolling moves, whose local Y is compared with the positions of the buttons
    /// on it.
    /// </summary>
    private static SceneObject Content(LevelMapUI page) => page.m_scrollMap.Content.Owner;

    /// <summary>
    /// Adds the difference to the count already held, so it can be called again within a test:
    /// Unlock(25) after Unlock(4) adds 21.
    /// </summary>
    private static void Unlock(int count)
    {
        ItemManager items = ItemManager.instance;
        items.AddItem(ItemID.GameLevel, count - items.GetItem(ItemID.GameLevel).Count);
    }
}
