using LaneRunner.Content.Effects;
using LaneRunner.Engine.Rendering;
using LaneRunner.Game.Gameplay.Presentation;
using LaneRunner.Game.Gameplay.Run;

namespace LaneRunner.Content.Scenes;

/// <summary>
/// The camera of the rowing river. It waits, switched off, until a rowing gate launches the boat, then follows the
/// rower from a little higher and further back than the run's camera, so that the lanes of water ahead show.
/// </summary>
internal static class RiverCamera
{
    /// <summary>Behind the rower: rowing, with an enemy close, and the designers' low and high views.</summary>
    private static readonly CamareAttribute[] Presets =
    [
        new()
        {
            info = "Normal",
            distance = 9,
            height = 5.5f,
            lookAtHeight = 2.5f,
        },
        new()
        {
            info = "Enemy close",
            distance = 7,
            height = 3.5f,
            lookAtHeight = 2,
        },
        new()
        {
            info = "Low",
            distance = 8,
            height = 3.5f,
            lookAtHeight = 2,
        },
        new()
        {
            info = "High",
            distance = 11,
            height = 8,
            lookAtHeight = 1.5f,
        },
    ];

    /// <summary>Builds the river's camera beside the run's, and returns it.</summary>
    internal static CameraFollowSc Build(PlayerControl player, Camera runLens)
    {
        var pivot = new SceneObject("RiverCamera");
        var lens = new SceneObject("RiverLens", pivot) { Tag = Camera.MainTag };
        Camera camera = lens.Add(RunCamera.Lens());
        camera.IsEnabled = false;
        CameraFollowSc follow = lens.Add(
            new CameraFollowSc
            {
                attributes = Presets,
                target = player.Owner,
                healthy = player.shipsContrl.Require<Healthy>(),
                Cam = lens,
                positionTransform = pivot,
                AccParticle = RunEffects.Hidden(RunEffects.SpeedLines, lens),
                IsEnabled = false,
            }
        );
        follow.GetCurve();
        pivot.Add(new RiverView { river = follow, runLens = runLens });
        return follow;
    }
}
