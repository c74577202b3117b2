/*
 * Checks how Gameui_ShootGuid drives the global Time.Scale. With pausing on, the scale reaches
 * zero after the delay and a new press brings it back to 1; with pausing off, it stays at 1. Both
 * tests get their guide from one helper and advance the world by hand.
 */
namespace LaneRunner.Game.Tests.UI.Run.Widgets;

public sealed class ShootingGuideTests
{
    [Theory]
    [InlineData(0.01f)]
    [InlineData(0.25f)]
    public void The_guide_freezes_the_game_and_a_fresh_press_anywhere_ends_the_freeze(float step) =>
        Isolated.Run(() =>
        {
            using var world = new TestWorld();
            Gameui_ShootGuid guide = Guide(step);
            // Pressed before the delay is over and held through the freeze, so it must not count
            // as the press that ends it.
            Controls.Feed.Press(new Vector2(300, 500));
            world.Step(2);

            world.Wait(0.5f).Step(120);
            bool isFrozen = Time.Scale == 0 && guide.GuidArea.IsActiveSelf;
            // A finger that was already down when the game froze does not end it.
            world.Step(5);
            bool heldStillFrozen = Time.Scale == 0;
            Controls.Feed.Release(new Vector2(300, 500));
            world.Step();
            Controls.Feed.Tap(new Vector2(300, 500));
            world.Step(2);

            Assert.True(isFrozen && heldStillFrozen);
            Assert.Equal(1, Time.Scale);
            Assert.False(guide.isGuiding || guide.GuidArea.IsActiveSelf);
        });

    [Fact]
    public void A_guide_that_does_not_pause_the_game_neither_shows_nor_slows() =>
        Isolated.Run(() =>
        {
            using var world = new TestWorld();
            Gameui_ShootGuid guide = Guide(0.01f);
            guide.Is_PauseGame = false;

            world.Wait(1).Step(200);

            Assert.True(guide.isGuiding);
            Assert.Equal(1, Time.Scale);
            Assert.False(guide.GuidArea.IsActiveSelf);
        });

    private static Gameui_ShootGuid Guide(float step)
    {
        var area = new SceneObject("GuideArea");
        // Starts hidden, so an active area can only be the guide's doing.
        area.SetActive(false);
        return new SceneObject("Guide").Add(
            new Gameui_ShootGuid
            {
                GuidArea = area,
                Is_PauseGame = true,
                m_DelayTime = 0.5f,
                m_PauseSpeed = step,
            }
        );
    }
}
