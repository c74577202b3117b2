using LaneRunner.Content.Effects;
using LaneRunner.Engine.Rendering;
using LaneRunner.Game.Gameplay.Presentation;
using LaneRunner.Game.Gameplay.Run;

namespace LaneRunner.Content.Scenes;

/// <summary>
/// The camera of the rowing river. It waits, switched off, until a rowing gate launches the boat, then follows the
/// rower from about as far back as the run's camera and as high, looking well above the boat, so that the boat
/// rides in the lower third as the runner does and the lanes of water ahead show up to the horizon.
/// </summary>
internal static class RiverCamera
{
    /// <summary>
    /// Behind the rower: rowing, with an enemy close, and the designers' low and high views. The camera's
    /// distance along the river trails the boat by a third of its speed, about 8 to 11 at the river's paces, on top
    /// of these distances.
    /// </summary>
    private static readonly CamareAttribute[] Presets =
    [
        new()
        {
            info = "Normal",
            distance = 6,
            height = 7,
            lookAtHeight = 4.3f,
        },
        new()
        {
            info = "Enemy close",
            distance = 4.5f,
            height = 5.8f,
            lookAtHeight = 3.3f,
        },
        new()
        {
            info = "Low",
            distance = 5.5f,
            height = 5.8f,
            lookAtHeight = 3.4f,
        },
        new()
        {
            info = "High",
            distance = 8,
            height = 9,
            lookAtHeight = 4.6f,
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
