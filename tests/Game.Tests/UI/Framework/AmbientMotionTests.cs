/*
 * Checks small looping and one-shot effects on a single element that carries an Image. The
 * constructor builds that element inside a TestWorld, and each test adds an effect to it, advances
 * simulated time with Wait and compares position, scale, angle or alpha with the value due at that
 * moment. Tolerances allow for time moving in whole frames.
 */
namespace LaneRunner.Game.Tests.UI.Framework;

public sealed class AmbientMotionTests : IDisposable
{
    private readonly TestWorld world = new();
    private readonly Image image;

    public AmbientMotionTests() => image = new SceneObject("Element").Add<Image>();

    private SceneObject Element => image.Owner;

    public void Dispose() => world.Dispose();

    [Fact]
    public void A_text_that_waits_for_its_start_slides_in_its_set_time()
    {
        var slide = Element.Add(
            new WexoTextSlideIn
            {
                endPos = new Vector3(100, 0, 0),
                timeCount = 1,
                mSlideMode = WexoTextSlideIn.SLIDEMODE.DISTANCE,
            }
        );
        Assert.False(slide.IsEnabled);

        slide.startIntro();
        world.Wait(0.5f);
        // Progress grows with the square of time: at half of the one second it is 0.5 * 0.5 =
        // 0.25, so X is 25 of 100 and alpha is 0.25.
        Assert.Equal(25, Element.LocalPosition.X, tolerance: 0.1f);
        Assert.Equal(0.25f, image.FadeAlpha, tolerance: 0.01f);
        world.Wait(0.55f);

        Assert.Equal((WexoTextSlideIn.STATUS.Show, 100f), (slide.mStatus, Element.LocalPosition.X));
    }

    [Fact]
    public void A_wheel_goes_a_full_round_before_it_lands_on_a_near_angle()
    {
        var wheel = Element.Add<WexoRotateGUI>();

        // From 0 to 90 with a full round first is 360 + 90 = 450 degrees, about one second at this
        // speed. The wheel still turns at 0.9 seconds and has landed by 1.4.
        Assert.Equal(450, wheel.RotateToAtLeastRound(90, newSpeed: 450));
        world.Wait(0.9f);
        Assert.NotEqual(0, wheel.Speed);
        world.Wait(0.5f);

        Assert.Equal(90, Element.LocalEulerAngles.Z, tolerance: 0.01f);
    }

    [Fact]
    public void Pulses_loop_while_enabled_and_leave_the_image_plain()
    {
        var dimming = Element.Add<ImageFadeInOut>();
        var breath = Element.Add(new ButtonBreathEffect { InDuration = 0.6f, OutDuration = 1.2f });
        dimming.DoAni();

        // One breath lasts 0.6 + 1.2 = 1.8 seconds, so 2.4 seconds is the end of the second inward
        // phase.
        world.Wait(2.4f);
        Assert.Equal(0.2f, image.Color.A, tolerance: 0.03f);
        Assert.Equal(0.9f, Element.LocalScale.X, tolerance: 0.01f);
        dimming.IsEnabled = breath.IsEnabled = false;
        world.Wait(0.3f);

        Assert.Equal((Color.White, Vector3.One), (image.Color, Element.LocalScale));
    }

    [Fact]
    public void A_ring_hidden_in_mid_pulse_comes_back_as_strong()
    {
        Element.Add(
            new ScaleFadeEffect
            {
                ScaleToValue = 2,
                Duration = 1,
                ScaleEase = Ease.Linear,
                FadeEase = Ease.Linear,
            }
        );
        // At 0.8 seconds alpha has fallen to about 0.2. Showing the ring again must restart from
        // full strength: 1.5 seconds later it is halfway through a pulse at 0.5, where a start
        // from 0.2 would give 0.1.
        world.Wait(0.8f);

        Element.SetActive(false);
        Element.SetActive(true);
        world.Wait(1.5f);

        Assert.Equal(0.5f, image.Color.A, tolerance: 0.03f);
        Assert.Equal(1.5f, Element.LocalScale.X, tolerance: 0.03f);
    }
}
