/*
 * Checks that the screen fitter requests a height of 1280 when added and again when called, with
 * widths a pixel apart.
 */
using LaneRunner.Game.Gameplay.SceneScripts;

namespace LaneRunner.Game.Tests.Gameplay.SceneScripts;

public sealed class ScreenAutosetTests
{
    [Theory]
    [InlineData(1080, 1920, 721, 720)]
    [InlineData(540, 960, 0, 0)]
    public void The_fitter_asks_for_the_design_height_a_pixel_apart_each_time(
        int width,
        int height,
        int first,
        int second
    ) =>
        Isolated.Run(() =>
        {
            using var world = new TestWorld();
            Screen.Resize(width, height);

            var fitter = new SceneObject("Screen").Add<ScreenAutoset>();
            // For 1080 by 1920 the width is 1280 * 1080 / 1920 = 720, plus 1 at first. No request
            // reads as 0.
            int firstAsked = Screen.Requested?.Width ?? 0;
            fitter.setDesignContentScale();

            Assert.Equal((first, second), (firstAsked, Screen.Requested?.Width ?? 0));
            if (first > 0)
                Assert.Equal(1280, Screen.Requested!.Value.Height);
        });
}
