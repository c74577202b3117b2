/*
 * Tests the scripts that drive puppet animations: SkeletonControl, which follows an entrance with
 * an idle, and the comic, which plays two pages and then opens the roles panel. Each test goes
 * through With, which runs it isolated with a new PuppetStage, because the game data it sets is
 * static. PuppetStage builds puppets whose clips last one second, so the waits in the tests say
 * which clip should be playing. The stage also collects logged errors, which is how a missing
 * animation shows itself.
 */
namespace LaneRunner.Game.Tests.UI.Framework.Widgets;

public sealed class PuppetWidgetTests
{
    [Fact]
    public void A_package_plays_its_entrance_then_loops_its_own_idle() =>
        With(stage =>
        {
            // The loop must share the entrance's prefix, "spring". The plain "daiji" is also there
            // to show that the package's own loop is preferred to it.
            Puppet puppet = stage.Puppet("spring_chuchang", "spring_xunhuan", "daiji");
            puppet.Owner.Add(new SkeletonControl { ani = puppet });

            stage.World.Wait(0.5f);
            Assert.Equal("spring_chuchang", puppet.Animation);
            // At 1.5 s in total the one-second entrance is over and the loop has begun.
            stage.World.Wait(1);
            Assert.Equal("spring_xunhuan", puppet.Animation);
            Assert.Empty(stage.Errors);
        });

    [Fact]
    public void A_package_without_its_loop_asks_for_none_and_says_so() =>
        With(stage =>
        {
            // The only loop has another prefix, so nothing follows the entrance: the puppet stays
            // on it and exactly one error is logged.
            Puppet puppet = stage.Puppet("spring_chuchang", "autumn_xunhuan");
            puppet.Owner.Add(new SkeletonControl { ani = puppet });

            stage.World.Wait(1.5f);

            Assert.Equal("spring_chuchang", puppet.Animation);
            Assert.Equal(["Skelvo动画出错!"], stage.Errors);
        });

    /// <summary>
    /// Channel 12 selects daiji3 for both kinds of package. Channel 14 selects daiji2 for a role
    /// package but leaves an offer on daiji, which is also what a role shows on channel 0.
    /// </summary>
    [Theory]
    [InlineData(true, 0, "daiji")]
    [InlineData(true, 14, "daiji2")]
    [InlineData(false, 14, "daiji")]
    [InlineData(false, 12, "daiji3")]
    [InlineData(true, 12, "daiji3")]
    public void A_role_or_offer_package_idles_as_its_channel_asks(bool isRole, int channel, string idle) =>
        With(stage =>
        {
            // Set before the control exists, so that it finds the channel whenever it first reads
            // it.
            GameDataManager.setVal(G_DataType.GAME_CHANNEL, channel);
            Puppet puppet = stage.Puppet("chuchang", "daiji", "daiji2", "daiji3");
            var control = puppet.Owner.Add(
                new SkeletonControl
                {
                    ani = puppet,
                    isRolePackage = isRole,
                    isTimeLimitedPackage = !isRole,
                }
            );

            // Shown three times during its entrance, it still settles on one idle.
            stage.World.Wait(0.3f);
            control.IsEnabled = false;
            control.IsEnabled = true;
            stage.World.Wait(0.3f);
            control.IsEnabled = false;
            control.IsEnabled = true;
            // Longer than the whole entrance, so the idle is reached even if the last enabling
            // started the entrance over.
            stage.World.Wait(1.5f);

            Assert.Equal(idle, puppet.Animation);
        });

    [Theory]
    [InlineData("end")]
    [InlineData("skip")]
    [InlineData("close")]
    public void The_comic_plays_its_pages_in_turn_and_then_opens_the_roles(string leaving) =>
        With(stage =>
        {
            ComicUI comic = stage.Comic();
            // Page one lasts one second, so after 1.2 s it has been switched off and page two
            // switched on.
            stage.World.Wait(1.2f);
            Assert.False(comic.sk1.Owner.IsActiveSelf);
            Assert.True(comic.sk2.Owner.IsActiveSelf);

            // Three ways out must lead to the same place: the skip button, the close message sent
            // by name, or letting the second page run to its end.
            if (leaving == "skip")
                comic.ButtonSkip.Clicked.Raise();
            else if (leaving == "close")
                comic.Owner.Send("OnClose");
            else
                stage.World.Wait(1.2f);
            // One more step lets the destruction and the opening of the roles panel take effect
            // before they are checked.
            stage.World.Step();

            // The reference itself is not null; the type's == reports that the comic was
            // destroyed, not just hidden.
            Assert.True(comic == null);
            Assert.Same(stage.Panels.GetPanel(UIPanelNames.RoleUI), stage.Panels.GetTopPanel());
        });

    private static void With(Action<PuppetStage> test) =>
        Isolated.Run(() =>
        {
            using var stage = new PuppetStage();
            test(stage);
        });

    private sealed class PuppetStage : IDisposable
    {
        private readonly PanelStage panels = new();

        public PuppetStage()
        {
            // Game data is set up before any panel or puppet exists; the channel test writes into
            // it afterwards.
            GameDataManager.Initialize();
            panels.Define(UIPanelNames.RoleUI, _ => { });
            panels.Define(UIPanelNames.ComicUI, ComicPanel);
        }

        public TestWorld World => panels.World;

        public UIManager Panels => panels.Panels;

        /// <summary>
        /// Filters the world's log when it is enumerated, so a test sees the errors logged up to
        /// that moment.
        /// </summary>
        public IEnumerable<string> Errors =>
            World.Log.Where(entry => entry.Kind == LogKind.Error).Select(entry => entry.Message);

        /// <summary>A puppet whose animations each last a second; the first starts.</summary>
        public Puppet Puppet(params string[] animations) =>
            new SceneObject("Puppet").Add(new Puppet { Design = Design(animations) });

        public ComicUI Comic()
        {
            Panels.ShowPanel(UIPanelNames.ComicUI, 0);
            return Panels.GetPanel(UIPanelNames.ComicUI)!.Get<ComicUI>()!;
        }

        public void Dispose() => panels.Dispose();

        /// <summary>
        /// The puppet has one part, "Arm", and each named clip moves it for one second. A clip has
        /// to move a part that the first argument builds.
        /// </summary>
        private static PuppetDesign Design(params string[] animations) =>
            new(
                parts => _ = new SceneObject("Arm", parts),
                [.. animations.Select(name => new Clip(name, 1).Move("Arm", (0f, 0, 0, 0), (1f, 1, 0, 0)))]
            );

        private static void ComicPanel(SceneObject root)
        {
            // The comic is added before its pages because each page's script needs a reference to
            // it; sk1 and sk2 are filled in afterwards.
            ComicUI comic = root.Add(new ComicUI { ButtonSkip = PanelStage.AddButton(root, "Skip", 0, 500) });
            comic.sk1 = Page(root, comic, 0);
            comic.sk2 = Page(root, comic, 1);
            // Page two starts inactive, so its clip does not run down while page one is playing.
            comic.sk2.Owner.SetActive(false);
        }

        private static Puppet Page(SceneObject root, ComicUI comic, int index)
        {
            Puppet page = new SceneObject("Page" + index, root).Add(new Puppet { Design = Design("page") });
            // The index tells the script which page has finished, and `ui` is the comic it reports
            // to; with equal indexes the pages could not be told apart.
            page.Owner.Add(
                new SkeletonAniTest
                {
                    index = index,
                    ui = comic,
                    ani = page,
                }
            );
            return page;
        }
    }
}
