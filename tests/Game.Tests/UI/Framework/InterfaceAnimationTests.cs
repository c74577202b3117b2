/*
 * Runs the interface animations through their intro and outro in simulated time. Attach puts an
 * animation on an element of its own and turns its callbacks into words in the shared list heard,
 * so a test can check the order of events as well as the final state. A test then calls startIntro
 * or startOutro, lets time pass with Wait or WaitUntil, and compares mStatus and the element's
 * transform or alpha.
 */
using Status = LaneRunner.Game.UI.Framework.WexoAnimation.AnimaStatus;

namespace LaneRunner.Game.Tests.UI.Framework;

public sealed class InterfaceAnimationTests : IDisposable
{
    private static readonly Vector3 Far = new(300, 100, 0);

    private readonly TestWorld world = new();
    private readonly List<string> heard = [];

    /// <summary>
    /// Taken from the enum itself, so a newly added curve is tested without a change here.
    /// </summary>
    public static TheoryData<WexoAnimation.CURVE> Curves => [.. Enum.GetValues<WexoAnimation.CURVE>()];

    public void Dispose() => world.Dispose();

    [Fact]
    public void A_run_waits_comes_in_holds_leaves_and_hides()
    {
        var fade = Attach(
            new WexoAlphaAnima
            {
                endAlpha = 1,
                startSpeed = 5,
                timeToShow = 0.5f,
                timerToEnd = 1,
                hideAfterFinish = true,
            }
        );
        // The flag tells the two timers apart: true when the delay before the intro is over, false
        // when the hold is.
        fade.onTimeReach += (_, show) => heard.Add(show ? "delay over" : "hold over");
        Image image = fade.Require<Image>();

        fade.startIntro();
        // Still inside the 0.5 second delay, so nothing may be visible yet.
        world.Wait(0.45f);
        Assert.Equal(0, image.FadeAlpha);
        // At 1.45 seconds the fade is complete and the hold of one second has not run out.
        world.Wait(1);
        Assert.Equal(1, image.FadeAlpha);
        world.Wait(1);

        // The intro counts as done only after the hold, so "hold over" comes before "intro done".
        Assert.Equal(["intro", "delay over", "hold over", "intro done", "outro", "outro done"], heard);
        Assert.Equal(0, image.FadeAlpha);
        Assert.False(fade.Owner.IsActive);
    }

    [Fact]
    public void The_enable_and_disable_switches_start_one_run_each()
    {
        var slide = Attach(
            new WexoSlideAnima
            {
                endPos = Far,
                startSpeed = 50,
                startOnEnable = true,
                startOnDisable = true,
                disableAfterOutro = false,
                IsEnabled = false,
            }
        );

        // Setting IsEnabled is the only trigger here: startIntro and startOutro are not called.
        slide.IsEnabled = true;
        world.Wait(0.5f);
        Assert.Equal(Far, slide.Owner.LocalPosition);
        slide.IsEnabled = false;
        world.Wait(0.5f);

        Assert.Equal(Vector3.Zero, slide.Owner.LocalPosition);
        // Distinct checks the order in which the events first appear. The next assert checks that
        // the intro began just once.
        Assert.Equal(["intro", "intro done", "outro", "outro done"], heard.Distinct());
        Assert.Single(heard, "intro");
    }

    [Theory]
    [InlineData(true, 3, "outro done")]
    [InlineData(false, 2, "intro done")]
    public void A_flicker_finishes_once_after_its_last_blink(bool startAtIntro, int outros, string end)
    {
        Attach(
                new WexoFlickerAnima
                {
                    endAlpha = 1,
                    startSpeed = 10,
                    startAtIntro = startAtIntro,
                }
            )
            .startIntro();

        world.Wait(2);

        // Three blinks are the default, as no count is set. Starting at the intro gives three
        // pairs and ends on an outro. Otherwise the run ends on the third intro, with two outros
        // in between.
        Assert.Equal(
            (3, outros),
            (heard.Count(line => line == "intro"), heard.Count(line => line == "outro"))
        );
        Assert.Equal(end, Assert.Single(heard, line => line.EndsWith("done", StringComparison.Ordinal)));
    }

    [Theory]
    [InlineData(true, Status.SHOW)]
    [InlineData(false, Status.INTRO)]
    public void A_group_ends_with_its_slowest_member_if_anyone_listens(bool isHeard, Status end)
    {
        var quick = Attach(new WexoSlideAnima { endPos = Far, startSpeed = 200 });
        var slow = Attach(new WexoScaleAnima { endScale = Vector3.One, startSpeed = 0.05f });
        var group = Attach(new WexoAnimaGroup { animations = [quick, slow] });
        // The group follows its members to the end only when onGroupEvent has a listener. Without
        // one it stays in INTRO, although both members finish.
        if (isHeard)
            group.onGroupEvent += (_, _, _, _, _, _) => { };

        group.startIntro();
        world.Wait(0.3f);
        // The quick member has arrived, but the group must wait for the slow one.
        Assert.Equal((Status.SHOW, Status.INTRO), (quick.mStatus, group.mStatus));
        world.Wait(1);

        Assert.Equal(end, group.mStatus);
        Assert.Equal(Vector3.One, slow.Owner.LocalScale);
    }

