using LaneRunner.Content.Combat;
using LaneRunner.Content.Models.Kit;
using LaneRunner.Content.Obstacles;
using LaneRunner.Content.Obstacles.Models;
using LaneRunner.Content.Pickups;
using LaneRunner.Engine.Animation;
using LaneRunner.Engine.Canvas;
using LaneRunner.Engine.Physics;
using LaneRunner.Engine.Rendering;
using LaneRunner.Game.Gameplay;
using LaneRunner.Game.Gameplay.Combat;
using LaneRunner.Game.Gameplay.Level;
using LaneRunner.Game.Gameplay.Obstacles;
using LaneRunner.Game.Gameplay.Run;
using LaneRunner.RoadSystem.Editing;
using static LaneRunner.Content.Models.Kit.Palette;
using static LaneRunner.Content.Models.Kit.Shapes;
using Lane = LaneRunner.Content.Roads.Kit.Lane;

namespace LaneRunner.Content.Scenes;

/// <summary>
/// The templates that the asset manager clones for others: the chest and treats of a coin line, the skills'
/// helpers, the snowball and the swim ring, the end of a level, a race label, a red packet and the road on
/// which equipment is handed out.
/// </summary>
public static class AssetTemplates
{
    public const string Folder = "Assets/";

    /// <summary>How high a coin line's chest floats above its place in the line.</summary>
    private const float ChestHover = 0.7f;

    /// <summary>How far before a level's end gate the win camera takes the picture.</summary>
    private const float FinishStretch = 24f;

    /// <summary>How far into the finish stretch the win camera starts to swing round.</summary>
    private const float FinishSwingAt = 6f;

    /// <summary>How far beyond the gate the runner stops, so that the gate stands behind it in the picture.</summary>
    private const float FinishPastGate = 5f;

    /// <summary>The runner's speed over the finish stretch: it stops as the win camera's swing ends.</summary>
    private const float FinishJog = 9f;

    /// <summary>How high a treat turns above its place in a coin line, as the line's coins do.</summary>
    private const float TreatLift = 0.9f;

    /// <summary>A treat stands as large as the coins beside it.</summary>
    private const float TreatScale = 1.7f;

    /// <summary>How near a treat's middle the boat or the runner takes it.</summary>
    private const float TreatReach = 1.1f;

    /// <summary>A racer's label shows from this far in front of the camera, which is 8 behind the runner.</summary>
    private const float LabelNearestSeen = 5;

    /// <summary>The equipment road is the meadow's piece 2, which has the two schemes that it may be given.</summary>
    private const string EquipRoadSegment = "Road_1_2";

    /// <summary>A coin line lays what it holds on its back; this stands it up again.</summary>
    private static readonly Quaternion OffItsBack = Quaternion.Euler(-90f, 0f, 0f);

    private static readonly (string Name, Func<SceneObject> Build)[] Templates =
    [
        ("TreasureBox", TreasureBox),
        ("BiscuitBox", () =>
            Treat<BingGanHe>(
                "BiscuitBox",
                Box(0.9f, 0.6f, 0.6f, bevel: 0.1f).Paint(Sky, Snow).Striped(Vector3.Right, 0.2f, Palette.Gold)
            )
        ),
        ("Burger", () => Treat<HanBao>("Burger", Burger())),
        ("IceCream", () => Treat<XueGao>("IceCream", IceCream())),
        ("Flyer", () => Model("Flyer", PropModels.Rainbow().Scaled(2.4f), lift: 1.2f)),
        ("SkillMusic", MusicRunner),
        ("DriverTiger", DriverTiger),
        ("SnowBall", SnowBall),
        ("SwimRing", () =>
            Model(
                "SwimRing",
                Torus(0.5f, 0.16f, tubeSides: 8).Paint(Red).Striped(Vector3.Right, 0.3f, Snow),
                lift: 0f
            )
        ),
        ("LevelEndPoint", LevelEndPoint),
        ("RankLabel", () =>
            Labelled(
                Model(
                    "RankLabel",
                    Extrude(Outlines.Star(0.4f, 0.2f), 0.12f).Paint(Palette.Gold, Lemon),
                    lift: 0.6f
                )
            )
        ),
        ("RewardItem", RewardPacket),
        ("EquipRoad", EquipRoad),
        ("BossTreasure", BossTreasure),
    ];

    internal static void Register(ResourceCatalog resources)
    {
        foreach (var (name, build) in Templates)
            resources.Add(Folder + name, build);
    }

    internal static void Fill(AssetManager assets)
    {
        static SceneObject Get(string name) => Resources.Require<SceneObject>(Folder + name);

        assets.treasureBox = Get("TreasureBox");
        assets.biscuitBox = Get("BiscuitBox");
        assets.burger = Get("Burger");
        assets.iceCream = Get("IceCream");
        assets.flyer = Get("Flyer");
        assets.skillMusic = Get("SkillMusic");
        assets.driverTiger = Get("DriverTiger");
        assets.snowBall = Get("SnowBall");
        assets.swimRing = Get("SwimRing");
        assets.levelEndPoint = Get("LevelEndPoint");
        assets.rankLabel = Get("RankLabel");
        assets.rewardItem = Get("RewardItem");
        assets.equipRoad = Get("EquipRoad");
        assets.bossTreasure = Get("BossTreasure");
    }

