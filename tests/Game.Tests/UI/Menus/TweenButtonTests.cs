/*
 * Checks that looping buttons take turns to wiggle and that a button pops in when shown. The
 * constructor puts a TweenUIManager with a 0.6 second wiggle into the shared world before a test
 * adds buttons, and the tests then advance that world and read the buttons' rotation and scale.
 */
namespace LaneRunner.Game.Tests.UI.Menus;

public sealed class TweenButtonTests : IDisposable
{
    private const float Delay = 1f;
    private readonly TestWorld world = new();

    public TweenButtonTests() =>
        new SceneObject("Tweens").Add(new TweenUIManager { Button_LoopAni_Duration = 0.6f });

    public void Dispose() => world.Dispose();

    [Fact]
    public void Of_two_looping_buttons_only_the_one_that_started_last_wiggles_and_the_other_takes_over_when_it_goes()
    {
        SceneObject first = Looping("First");
        // The step between the two creations lets the first button start earlier, which is the
        // order the test relies on.
        world.Step();
        SceneObject second = Looping("Second");
        world.Step();

        // The delay is 1 second and the wiggle lasts 0.6, so 1.15 seconds falls inside the second
        // button's wiggle.
        world.Wait(Delay + 0.15f);
        Assert.Equal((false, true), (IsTurned(first), IsTurned(second)));

        second.Destroy();
        // Allows two full rounds of delay and wiggle, 3.2 seconds, for the first button to take
        // over.
        Assert.True(WasTurnedWithin(first, 2 * (Delay + 0.6f)));
    }

    [Fact]
    public void A_disabled_button_stops_and_pops_in_again_when_shown()
    {
        SceneObject button = Looping("Only");
        button.Require<TweenButton>().isStart = true;
        world.Step();
        button.SetActive(false);
        world.Wait(Delay + 1f);
        Assert.False(IsTurned(button));

        button.SetActive(true);
        world.Step();
        Assert.True(button.LocalScale.X < 1f);
        world.Wait(0.5f);
        Assert.Equal(1f, button.LocalScale.X, 3);
    }

    private static SceneObject Looping(string name)
    {
        var owner = new SceneObject(name);
        owner.Add(
            new TweenButton
            {
                isStart = false,
                isLoop = true,
                LoopAniDelay = Delay,
            }
        );
        return owner;
    }

    private static bool IsTurned(SceneObject button) => MathF.Abs(button.LocalRotation.Z) > 0.01f;

    /// <summary>
    /// Looks after every frame, because a wiggling button passes through zero and a single look
    /// could miss the turn.
    /// </summary>
    private bool WasTurnedWithin(SceneObject button, float seconds)
    {
        for (int frame = 0; frame < seconds / TestWorld.FrameSeconds; frame++)
        {
            world.Step();
            if (IsTurned(button))
                return true;
        }
        return false;
    }
}