    [Theory]
    [MemberData(nameof(Curves))]
    public void Slides_arrive_and_return_under_every_curve(WexoAnimation.CURVE curve)
    {
        // The second slide also turns and scales on its way, and the third bounces at both ends.
        // All of them must still arrive at exactly the same place.
        WexoAnimation[] slides =
        [
            new WexoSlideAnima2 { endPos = Far, startSpeed = 600 },
            new WexoSlideScaleRotAnima
            {
                endPos = Far,
                startSpeed = 600,
                rotaTotal = 90,
                endScale = Far,
                revertProgress = 0.5f,
            },
            new WexoSlideBoundAnima
            {
                endPos = Far,
                accelerate = 2000,
                boundIntro = true,
                boundOutro = true,
            },
        ];
        foreach (WexoAnimation slide in slides)
        {
            Attach(slide).mCurve = curve;
            slide.startIntro();
            world.WaitUntil(() => slide.mStatus == Status.SHOW, atMostSeconds: 2);
            // Scale and rotation are back to plain on arrival, even for the slide with rotaTotal
            // 90 and a large endScale.
            Assert.Equal(
                (Far, Vector3.One, Vector3.Zero),
                (slide.Owner.LocalPosition, slide.Owner.LocalScale, slide.Owner.LocalEulerAngles)
            );

            slide.startOutro();
            world.WaitUntil(() => slide.mStatus == Status.HIDE, atMostSeconds: 2);
            Assert.Equal(Vector3.Zero, slide.Owner.LocalPosition);
        }
    }

    [Fact]
    public void The_default_bounce_rests_at_a_tenth_over_and_swells_before_it_leaves()
    {
        var pop = Attach(new WexoScaleBoundAnima { endScale = Vector3.One });

        pop.startIntro();
        world.Wait(1);
        // The intro goes to endScale and a tenth more, and stays there: 1.1 rather than 1.
        Assert.Equal(1.1f, pop.Owner.LocalScale.X, tolerance: 1e-4f);

        pop.startOutro();
        // The outro first grows from 1.1 to beyond 1.19 and then shrinks to zero, so the test
        // catches the swell before it waits for the end.
        world.WaitUntil(() => pop.Owner.LocalScale.X > 1.19f).Wait(1);
        Assert.Equal((Status.HIDE, Vector3.Zero), (pop.mStatus, pop.Owner.LocalScale));
    }

    [Fact]
    public void A_pop_up_rises_in_step_with_its_scale()
    {
        var popUp = Attach(new WexoPopUpAnimation());

        popUp.startIntro();
        world.Wait(0.2f);
        // Height follows scale: at scale 0 the element is 350 below its place, at 0.5 it is 175
        // below, and at 1 it has arrived.
        Assert.Equal(-350 * (1 - popUp.Owner.LocalScale.X), popUp.Owner.LocalPosition.Y, tolerance: 0.01f);
        world.Wait(1);

        Assert.Equal((Vector3.One, Vector3.Zero), (popUp.Owner.LocalScale, popUp.Owner.LocalPosition));
    }

    [Theory]
    [InlineData(400, "12")]
    [InlineData(10_000, "212")]
    public void A_card_tells_of_its_half_and_full_turn(float speed, string told)
    {
        // The callback gets 1 for the half turn and 2 for the full one. At the higher speed the
        // order is 2, 1, 2, so a listener must cope with hearing the full turn first and twice.
        var card = Attach(new CardAnima { rotateAngle = 180, startSpeed = speed });
        string reports = "";
        card.SetHalfEvent(times => reports += times);

        card.startIntro();
        world.Wait(1);

        Assert.Equal(told, reports);
        Assert.Equal(180, card.Owner.LocalEulerAngles.Z, tolerance: 0.01f);
    }

    [Fact]
    public void The_default_swing_never_ends_and_a_shake_ends_only_when_asked()
    {
        var swing = Attach(new WexoRotateRevertAnima());
        var shake = Attach(new WexoShakeAnima { startSpeed = 200, angleAfterOutro = 5 });

        swing.startIntro();
        shake.startIntro();
        world.Wait(10);
        // After ten seconds each has reported its start and neither has reported an end.
        Assert.Equal(["intro", "intro"], heard);
        Assert.InRange(swing.mCurAngle, 7, 20);

        // The shake ends within this call, without a frame passing. It goes to SHOW, not HIDE, and
        // rests at angleAfterOutro around the Y axis.
        shake.startOutro();
        Assert.Equal(Status.SHOW, shake.mStatus);
        Assert.Equal(5, shake.Owner.LocalEulerAngles.Y, tolerance: 0.01f);
    }

    [Theory]
    [InlineData(true, -300)]
    [InlineData(false, 300)]
    public void An_orbit_widens_to_its_limit_and_ends_on_its_angle(bool isClockwise, float y)
    {
        var orbit = Attach(
            new WexoRoundAnima
            {
                angleCount = 90,
                rotateSpeed = 35,
                isClockwise = isClockwise,
            }
        );

        orbit.startIntro();
        world.WaitUntil(() => orbit.mStatus == Status.SHOW);

        // A quarter turn at the full radius of 300 ends straight below when clockwise and straight
        // above otherwise. Distance is used because the computed position may miss exact zero by a
        // rounding error.
        Assert.True(Vector3.Distance(new Vector3(0, y, 0), orbit.Owner.LocalPosition) < 0.01f);
    }

    private T Attach<T>(T animation)
        where T : WexoAnimation
    {
        // Subscribed before the animation is added to its element, so a run that starts on being
        // added is heard too. The flags (true, false) become "intro" and (false, true) "outro
        // done".
        animation.callback += (_, intro, finish) =>
            heard.Add((intro ? "intro" : "outro") + (finish ? " done" : ""));
        return new SceneObject("Element").Add<Image>().Owner.Add(animation);
    }
}