    private static SceneObject Model(string name, Shape shape, float lift)
    {
        var holder = new SceneObject(name);
        holder.Part("Model", shape, Vector3.Up * lift);
        return holder;
    }

    /// <summary>The tiger of the tiger prop; the rider sits on the bone on its back.</summary>
    private static SceneObject DriverTiger()
    {
        SceneObject tiger = Model("DriverTiger", Tiger(), lift: 0f);
        _ = new SceneObject("DriverBone", tiger) { LocalPosition = new Vector3(0, 1.55f, -0.3f) };
        return tiger;
    }

    /// <summary>The music skill's runner: a dancing note that lays music notes and sweeps obstacles away.</summary>
    private static SceneObject MusicRunner()
    {
        SceneObject note = Model("SkillMusic", PickupModels.MusicNote().Scaled(2.6f), lift: 1.8f);
        note.Layer = Layers.Bullet;
        note.Add(
            new BoxVolume
            {
                IsTrigger = true,
                Size = new(Lane.Width * 3, 3, 1.5f),
                Center = Vector3.Up * 1.5f,
            }
        );
        note.Add(new Body());
        note.Add(
            new SkillMusic
            {
                speed = 55,
                firstDistance = 14,
                row = 6,
                levelInterval = 10,
            }
        );
        return note.With(
            ObstacleClips
                .Loop(0.6f)
                .Turn("Model", phase => new Vector3(0, 0, 15 * MathF.Sin(phase * MathF.Tau)))
        );
    }

    /// <summary>A boss's chest of rewards, which goes back to its pool when the runner touches it.</summary>
    private static SceneObject BossTreasure()
    {
        SceneObject chest = Model(
            "BossTreasure",
            ObstacleShapes.Chest(1.6f, 1.3f, Crimson, Palette.Gold),
            lift: 0f
        );
        chest.Layer = Layers.Item;
        chest.Add(
            new BoxVolume
            {
                IsTrigger = true,
                Size = new(1.8f, 1.5f, 1.8f),
                Center = Vector3.Up * 0.75f,
            }
        );
        chest.Add<Game.Gameplay.Enemies.BossTreasure>();
        return chest;
    }

    /// <summary>
    /// The chest of a coin line. The line lays it on its back, so that its spin about its own forward axis turns
    /// it about the vertical: the model is stood up again inside it.
    /// </summary>
    private static SceneObject TreasureBox()
    {
        SceneObject chest = Model(
            "TreasureBox",
            ObstacleShapes
                .Chest(1.1f, 0.9f, Orange, Palette.Gold)
                .At(0, -0.45f, 0)
                .Scaled(1.3f)
                .Turned(x: -90),
            lift: 0f
        );
        chest.Layer = Layers.Item;
        chest.Add(new BoxVolume { IsTrigger = true, Size = new(1.6f, 1.6f, 1.6f) });
        chest.Add(new TresureBox { h = ChestHover });
        return chest;
    }

    /// <summary>
    /// A treat for a coin line, which lays what it holds on its back: a holder stands the treat up again, and it
    /// turns above its place.
    /// </summary>
    private static SceneObject Treat<T>(string name, Shape shape)
        where T : FoodBonus, new()
    {
        var treat = new SceneObject(name) { Layer = Layers.Item };
        var standing = new SceneObject("Standing", treat) { LocalRotation = OffItsBack };
        standing.Part("Model", shape.Scaled(TreatScale), Vector3.Up * TreatLift);
        treat.Add(
            new SphereVolume
            {
                IsTrigger = true,
                Radius = TreatReach,
                Center = OffItsBack * (Vector3.Up * TreatLift),
            }
        );
        treat.Add<T>();
        return treat.With(ObstacleClips.Loop(2f).Turn("Standing/Model", phase => Vector3.Up * (360 * phase)));
    }

    private static Shape Burger() =>
        Dome(0.45f, 0.3f).Paint(Amber, Orange).At(0, 0.12f, 0)
        + Cylinder(0.47f, 0.08f, sides: 10).Paint(Leaf).At(0, 0.06f, 0)
        + Cylinder(0.43f, 0.14f, sides: 10).Paint(Cocoa).At(0, -0.06f, 0)
        + Cylinder(0.44f, 0.12f, sides: 10).Paint(Amber).At(0, -0.2f, 0);

    private static Shape IceCream() =>
        Cone(0.28f, 0.7f, sides: 8).Turned(x: 180).Paint(Straw, Amber).At(0, 0.05f, 0)
        + Ball(0.3f).Paint(Pink, Snow).At(0, 0.2f, 0)
        + Ball(0.12f).Paint(Red).At(0, 0.5f, 0);

