/*
 * Registers builders for the race's objects under paths and later fetches the objects by those
 * paths. Register hands the catalogue functions, not finished objects; Boxes and Manager then ask
 * Resources for the results, so Register has to come before them. A box goes through Box, Look and
 * Spinning; a thrown prop goes through Model, which puts its shape in a child named Model, and
 * some then gain a volume, a script or a spin. The names of those children matter, since the spin
 * clips find their parts by path.
 */
using LaneRunner.Content.Effects;
using LaneRunner.Content.Models.Kit;
using LaneRunner.Content.Obstacles;
using LaneRunner.Engine.Animation;
using LaneRunner.Engine.Canvas;
using LaneRunner.Engine.Physics;
using LaneRunner.Engine.Rendering;
using LaneRunner.Game.Gameplay;
using LaneRunner.Game.Gameplay.Enemies;
using LaneRunner.Game.Gameplay.Level;
using LaneRunner.Game.Gameplay.Obstacles;

namespace LaneRunner.Content.Races;

/// <summary>
/// The race's boxes, by spawn id: six mystery boxes, the red packet and the knocked-out packets; and what the
/// race manager makes when racers use their props.
/// </summary>
public static class RaceTemplates
{
    public const string Folder = "Race/";
    /// <summary>
    /// Box compares ids with this one to name the box and to give it the packet as a second look.
    /// </summary>
    public const int RedPacketID = 7;
    /// <summary>
    /// This is also the highest spawn id: Register and Boxes both count from 1 up to it, so an id
    /// above it would be neither registered nor returned.
    /// </summary>
    public const int KnockItemID = 8;
    private const int MysteryBoxes = 6;
    /// <summary>
    /// The name serves as the table's key, as the object's name and in the lookup by BigPop, so it
    /// is written once.
    /// </summary>
    private const string BubbleTrap = "BubbleTrap";

    /// <summary>The mystery boxes share this material, whose tint the race manager changes once a second.</summary>
    private static readonly Material BoxLook = new() { Name = "MysteryBox" };

    /// <summary>The shower of stars and coins when the player reaches a lane runner; it hides itself.</summary>
    public const string RobberyBurst = Folder + "RobberyBurst";

    /// <summary>
    /// Each name becomes a path after Folder. Manager looks most of them up by the same words, so a
    /// rename must be made in both places. The functions run when an object is built, which lets
    /// BigPop stand before the trap that it fetches.
    /// </summary>
    private static readonly (string Name, Func<SceneObject> Build)[] Props =
    [
        ("SeekerBomb", SeekerBomb),
        ("Banana", Banana),
        ("BigPop", BigPop),
        (BubbleTrap, Trap),
        ("Ufo", () => Spinning(Model("Ufo", RaceModels.Ufo(), 0f), 2f)),
        ("SeekerBombHit", () => Model("SeekerBombHit", RaceModels.Blast(), 0.8f)),
        ("BigPopHit", () => Model("BigPopHit", RaceModels.WaterBubble(1.3f), 0f)),
        ("SeekerMark", () => Spinning(Model("SeekerMark", RaceModels.TargetMark(), 0f), 1.5f)),
    ];

    /// <summary>
    /// Adds ids 1 to 8, then the props, then the burst. The bubble shield that Manager also needs
    /// is not among them and must be registered elsewhere first.
    /// </summary>
    public static void Register(ResourceCatalog resources)
    {
        for (int id = 1; id <= KnockItemID; id++)
        {
            // A for loop has one variable for all its passes, and the function below runs later,
            // when id would already be 9. The copy gives each function its own number.
            int spawnId = id;
            resources.Add(BoxPath(id), () => Box(spawnId));
        }
        foreach (var (name, build) in Props)
            resources.Add(Folder + name, build);
        resources.Add(RobberyBurst, Robbery);
    }

    /// <summary>The boxes, in the order of their spawn ids.</summary>
    public static SceneObject[] Boxes() =>
        [.. Enumerable.Range(1, KnockItemID).Select(id => Get(BoxPath(id)))];

