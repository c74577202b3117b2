using LaneRunner.Content.Effects;
using LaneRunner.Content.Models.Boats;
using LaneRunner.Content.Models.Kit;
using LaneRunner.Engine.Physics;
using LaneRunner.Engine.Rendering;
using LaneRunner.Game.Gameplay;
using LaneRunner.Game.Gameplay.Obstacles;
using LaneRunner.Game.Gameplay.Presentation;
using LaneRunner.Game.Gameplay.Run;
using static LaneRunner.Content.Models.Kit.Shapes;

namespace LaneRunner.Content.Scenes;

/// <summary>
/// The dinghy that the runner rows on the river stretches. It hangs under the player, hidden until a rowing gate
/// launches it, and feels the bombs, bubbles and magnets ahead of the rower a moment before he reaches them.
/// </summary>
public static class RunBoat
{
    /// <summary>A springboard's leap lasts a second: some 30 of river at a rower's pace.</summary>
    private const float LeapRate = 1f;

    /// <summary>The hull sits low enough that the rower's hips are at its benches.</summary>
    private static readonly Vector3 HullPlace = new(0, -0.45f, 0.2f);

    /// <summary>Reaches ahead of the runner's capsule, so that the boat meets what floats first.</summary>
    private static readonly Vector3 FeelSize = new(1.8f, 2f, 4.2f);
    private static readonly Vector3 FeelCenter = new(0, 1f, 1.2f);

    internal static RowingBoatControl Build(PlayerControl player, Camera lens)
    {
        ShipsControl rig = player.shipsContrl;
        // Under the rig, so that a springboard's leap, which lifts the rig, carries the rower and the boat together.
        var boat = new SceneObject("Boat", rig.Owner) { Layer = Layers.Player };
        SceneObject hull = Resources.Require<SceneObject>(BoatModels.DinghyPath).Clone();
        hull.Name = "Hull";
        hull.SetParent(boat);
        hull.LocalPosition = HullPlace;
        hull.Add(Seats(hull));
        SceneObject wake = Wake().ToObject("Wake");
        wake.SetParent(hull);
        wake.LocalPosition = new(0, 0.08f, -1.9f);

        boat.Add(
            new BoxVolume
            {
                Size = FeelSize,
                Center = FeelCenter,
                IsTrigger = true,
            }
        );
        boat.Add(new Body());
        boat.Add<BoatTrim>();
        Healthy healthy = rig.Require<Healthy>();
        SceneObject view = RiverCamera.Build(player, lens).Owner;
        boat.Add(
            new ObstacleManager
            {
                boatCtrl = boat,
                cameraEffect = LensDroplets.Build(view),
                healthy = healthy,
                magnetTarget = player.Owner.Find("cameraTarget")!,
            }
        );
        RowingBoatControl control = boat.Add(
            new RowingBoatControl
            {
                Self = boat,
                Child = rig.Owner,
                healthy = healthy,
                shipControl = rig,
                waterEffectGroup = wake,
                WaterSplashPrefab = Bursts.Splash(),
                JumpCurve = Curve.Linear((0, 0), (0.3f, 0.85f), (0.5f, 1), (0.7f, 0.85f), (1, 0)),
                JumpSpeed = LeapRate,
                DownCurve = Curve.Linear((0, 0), (0.5f, -0.4f), (1, 0)),
            }
        );
        rig.Owner.Add(
            new PlayerPowerup
            {
                // Not under the rig: a ride hangs here and seats the rig on its head.
                ship = player.Owner,
                shipControl = rig,
                healthy = healthy,
                boatModel = hull,
            }
        );
        boat.SetActive(false);
        return control;
    }

    /// <summary>The rower's place on the front bench, the bench behind it, and the bow, in the hull's own space.</summary>
    private static BoatDates Seats(SceneObject hull)
    {
        SceneObject Seat(string name, Vector3 at) => new(name, hull) { LocalPosition = at };
        return new BoatDates
        {
            BoatPoses = new BoatPoses
            {
                Pos_Player_I = Seat("Pos_Player_I", -HullPlace),
                Pos_Player_II = Seat("Pos_Player_II", new Vector3(0, 0.72f, -0.8f)),
                Pos_Player_III = Seat("Pos_Player_III", new Vector3(0, 0.66f, 1.1f)),
            },
        };
    }

    /// <summary>Two trails of foam that spread behind the stern.</summary>
    private static Shape Wake()
    {
        Shape puff = Ellipsoid(0.5f, 0.12f, 0.9f, 8).Paint(Palette.Snow);
        Shape trail =
            puff.At(0.45f, 0, 0)
            + puff.Scaled(0.8f, 0.8f, 0.8f).At(0.8f, 0, -0.9f)
            + puff.Scaled(0.6f, 0.6f, 0.6f).At(1.15f, 0, -1.7f);
        return trail.Mirrored();
    }
}
