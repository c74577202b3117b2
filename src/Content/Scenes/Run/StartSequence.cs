/*
 * Builds the object tree that a run's opening plays in and hands its parts to one StartCGCtrl.
 * Camera and runner each ride a holder that a clip of their own moves, and both clips take the
 * same two seconds, so the two paths stay in step from key to key.
 */
using LaneRunner.Engine.Animation;
using LaneRunner.Engine.Rendering;
using LaneRunner.Game.Gameplay.Run;

namespace LaneRunner.Content.Scenes;

/// <summary>What opens a run: the places for a level's cut-scene, and the fly-in with its camera.</summary>
internal static class StartSequence
{
    private const float FlyInSeconds = 2;

    public static StartCGCtrl Build()
    {
        var root = new SceneObject("StartSequence");
        var cameraPath = new SceneObject("CameraPath", root);
        var carrier = new SceneObject("Carrier", root);
        return root.Add(
            new StartCGCtrl
            {
                movieCGParent = new SceneObject("CutScene", root),
                startSceneParent = new SceneObject("StartScene", root),
                startCamera = new SceneObject("StartCamera", cameraPath).Add(StartCamera()),
                startFlyCameraAnim = cameraPath.Add<ClipPlayer>().Add(CameraFlight()),
                startFlyPlayerPosAnim = carrier.Add<ClipPlayer>().Add(RunnerFlight()),
                startFlyPlayerParent = carrier,
            }
        );
    }

    private static Camera StartCamera()
    {
        // The lens comes from RunCamera, as the run's own does, and only its depth is set here.
        Camera camera = RunCamera.Lens();
        camera.Depth = 1;
        return camera;
    }

    /// <summary>From beside the runner to behind.</summary>
    private static Clip CameraFlight() =>
        new Clip("FlyInCamera", FlyInSeconds)
            .Absolute()
            .Move("", (0, 5, 4, 4), (0.5f, 5, 7, 6), (1, 0, 12, 24))
            .Turn("", (0, 12, -125, 0), (0.5f, 12, -40, 0), (1, 15, 0, 0));

    /// <summary>
    /// Ends at (0, 7, 34) while the camera ends at (0, 12, 24), so the runner finishes ten ahead of
    /// the lens and five below it.
    /// </summary>
    private static Clip RunnerFlight() =>
        new Clip("FlyInRunner", FlyInSeconds)
            .Absolute()
            .Move("", (0, 0, 0, 0), (0.5f, 0, 4, 12), (1, 0, 7, 34));
}
