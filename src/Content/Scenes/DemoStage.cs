using LaneRunner.Content.Models.Kit;
using LaneRunner.Engine.Animation;
using LaneRunner.Engine.Rendering;
using LaneRunner.Game.Meta.Equipment;
using static LaneRunner.Content.Models.Kit.Shapes;

namespace LaneRunner.Content.Scenes;

/// <summary>
/// The stage behind the character screens: a lit plinth under an awning, a camera that turns between the role
/// screen's view and the pre-battle view, and the three model views of the demo stage's manager. It has a layer
/// of its own, so that the interface's camera does not draw it too.
/// </summary>
public static class DemoStage
{
    public const string LayerName = "DemoStage";

    /// <summary>The holder's rest place, where the camera looks.</summary>
    public static readonly Vector3 HolderPlace = new(0, 0.08f, 5.46f);

    /// <summary>A role wearing an aircraft hovers over the plinth, smaller, so that the wings and the ears clear the name plate.</summary>
    private const float AircraftRoleSize = 0.62f;

    /// <summary>From the role screen the figure stands in the middle; from the pre-battle screen higher and left.</summary>
    public static readonly Vector3 RoleScreenAngles = new(7, 0, 0);
    public static readonly Vector3 FightScreenAngles = new(12, 4.5f, 0);

    private static readonly Vector3 CameraPlace = new(0, 1.55f, -0.6f);
    private const float RoleSize = 0.86f;

    /// <summary>Across and up, the most that a mount may take of the plinth.</summary>
    private static readonly Vector2 MountRoom = new(1.7f, 1.72f);
    private static readonly Color Backdrop = Color.Hex(0x5B9BE0);

    /// <summary>Where the weapon sits in each role's hand, by role.</summary>
    private static readonly PosInfo[] WeaponPlaces =
    [
        Hand(0.8f),
        Hand(0.8f),
        Hand(0.75f, turn: 90),
        Hand(0.8f),
        Hand(0.7f),
        Hand(0.9f),
    ];

    /// <summary>The role who rides each aircraft in the pre-battle screen.</summary>
    private static readonly int[] Riders = [100, 101, 103, 104];

    public static Layer Layer => Layer.Named(LayerName);

    /// <summary>Builds the stage on a root of the menu scene. A second stage destroys itself while one is kept.</summary>
    public static DemoSceneManager Build(SceneObject root)
    {
        root.Layer = Layer;
        var content = new SceneObject("Content", root) { Layer = Layer };
        SceneObject camera = Camera(content);
        Set(content);

        var turntable = new SceneObject("Turntable", content) { Layer = Layer };
        var holder = new SceneObject("ModelFather", turntable) { Layer = Layer, LocalPosition = HolderPlace };
        ClipPlayer show = turntable.Add<ClipPlayer>();
        show.Add(ShowClip());

        var flyHolder = new SceneObject("FlyEquipmentFather", content)
        {
            Layer = Layer,
            LocalPosition = HolderPlace,
        };
        var weaponHolder = new SceneObject("WeaponFather", content)
        {
            Layer = Layer,
            LocalPosition = HolderPlace,
        };

        return root.Add(
            new DemoSceneManager
            {
                m_Camera = camera,
                m_ModelFather = holder,
                m_UIModelHelper = View(holder, "MainView"),
                m_WeaponModelHelp = View(weaponHolder, "WeaponView"),
                m_FlyEquipmentModelHelp = View(flyHolder, "FlyEquipmentView", AircraftRoleSize),
                m_RotateStart = RoleScreenAngles,
                m_RotateTarget = FightScreenAngles,
                m_RotateTime = 0.6f,
                m_WeaponAnim = show,
                m_ModelFatherPos = HolderPlace,
                m_WeaponPosInfo = [.. WeaponPlaces],
                m_FlyShowRoleId = [.. Riders],
                objContent = content,
            }
        );
    }

    private static PosInfo Hand(float size, float turn = 0) =>
        new() { size = size, rotate = new Vector3(0, turn, 0) };

    private static SceneObject Camera(SceneObject content)
    {
        var lens = new SceneObject("DemoCamera", content)
        {
            Layer = Layer,
            LocalPosition = CameraPlace,
            LocalEulerAngles = RoleScreenAngles,
        };
        lens.Add(
            new Camera
            {
                CullingMask = Layer,
                Clear = CameraClear.Color,
                BackgroundColor = Backdrop,
                FieldOfView = 52,
                // Over the menu's world and its scenery, beneath the interface.
                Depth = 99.5f,
                Lighting = new Lighting
                {
                    ToSun = new Vector3(-0.4f, 0.8f, -0.45f),
                    Sun = new Color(0.62f, 0.52f, 0.36f),
                    Sky = new Color(0.6f, 0.66f, 0.8f),
                    Ground = new Color(0.5f, 0.45f, 0.5f),
                    Rim = new Color(0.2f, 0.2f, 0.24f),
                },
            }
        );
        return lens;
    }