    /// <summary>
    /// Makes a new manager at each call and fills it from the catalogue. The bubble trap is missing
    /// from the list because the BigPop object carries it.
    /// </summary>
    public static CharacterManager Manager() =>
        new()
        {
            seekerBombPrefab = Get(Folder + "SeekerBomb"),
            shieldPrefab = Get(RunEffects.ShieldBubble),
            bananaPrefab = Get(Folder + "Banana"),
            bigPopPrefab = Get(Folder + "BigPop"),
            ufoPrefab = Get(Folder + "Ufo"),
            seekerBombHitPrefab = Get(Folder + "SeekerBombHit"),
            bigPopHitPrefab = Get(Folder + "BigPopHit"),
            seekerBombMarkPrefab = Get(Folder + "SeekerMark"),
            propTextures = BoxTints(),
        };

    /// <summary>
    /// The boxes' tints, each one colour: shapes carry no texture coordinates, so the whole box takes the first
    /// texel. The light ones keep the box's paint readable.
    /// </summary>
    private static Texture[] BoxTints() =>
        [
            .. new[] { Color.White, Color.Hex(0xFFF0B0), Color.Hex(0xC8F0FF), Color.Hex(0xFFD8F0) }.Select(
                tint => Texture.Paint(1, 1, _ => tint)
            ),
        ];

    /// <summary>
    /// Register and Boxes both name a box through this method, so the two cannot drift apart: id 7
    /// gives "Race/Box_7".
    /// </summary>
    private static string BoxPath(int id) => $"{Folder}Box_{id}";

    private static SceneObject Get(string path) => Resources.Require<SceneObject>(path);

    /// <summary>
    /// Builds the object for one spawn id. Ids 1 to 6 differ just in the id and type given to
    /// BaseBuffProp; 7 also carries a packet.
    /// </summary>
    private static SceneObject Box(int id)
    {
        // The knocked-out packets leave here, before the obstacle layer, the trigger and the
        // BaseBuffProp that the other ids receive.
        if (id == KnockItemID)
            return KnockedPackets();

        var box = new SceneObject(id == RedPacketID ? "RedPacketBox" : "MysteryBox")
        {
            Layer = Layers.Obstacle,
        };
        // The trigger sits on the root, a cube of 2 centred 1 up, so it reaches from the ground to
        // height 2. The clip turns children and not the root, so the trigger keeps still.
        box.Add(
            new BoxVolume
            {
                IsTrigger = true,
                Size = Vector3.One * 2f,
                Center = Vector3.Up,
            }
        );
        // Each look carries its own shadow, which goes with it when the box is taken.
        SceneObject look = Look(box, "Model", RaceModels.MysteryBox(), BoxLook);
        // The packet is a second look beside the box and not in place of it. For the other ids it
        // stays null, and so does their rewardItem.
        SceneObject? packet = id == RedPacketID ? Look(box, "RedPacket", RaceModels.RedPacket()) : null;
        // The id is cast straight to BuffPropType, so the spawn ids must keep to the numbering of
        // that enum.
        box.Add(
            new BaseBuffProp
            {
                type = (BuffPropType)id,
                spawnID = id,
                needhideModel = look,
                rewardItem = packet,
            }
        );
        // The clip turns the Shape inside each look, once in 3 seconds, and leaves the look with
        // its shadow unturned. The packet's path is listed just when the box has one.
        return Spinning(box, 3f, packet == null ? ["Model/Shape"] : ["Model/Shape", "RedPacket/Shape"]);
    }

    /// <summary>
    /// Makes a child of the box that can be shown or hidden as a whole. The shape is raised inside
    /// it, not the look itself, so the shadow stays at ground level. A box 1.1 high raised by 1.1
    /// floats 0.55 clear of the ground.
    /// </summary>
    private static SceneObject Look(SceneObject box, string name, Shape shape, Material? material = null)
    {
        var look = new SceneObject(name, box);
        shape.ToObject("Shape", look, material).LocalPosition = Vector3.Up * 1.1f;
        return look.WithShadow(1.2f, 1.2f);
    }

