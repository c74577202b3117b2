using LaneRunner.Content.Effects;
using LaneRunner.Content.Models.Kit;
using LaneRunner.Engine.Animation;
using LaneRunner.Engine.Physics;
using LaneRunner.Game.Gameplay;
using LaneRunner.Game.Gameplay.Obstacles;
using LaneRunner.Game.Gameplay.Presentation;
using LaneRunner.Game.Gameplay.Run;
using static LaneRunner.Content.Models.Kit.Shapes;

namespace LaneRunner.Content.Models.Companions.Rides;

/// <summary>
/// The two sea creatures that the rowing road's head props call up: a grinning slate shark and a rosy dolphin.
/// The rower sits on the bone "mod/Box001/shayu_Head001" and the spray "yushuihua" trails behind.
/// </summary>
public static class SeaRides
{
    public const string Folder = "Rides/";
    public const string SharkPath = Folder + "SharkRide";
    public const string DolphinPath = Folder + "DolphinRide";

    /// <summary>Where the rower sits on the back, and how far the body is lifted to bring the back out of the water.</summary>
    private static readonly Vector3 Saddle = new(0, 0.55f, -0.2f);

    private const float SwimHeight = 0.45f;

    public const string SharkHeadPath = Folder + "SharkHead";
    public const string DolphinHeadPath = Folder + "DolphinHead";
    public const string HeadBone = "shayu_Head001";
    public const string Spray = "yushuihua";

    internal static void Register(ResourceCatalog resources)
    {
        resources.Add(SharkPath, SharkRide);
        resources.Add(DolphinPath, DolphinRide);
        resources.Add(SharkHeadPath, SharkHead);
        resources.Add(DolphinHeadPath, DolphinHead);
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

    public static SceneObject SharkRide() => Ride("SharkRide", Shark);

    public static SceneObject DolphinRide() => Ride("DolphinRide", Dolphin);

    /// <summary>A shark's head out of the water, for the boat to take: three in a row call the shark up.</summary>
    public static SceneObject SharkHead() => Head("SharkHead", Shark, new SharkRide());

    public static SceneObject DolphinHead() => Head("DolphinHead", Dolphin, new DolphinRide());

    /// <summary>The colours and build that tell the two creatures apart.</summary>
    /// <param name="FinSweep">How far the back fin leans back, in degrees: a shark's stands up, a dolphin's curls.</param>
    /// <param name="Rear">How far the head rears out of the water, nose up, in degrees.</param>
    private sealed record SeaCreature(
        Color Back,
        Color Belly,
        float FinHeight,
        float Snout,
        bool Grin,
        float FinSweep,
        float Rear
    );

    private static readonly SeaCreature Shark = new(
        Color.Hex(0x5E7F9C),
        Palette.Snow,
        0.9f,
        0.75f,
        Grin: true,
        FinSweep: 15,
        Rear: 25
    );

    private static readonly SeaCreature Dolphin = new(
        Color.Hex(0xE58FA8),
        Color.Hex(0xFCE3EA),
        0.7f,
        0.8f,
        Grin: false,
        FinSweep: 45,
        Rear: 40
    );

    private static SceneObject Ride(string name, SeaCreature kind)
    {
        (Color back, Color belly, bool grin) = (kind.Back, kind.Belly, kind.Grin);
        Shape body = Ellipsoid(1.1f, 0.8f, 3.2f, 14).Paint(point => point.Y > -0.05f ? back : belly);
        Shape fin = Fin(kind);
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
        Shape face = Face(kind);
        var ride = new SceneObject(name);
        // The ride hangs half a unit below the rower's feet: lifted so, it swims with its back out of the water.
        var mod = new SceneObject("mod", ride) { LocalPosition = Vector3.Up * SwimHeight };
        SceneObject hull = mod.Part(
            "Box001",
            (body + fin + tail + flippers + face).Smooth(),
            pivot: new(0, 0.1f, 0)
        );
        // The rig keeps a fixed pose on this bone, so the bone is turned and placed to seat it upright on the back.
        Quaternion boneTurn = PlayerPowerup.RiderTurnOnHead.Inverse;
        new SceneObject(HeadBone, hull)
        {
            LocalRotation = boneTurn,
            LocalPosition = Saddle - boneTurn * PlayerPowerup.RiderOnHead,
        };
        SceneObject spray = RunEffects.Hidden(RunEffects.LandingDust, ride);
        spray.Name = Spray;
        spray.LocalPosition = new(0, -0.3f, -1.8f);
        return ride.WithShadow(1.2f, 3f);
    }

    /// <summary>The front of the creature rears out of a ring of foam and faces the boat, bobbing.</summary>
    private static SceneObject Head(string name, SeaCreature kind, Script pickup)
    {
        const float Rise = 0.35f;
        const float HeadScale = 1.3f;
        Shape front =
            Ellipsoid(1.1f, 0.8f, 2.2f, 14)
                .Paint(point => point.Y > -0.05f ? kind.Back : kind.Belly)
                .At(0, 0, 0.5f)
            + Fin(kind)
            + Face(kind);
        Shape foam = Torus(1.25f, 0.2f, 16, 6).Paint(Palette.Snow).At(0, -Rise, 0.6f);
        var head = new SceneObject(name) { Layer = Layers.Item };
        SceneObject model = (front.Turned(x: -kind.Rear).Keep(point => point.Y + Rise) + foam)
            .Scaled(HeadScale)
            .Turned(y: 180)
            .At(0, Rise, 0)
            .ToObject("Model");
        model.SetParent(head);
        var clips = model.Add<ClipPlayer>();
        clips.Add(
            new Clip("idle", 1.6f).Move("", phase =>
                Vector3.Up * (Rise + 0.15f * MathF.Sin(MathF.Tau * phase))
            )
        );
        head.Add(
            new SphereVolume
            {
                Center = Vector3.Up,
                Radius = 1.3f,
                IsTrigger = true,
            }
        );
        head.Add(pickup);
        return head.WithShadow(1.2f, 1.6f);
    }

    private static Shape Fin(SeaCreature kind) =>
        Wedge(0.12f, kind.FinHeight, 0.7f)
            .Paint(kind.Back.Darker(0.1f))
            .At(0, 0.35f, -0.2f)
            .Turned(x: -kind.FinSweep);

    private static Shape Face(SeaCreature kind) => kind.Grin ? SharkFace(kind) : DolphinFace(kind);

    private static Shape SharkFace(SeaCreature kind) =>
        Ellipsoid(0.55f, 0.42f, kind.Snout, 10).Paint(kind.Back).At(0, -0.05f, 1.5f)
        + Creature.Eyes(0.3f, 0.18f, 1.35f, 0.11f)
        + Box(0.5f, 0.04f, 0.08f, 0.02f).Paint(Palette.Snow).At(0, -0.2f, 1.75f);

    /// <summary>A round forehead over a slim, pale beak with a smile along it: the outline that says dolphin.</summary>
    private static Shape DolphinFace(SeaCreature kind) =>
        Ellipsoid(0.78f, 0.7f, 0.85f, 12).Paint(kind.Back).At(0, 0.12f, 1.3f)
        + Ellipsoid(0.34f, 0.24f, kind.Snout, 10).Paint(kind.Belly).At(0, -0.12f, 1.9f)
        + Box(0.3f, 0.03f, 0.5f, 0.01f).Paint(kind.Back.Darker(0.45f)).At(0, -0.14f, 1.92f)
        + Creature.Eyes(0.32f, 0.24f, 1.5f, 0.12f)
        + Ball(0.06f, 6).Paint(Palette.Ink).At(0, 0.48f, 1.05f);
}