    /// <summary>A one-sided view: models take the pose alone, off any canvas.</summary>
    private static UIModelHelper View(SceneObject holder, string name, float roleSize = RoleSize)
    {
        var owner = new SceneObject(name, holder.Parent) { Layer = Layer };
        UIModelHelper view = owner.Add(
            new UIModelHelper
            {
                m_modelParent = holder,
                fitsView = false,
                standsOnHolder = true,
                // Small enough that the tallest ears stand clear of the name plate above.
                rolePos = Pose(roleSize, 180),
                petPos = Pose(1.3f, 160),
                // The biggest animals are shrunk to stand clear of the paging arrows and the skill card, rearing too.
                riderPos = Pose(0.9f, 150, MountRoom),
                // A weapon alone, large enough to read from its outline, stands on the holder, which the show
                // lifts a little over the plinth.
                weaponPos = new PosInfo
                {
                    size = 1.8f,
                    pos = new Vector3(0, 0.3f, 0),
                    rotate = new Vector3(0, 120, 0),
                },
                flyEquipmentPos = Pose(1, 160),
            }
        );
        return view;
    }

    private static PosInfo Pose(float size, float turn, Vector2 room = default) =>
        new()
        {
            size = size,
            rotate = new Vector3(0, turn, 0),
            room = room,
        };

    /// <summary>The holder rises, sways and turns a little from its rest over the plinth while a weapon is shown.</summary>
    private static Clip ShowClip() =>
        new Clip("Show", seconds: 4, ClipWrap.Loop)
            .Move("ModelFather", (0, Vector3.Zero), (0.5f, new Vector3(0, 0.12f, 0)), (1, Vector3.Zero))
            .Turn(
                "ModelFather",
                (0, Vector3.Zero),
                (0.25f, new Vector3(0, 18, 0)),
                (0.75f, new Vector3(0, -18, 0)),
                (1, Vector3.Zero)
            );

    /// <summary>A plinth under a striped awning, in front of a hall of soft light.</summary>
    private static void Set(SceneObject content)
    {
        Vector3 centre = HolderPlace with { Y = 0 };
        Shape plinth =
            Cylinder(1.35f, 0.12f, sides: 28)
                .Paint(Palette.Cream, Palette.Snow)
                .At(centre - new Vector3(0, 0.04f, 0))
            + Torus(1.36f, 0.05f, sides: 28).Paint(Palette.Straw).At(centre + new Vector3(0, 0.08f, 0))
            + Cylinder(1.7f, 0.08f, sides: 28).Paint(Palette.Teal).At(centre - new Vector3(0, 0.1f, 0));
        Shape floor = Disc(14, sides: 36)
            .Paint(Color.Hex(0x7AC3A6), Color.Hex(0x5FAE91))
            .At(centre - new Vector3(0, 0.1f, -2));
        Shape wall = Cylinder(9, 7, sides: 36)
            .Paint(p => Color.Lerp(Color.Hex(0x9FD3F7), Color.Hex(0x4A86D1), Math.Clamp(p.Y / 7, 0, 1)))
            .At(centre + new Vector3(0, -0.4f, 3));
        Shape lamps = Ball(0.14f)
            .Paint(Palette.Lemon)
            .Glowing()
            .At(0, 0, 7.4f)
            .Ring(14, 0)
            .At(centre + new Vector3(0, 3.6f, 0));
        Shape awning = Stripes(centre + new Vector3(0, 3.3f, 0.6f));
        Shape bunting = Flags(centre + new Vector3(0, 2.55f, 1.8f));

        (plinth + floor + lamps + awning + bunting).ToObject("Set", content).Layer = Layer;
        SceneObject inside = wall.TwoSided().ToObject("Hall", content);
        inside.Layer = Layer;
        content.SetLayerOfSubtree(Layer);
    }

    private static Shape Stripes(Vector3 at)
    {
        Color[] colours = [Palette.Red, Palette.Snow];
        return Shape.Join(
            Enumerable
                .Range(0, 12)
                .Select(i =>
                    Wedge(0.9f, 0.45f, 1.2f)
                        .Paint(colours[i % 2])
                        .Turned(180, 0, 0)
                        .At(at + new Vector3(-5.4f + i * 0.9f + 0.45f, 0, 0))
                )
        );
    }

    private static Shape Flags(Vector3 at)
    {
        Color[] colours = [Palette.Lemon, Palette.Teal, Palette.Crimson, Palette.Leaf];
        return Shape.Join(
            Enumerable
                .Range(0, 9)
                .Select(i =>
                    Cone(0.18f, 0.4f, sides: 3)
                        .Turned(180, 0, 0)
                        .Paint(colours[i % colours.Length])
                        .At(at + new Vector3(-2.4f + i * 0.6f, -0.05f * MathF.Sin(i * 0.7f), 0))
                )
        );
    }
}
