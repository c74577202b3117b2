/*
 * The test plays the camera's prop show on a straight road and reads the lens's clear mode before,
 * during and after it, to see the sky replaced by black and then restored.
 */
using LaneRunner.Engine.Rendering;
using LaneRunner.Game.Gameplay.Presentation;

namespace LaneRunner.Playthrough.Run;

/// <summary>The run camera's shows, with the messages that their clips send.</summary>
public sealed class CameraShowTests
{
    [Fact]
    public void The_prop_show_blacks_out_the_sky_at_its_farthest_point_and_gives_it_back() =>
        Isolated.Run(() =>
        {
            using var run = TestRun.OnStraightRoad();
            run.Wait(1);
            Camera lens = CameraFollow.Instance.cam;
            CameraClear before = lens.Clear;

            float seconds = CameraFollow.Instance.PlayPropMatchShow();
            // Just past the middle of the show: a show of 2 s is read at 1.1 s. The full length
            // waited afterwards carries the run well beyond its end.
            run.Wait(seconds * 0.5f + 0.1f);
            (CameraClear during, Color background) = (lens.Clear, lens.BackgroundColor);
            run.Wait(seconds);

            Assert.Equal((CameraClear.Color, Color.Black), (during, background));
            Assert.Equal(before, lens.Clear);
            // Without this the test would prove little, since a lens that cleared to a colour all
            // along would also pass the check that its mode came back.
            Assert.NotEqual(CameraClear.Color, before);
        });
}