    /// <summary>
    /// The coins turn once a second because Part names them Model, the default of Spinning. The
    /// label is a separate child of the item, so it does not turn with them.
    /// </summary>
    private static SceneObject KnockedPackets()
    {
        var item = new SceneObject("KnockedPackets");
        item.Part("Model", RaceModels.Coins(), Vector3.Zero);
        WorldLabel amount = new SceneObject("Amount", item) { LocalPosition = Vector3.Up * 0.8f }.Add(
            new WorldLabel
            {
                FontSize = 0.6f,
                Color = Palette.Gold,
                FacesCamera = true,
                Outline = new TextOutline(Palette.Ink, 0.04f),
            }
        );
        item.Add(new KnockItem { amountLabel = amount });
        return Spinning(item, 1f);
    }

    private static SceneObject Robbery()
    {
        SceneObject burst = Bursts.CoinShower();
        burst.Name = "RobberyBurst";
        burst.Add(new SpawnEffectMovie { duration = 1f });
        return burst;
    }

    /// <summary>
    /// The bomb is left unspun, as its shape points along +z, its line of flight.
    /// </summary>
    private static SceneObject SeekerBomb()
    {
        SceneObject bomb = Model("SeekerBomb", RaceModels.SeekerBomb(), 0f);
        bomb.Add<SeekerBombObj>();
        return bomb;
    }

    /// <summary>
    /// The shape is raised by 0.1 but the trigger is not: 1.5 high and centred at 0.75, it starts
    /// at the ground and stands well above the flat peel.
    /// </summary>
    private static SceneObject Banana()
    {
        SceneObject peel = Model("Banana", RaceModels.BananaPeel(), 0.1f);
        peel.Add(
            new BoxVolume
            {
                IsTrigger = true,
                Size = new Vector3(1.6f, 1.5f, 1.6f),
                Center = Vector3.Up * 0.75f,
            }
        );
        peel.Add<BananaObj>();
        return peel.WithShadow(1f, 1f);
    }

    private static SceneObject BigPop()
    {
        SceneObject bubble = Model("BigPop", RaceModels.WaterBubble(0.7f), 0f);
        // Takes the trap from the catalogue instead of calling Trap, so it uses the registered
        // one. The path must be registered by the time a BigPop is built.
        bubble.Add(new BigPopObj { bombTrap = Get(Folder + BubbleTrap) });
        return bubble;
    }

    /// <summary>
    /// The trigger's radius of 2 reaches well past the splash, whose drops end near 0.8 + 0.3 = 1.1
    /// from the centre.
    /// </summary>
    private static SceneObject Trap()
    {
        SceneObject trap = Model(BubbleTrap, RaceModels.Splash(), 0f);
        trap.Add(
            new SphereVolume
            {
                IsTrigger = true,
                Radius = 2f,
                Center = Vector3.Zero,
            }
        );
        return trap;
    }

    /// <summary>
    /// Puts the shape in a child named Model, raised by lift, under an unmoved root. Scripts and
    /// volumes go on the root, and Spinning finds the child by that name.
    /// </summary>
    private static SceneObject Model(string name, Shape shape, float lift)
    {
        var holder = new SceneObject(name);
        holder.Part("Model", shape, Vector3.Up * lift);
        return holder;
    }

    /// <summary>
    /// Adds one looping clip that turns the named parts together about the upright axis, a full
    /// turn in the given seconds. A phase of 0.25 gives 90 degrees, and the end at 360 matches the
    /// start, so the loop shows no jump. Without a list it turns Model.
    /// </summary>
    private static SceneObject Spinning(SceneObject holder, float seconds, string[]? parts = null)
    {
        Clip spin = ObstacleClips.Loop(seconds);
        foreach (string part in parts ?? ["Model"])
            spin = spin.Turn(part, phase => Vector3.Up * (360f * phase));
        return holder.With(spin);
    }
}
