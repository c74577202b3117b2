using LaneRunner.Content.Effects;
using LaneRunner.Content.Models.Kit;
using LaneRunner.Game.Gameplay.Obstacles;
using static LaneRunner.Content.Models.Kit.Shapes;

namespace LaneRunner.Content.Models.Companions.Rides;

/// <summary>
/// The two sea creatures that the rowing road's head props call up: a grinning slate shark and a rosy dolphin.
/// The rower sits on the bone "mod/Box001/shayu_Head001" and the spray "yushuihua" trails behind.
/// </summary>
public static class SeaRides
{
    public const string SharkPath = "Rides/SharkRide";
    public const string DolphinPath = "Rides/DolphinRide";
    public const string HeadBone = "shayu_Head001";
    public const string Spray = "yushuihua";

    internal static void Register(ResourceCatalog resources)
    {
        resources.Add(SharkPath, SharkRide);
        resources.Add(DolphinPath, DolphinRide);
    }

    /// <summary>The power-up manager of a run world, with the rides, the bubble and the puff of their comings.</summary>
    internal static PowerupManager Manager() =>
        new()
        {
            bubbleShieldPrefab = Resources.Require<SceneObject>(RunEffects.ShieldBubble),
            sharkRidePrefab = Resources.Require<SceneObject>(SharkPath),
            dolphinRidePrefab = Resources.Require<SceneObject>(DolphinPath),
            smokePrefab = Resources.Require<SceneObject>(RunEffects.Vanish),
        };

    public static SceneObject SharkRide() =>
        Ride("SharkRide", Color.Hex(0x5E7F9C), Palette.Snow, finHeight: 0.9f, snout: 0.75f, grin: true);

    public static SceneObject DolphinRide() =>
        Ride(
            "DolphinRide",
            Color.Hex(0xE58FA8),
            Color.Hex(0xFCE3EA),
            finHeight: 0.55f,
            snout: 1.05f,
            grin: false
        );

    private static SceneObject Ride(
        string name,
        Color back,
        Color belly,
        float finHeight,
        float snout,
        bool grin
    )
    {
        Shape body = Ellipsoid(1.1f, 0.8f, 3.2f, 14).Paint(point => point.Y > -0.05f ? back : belly);
        Shape fin = Wedge(0.12f, finHeight, 0.7f).Paint(back.Darker(0.1f)).At(0, 0.35f, -0.2f).Turned(x: -15);
        Shape tail =
            Cone(0.12f, 0.9f, 6).Turned(x: -90).Paint(back).At(0, 0, -1.5f)
            + Wedge(0.1f, 0.9f, 0.45f)
                .Turned(z: grin ? 0 : 90)
                .Paint(back.Darker(0.1f))
                .At(0, grin ? 0.2f : 0, -2.3f);
        Shape flippers = Wedge(0.7f, 0.08f, 0.45f)
            .Paint(back)
            .At(0.6f, -0.2f, 0.5f)
            .Turned(z: -20)
            .Mirrored();
        Shape face =
            Ellipsoid(0.55f, 0.42f, snout, 10).Paint(back).At(0, -0.05f, 1.5f)
            + Creature.Eyes(0.3f, 0.18f, 1.35f, 0.11f)
            + (
                grin
                    ? Box(0.5f, 0.04f, 0.08f, 0.02f).Paint(Palette.Snow).At(0, -0.2f, 1.75f)
                    : Ball(0.06f, 6).Paint(Palette.Ink).At(0, 0.3f, 1.0f)
            );

        var ride = new SceneObject(name);
        var mod = new SceneObject("mod", ride);
        SceneObject hull = mod.Part(
            "Box001",
            (body + fin + tail + flippers + face).Smooth(),
            pivot: new(0, 0.1f, 0)
        );
        new SceneObject(HeadBone, hull) { LocalPosition = new(0, 0.5f, 0.4f) };
        SceneObject spray = RunEffects.Hidden(RunEffects.LandingDust, ride);
        spray.Name = Spray;
        spray.LocalPosition = new(0, -0.3f, -1.8f);
        return ride.WithShadow(1.2f, 3f);
    }
}