    /// <summary>A stout striped cat to ride, on all fours and facing +z.</summary>
    private static Shape Tiger()
    {
        Shape body = Ellipsoid(1f, 0.8f, 1.8f)
            .Paint(Orange, Amber)
            .Striped(Vector3.Forward, 0.3f, Ink)
            .At(0, 1f, 0);
        Shape head =
            Ball(0.42f).Paint(Orange, Cream).At(0, 1.45f, 1f)
            + Ellipsoid(0.35f, 0.25f, 0.3f).Paint(Cream).At(0, 1.35f, 1.35f)
            + Ball(0.12f).Paint(Ink).At(0, 1.42f, 1.5f)
            + Cone(0.13f, 0.2f, sides: 5).Paint(Orange).At(0.25f, 1.8f, 0.95f).Mirrored();
        Shape legs = Capsule(new(0.3f, 0.7f, 0.55f), new(0.3f, 0.1f, 0.6f), 0.16f, 0.18f)
            .Paint(Orange)
            .Mirrored();
        Shape tail = Capsule(new(0, 1.1f, -0.9f), new(0, 1.6f, -1.5f), 0.1f, 0.08f)
            .Paint(Orange)
            .Striped(Vector3.Up, 0.15f, Ink);
        return body + head + legs + legs.At(0, 0, -1.1f) + tail;
    }

    private static SceneObject SnowBall()
    {
        SceneObject ball = Model(
            "SnowBall",
            Ball(1f).Paint(Snow, Ice).Striped(Vector3.Right, 0.5f, Mist),
            lift: 1f
        );
        return ball.With(
            new Clip("SnowRoll", 1f, ClipWrap.Loop).Turn("Model", phase => Vector3.Right * (360 * phase))
        );
    }

    /// <summary>
    /// A gate over the three lanes, with the finish stretch through it: at its first marker the win camera takes the
    /// picture and the runner slows to a jog, at the second the camera swings round to the runner's face, and the
    /// runner stops just beyond the gate. Touching the door, or stopping there, ends a level that ends at a door.
    /// </summary>
    private static SceneObject LevelEndPoint()
    {
        float span = Lane.Width * 3.6f;
        Shape post = Cylinder(0.35f, 5f, sides: 8).Paint(Timber, Straw).At(span / 2, 2.5f, 0).Mirrored();
        Shape banner =
            Box(span + 0.8f, 1.1f, 0.3f, bevel: 0.1f).Paint(Red, Crimson).At(0, 5.2f, 0)
            + Extrude(Outlines.Star(0.45f, 0.2f), 0.34f).Paint(Palette.Gold).At(0, 5.2f, 0);
        SceneObject gate = Model("LevelEndPoint", post + banner, lift: 0f);
        new SceneObject("Door", gate) { Tag = Tags.EndDoor, LocalPosition = Vector3.Up * 2f }.Add(
            new BoxVolume { IsTrigger = true, Size = new(span, 4f, 1f) }
        );
        gate.Add(
            new GameOver
            {
                start = FinishMarker(gate, "Start", -FinishStretch),
                middle = FinishMarker(gate, "Middle", FinishSwingAt - FinishStretch),
                end = FinishMarker(gate, "End", FinishPastGate),
                speed = FinishJog,
            }
        );
        return gate;
    }

    private static SceneObject FinishMarker(SceneObject gate, string name, float along) =>
        new(name, gate) { LocalPosition = Vector3.Forward * along };

    private static SceneObject RewardPacket()
    {
        SceneObject packet = Model(
            "RewardItem",
            Box(0.7f, 1f, 0.18f, bevel: 0.05f).Paint(Red, Crimson)
                + Disc(0.17f).Turned(x: 90).Paint(Palette.Gold).At(0, 0.1f, 0.1f),
            lift: 0.8f
        );
        return Labelled(packet);
    }

    /// <summary>
    /// Adds the text over a racer's head: its place, or its red packets. Neither shows on a racer close by the lens,
    /// coming up from behind, where it would fill the picture; the runner's own stays further off.
    /// </summary>
    private static SceneObject Labelled(SceneObject label)
    {
        new SceneObject("Text", label) { LocalPosition = Vector3.Up * 1.5f }.Add(
            new WorldLabel
            {
                FontSize = 0.4f,
                FacesCamera = true,
                Outline = new TextOutline(Palette.Ink, 0.05f),
            }
        );
        foreach (Renderer renderer in label.GetAllInChildren<Renderer>(includeInactive: true))
            renderer.NearestSeen = LabelNearestSeen;
        return label;
    }

    /// <summary>A piece that builds itself from its segment when it is first laid, with the equipment's gate.</summary>
    private static SceneObject EquipRoad()
    {
        var piece = new SceneObject("EquipRoad");
        piece.Add<RoadModelGenerator>();
        new SceneObject("Segment", piece).Add(
            new SegmentGeneratorEditorBehavior
            {
                segmentGenerator = AssetManager.LoadRoadSystemSegmentOrStandIn(EquipRoadSegment),
            }
        );
        EquipmentPickups.Gate().SetParent(piece);
        return piece;
    }
}
