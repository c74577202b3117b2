/*
 * Checks how the panel manager creates, pools, orders, hides and destroys panels. Play gives each
 * test a fresh world with a single panel template, "Shop", and a manager whose UIRoot holds the
 * panels. The tests then show and hide by name, and compare the objects that GetPanel and
 * GetTopPanel return.
 */
namespace LaneRunner.Game.Tests.UI.Run;

public sealed class WexoUIManagerTests
{
    [Fact]
    public void A_panel_is_pooled_once_set_in_depth_by_its_priority_and_reused_after_hiding() =>
        Play(
            (world, manager) =>
            {
                Assert.Null(manager.GetTopPanel());

                manager.ShowPanel("Shop", 100);
                SceneObject shop = manager.GetPanel("Shop")!;
                // Showing a panel that is already up adds no second entry but takes over the new
                // priority, which becomes the negative depth: 500 gives Z = -500.
                manager.ShowPanel("Shop", 500);
                Assert.Equal(-500f, shop.LocalPosition.Z);
                Assert.Single(manager.showUIList);

                manager.HidePanel("Shop", isDestroy: false);
                // Hiding without destroying keeps the object, yet it no longer counts as the top
                // panel; the next show returns this same object.
                Assert.False(shop.IsActive);
                Assert.Null(manager.GetTopPanel());
                manager.ShowPanel("Shop", 0);
                Assert.Same(shop, manager.GetTopPanel());

                manager.HidePanel("Shop", isDestroy: true);
                Assert.Null(manager.GetPanel("Shop"));
            }
        );

    [Fact]
    public void A_missing_template_shows_nothing_and_an_unknown_panel_is_not_hidden() =>
        Play(
            (world, manager) =>
            {
                // No template has this name, so nothing is pooled, and the hide that follows finds
                // no panel and logs that instead of throwing.
                manager.ShowPanel("Nowhere", 0);
                manager.HidePanel("Nowhere", isDestroy: false);

                Assert.Empty(manager.showUIList);
                Assert.Contains(world.Log, entry =>
                    entry.Message.Contains("Can't HidePanel : Nowhere Because it not exist!")
                );
            }
        );

    [Fact]
    public void A_child_of_the_root_is_found_and_pooled_when_hidden() =>
        Play(
            (world, manager) =>
            {
                // Placed under the root directly and never shown through the manager, so HidePanel
                // has to find it by name among the root's children.
                var menu = new SceneObject("MainPanel", manager.UIRoot);
                manager.HidePanel("MainPanel", isDestroy: false);
                Assert.Same(menu, manager.GetPanel("MainPanel"));
                Assert.False(menu.IsActive);

                manager.DestroyMenuscenePanel();
                // A frame passes before the lookup, so the test does not demand that the panel is
                // gone within the call itself.
                world.Step();
                Assert.Null(manager.GetPanel("MainPanel"));
            }
        );

    private static void Play(Action<TestWorld, WexoUIManager> test) =>
        Isolated.Run(() =>
        {
            using var world = new TestWorld();
            // The key must be the panel folder followed by the panel's name, as that is where
            // ShowPanel finds its template.
            world.Resources.Add(UIManager.PanelFolder + "Shop", () => new SceneObject("Shop"));
            var root = new SceneObject("Manager");
            WexoUIManager manager = root.Add(
                new WexoUIManager
                {
                    UIRoot = new SceneObject("Panels", root),
                    AlertTipPanel = new SceneObject("Tips"),
                    AlertTip = SceneObject.BuildTemplate(() => new SceneObject("Tip")),
                }
            );
            world.Step();
            test(world, manager);
        });
}
