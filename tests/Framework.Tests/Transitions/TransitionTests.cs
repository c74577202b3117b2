/*
 * Tests the camera fade and the scene loader that relies on it. Both progress over frames, so the
 * tests start a transition, let the world run for a while and then compare the alpha, the current
 * scene or the progress. The fader is reached through its shared instance.
 */
using static LaneRunner.Framework.TolvaneCameraFadeType;

namespace LaneRunner.Framework.Tests;

public sealed class TransitionTests : IDisposable
{
    private readonly TestWorld world = new();

    private static TolvaneCameraFade Fader => TolvaneCameraFade.Instance;

    public void Dispose() => world.Dispose();

    /// <summary>
    /// InOut covers the screen in the first half and uncovers it in the second, so a quarter of a
    /// second into a one-second fade its alpha is 0.25 / 0.5 = 0.5. At alpha 0 the fader switches
    /// itself off only if a callback was given; without one it stays enabled.
    /// </summary>
    [Theory]
    [InlineData(In, true, 0.25f, 1f, true)]
    [InlineData(Out, true, 0.75f, 0f, false)]
    [InlineData(InOut, true, 0.5f, 0f, false)]
    [InlineData(InOut, false, 0.5f, 0f, true)]
    public void A_fade_follows_its_curve_and_stays_drawn_unless_it_uncovers_and_reports(
        TolvaneCameraFadeType type,
        bool reports,
        float afterAQuarter,
        float atTheEnd,
        bool staysDrawn
    )
    {
        List<TolvaneCameraFadeType> ended = [];
        Fader.Fade(type, 1, reports ? ended.Add : null);

        world.Wait(0.25f);
        Assert.Equal(afterAQuarter, Fader.fadeAction.alpha, 0.01f);
        world.Wait(1);

        Assert.Equal((atTheEnd, staysDrawn), (Fader.fadeAction.alpha, Fader.IsEnabled));
        Assert.Equal(reports ? [type] : [], ended);
    }

    [Fact]
    public void A_callback_can_chain_another_fade_even_an_instant_one()
    {
        var ended = false;
        // The second fade starts inside the first one's callback and has no length, so the fader
        // must accept a new fade while it is ending one and still report it.
        Fader.FadeOut(_ => Fader.FadeIn(0, _ => ended = true));

        world.Wait(0.6f);

        Assert.True(ended);
    }

    [Fact]
    public void The_target_loads_behind_the_loading_scene_once_the_fade_is_over()
    {
        world.Scenes.Add(0, "Menu", () => { });
        world.Scenes.Add(1, "Loading", () => { });
        world.Scenes.Add(2, "Run", () => { });
        var loader = new TolvaneSceneLoader();
        // Loading Menu first gives the second load a scene to come from; preScene later names Menu
        // and not the loading scene in between.
        loader.LoadScene("Menu");
        world.WaitUntil(() => loader.progress == 1);

        loader.LoadScene("Loading", "Run");
        world.Wait(0.4f);
        // The loading scene is already current while the target has made no progress.
        Assert.Equal(("Loading", 0f), (Scenes.Current?.Name, loader.progress));
        world.WaitUntil(() => loader.progress == 1);

        Assert.Equal(("Run", "Run", "Menu"), (Scenes.Current?.Name, loader.lastScene, loader.preScene));
    }
}
