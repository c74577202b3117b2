/*
 * Checks the light bursts that follow a sliding finger, and that tutorial hints are cleared. The
 * first test wires a burst template, a bullet manager, a shooting guide and the slide effect
 * together, then drives the finger through Slide, which records the pool index of each burst. The
 * second shows one hint and then a gesture that has none of its own.
 */
namespace LaneRunner.Game.Tests.UI.Run.Widgets;

public sealed class FingerAndHintTests
{
    [Fact]
    public void A_long_slide_plays_a_burst_for_each_stretch_in_turn_through_the_pool_at_its_point_and_a_short_one_plays_none() =>
        Isolated.Run(() =>
        {
            using var world = new TestWorld();
            var burst = SceneObject.BuildTemplate(() =>
            {
                var template = new SceneObject("Burst");
                template.Add<ParticleEmitter>();
                return template;
            });
            new SceneObject("Bullets").Add(
                new WexoBulletManager { bulletCamera = new SceneObject("Camera").Add<Camera>() }
            );
            var guide = new SceneObject("Guide").Add(
                new Gameui_ShootGuid { GuidArea = new SceneObject("Area"), AutoGuid = false }
            );
            var holder = new SceneObject("Effects");
            var spot = new SceneObject("Spot", holder) { LocalPosition = new Vector3(120, -80, 0) };
            var trail = new SceneObject("Trail", holder).Add<TrailDrawer>();
            var slide = holder.Add(
                new GameUI_FingerSlideLightEffect
                {
                    SlideEffect = trail,
                    HitEffectTemplate = burst,
                    HitEffectBuffCount = 5,
                    HitEffectPosition = [spot],
                    HitLength = 0.1f,
                    guid = guide,
                }
            );
            world.Step();
            // Switching the effect on also starts the guide, whose AutoGuid is off; the flag is
            // read at once, before a finger touches the screen.
            slide.isActive = true;
            bool guiding = guide.isGuiding;

            List<int> played = [];
            // 50 pixels in all are too short for a burst, so the list has to stay empty up to the
            // second slide.
            Slide(world, from: 100, to: 150, steps: 5, slide, played);
            int afterShort = played.Count;
            Slide(world, from: 100, to: 900, steps: 24, slide, played);

            Assert.True(guiding);
            Assert.Equal(0, afterShort);
            // Six bursts go through a pool of five: the index moves on before each burst and wraps
            // from 4 to 0, so the sixth uses entry 1 again.
            Assert.Equal([1, 2, 3, 4, 0, 1], played);
            Assert.All(slide.HitEffectBuffList.Skip(1), burst =>
                Assert.Equal(spot.Position, burst.Owner.Position)
            );
        });

    [Theory]
    [InlineData(Gesture.ShowTip)]
    [InlineData(Gesture.MeshRoom)]
    [InlineData(Gesture.None)]
    public void A_gesture_without_a_hint_still_clears_the_last_one(Gesture gesture) =>
        Isolated.Run(() =>
        {
            using var world = new TestWorld();
            TutorialUI hints = Gameplay.Run.TutorialStage.AddOverlay();
            SceneObject panel = hints.Owner;
            // Puts up a hint that there is to clear; riderShown guards against a test that passes
            // because nothing was ever visible.
            hints.ShowWithDuration(Gesture.River, null, 2);
            bool riderShown = hints.riderPanel.IsActiveSelf;

            hints.ShowWithDuration(gesture, null, 2);

            Assert.True(riderShown);
            // The child named "Tip" may stay visible, so it is left out of the check.
            Assert.DoesNotContain(panel.Children, hint => hint.IsActiveSelf && hint.Name != "Tip");
        });

    /// <summary>
    /// Presses, moves in equal parts and releases, with a frame after each input so that the effect
    /// sees every position. The finger moves along Y alone: from 100 to 900 in 24 steps it advances
    /// about 33 pixels a frame and is at 300 after step 6.
    /// </summary>
    private static void Slide(
        TestWorld world,
        float from,
        float to,
        int steps,
        GameUI_FingerSlideLightEffect slide,
        List<int> played
    )
    {
        Controls.Feed.Press(new Vector2(300, from));
        world.Step();
        for (int step = 1; step <= steps; step++)
        {
            // Read before the frame runs, since the burst happens during it.
            int before = slide.lastHitParticalIndex;
            Controls.Feed.Move(new Vector2(300, from + (to - from) * step / steps));
            world.Step();
            // Each burst moves the index on by one, so a change is a burst.
            if (slide.lastHitParticalIndex != before)
                played.Add(slide.lastHitParticalIndex);
        }

        Controls.Feed.Release(new Vector2(300, to));
        world.Step();
    }
}
