/*
 * Builds the scene objects that skills, mounts and the mecha send along the road, and registers a
 * builder for each under a string key. The movers share their base: Road gives an object its
 * layer, trigger box and body, and Clearing adds the parts that clear obstacles. Each builder then
 * hangs a named child model on the root, and where that model is animated, a looping clip finds it
 * by the same name. Volumes, behaviours and particles go on the root, so turning or scaling the
 * model leaves the contact box alone. The bolt goes without a volume and refers to its hit effect
 * by key.
 */
using LaneRunner.Content.Effects;
using LaneRunner.Content.Models.Companions;
using LaneRunner.Content.Models.Kit;
using LaneRunner.Content.Obstacles;
using LaneRunner.Engine.Physics;
using LaneRunner.Engine.Rendering.Effects;
using LaneRunner.Game.Gameplay;
using LaneRunner.Game.Gameplay.Combat;
using LaneRunner.Game.Gameplay.Presentation;
using LaneRunner.Game.Gameplay.Run;
using static LaneRunner.Content.Effects.Particles;
using static LaneRunner.Content.Models.Kit.Palette;
using static LaneRunner.Content.Models.Kit.Shapes;
using Lane = LaneRunner.Content.Roads.Kit.Lane;

namespace LaneRunner.Content.Combat;

/// <summary>
/// What the skills send down the road, the mecha's bullet, and the effects that the skills show on the runner.
/// Every mover clears by the trigger that it carries.
/// </summary>
public static class SkillTemplates
{
    /// <summary>
    /// The prefix of the keys below. Anything that asks for one of these resources needs the same
    /// string that Register used, so use the constants rather than retyping them.
    /// </summary>
    public const string Folder = "Skills/";
    public const string Whirlwind = Folder + "Whirlwind";
    public const string Wave = Folder + "Wave";
    public const string ThornBall = Folder + "ThornBall";
    public const string FireShot = Folder + "FireShot";
    public const string MechaBolt = Folder + "MechaBolt";
    public const string CoinWheel = Folder + "CoinWheel";
    public const string Bulldozer = Folder + "Bulldozer";
    public const string GrowMagic = Folder + "GrowMagic";
    public const string SpeedFlame = Folder + "SpeedFlame";
    public const string PetMagnet = Folder + "PetMagnet";
    public const string GoldFlash = Folder + "GoldFlash";
    public const string BiteBurst = Folder + "BiteBurst";
    public const string MechaHit = Folder + "MechaHit";
    public const string FlyFix = Folder + "FlyFix";

    /// <summary>How wide a clearing sweeps: the three lanes and their shoulders.</summary>
    private const float SweepWidth = Lane.Width * 3.4f;

    /// <summary>
    /// Hands over the builder methods themselves, not finished objects. BuildMechaBolt looks up
    /// MechaHit when it runs, so both must stay registered together.
    /// </summary>
    internal static void Register(ResourceCatalog resources)
    {
        resources.Add(Whirlwind, BuildWhirlwind);
        resources.Add(Wave, BuildWave);
        resources.Add(ThornBall, BuildThornBall);
        resources.Add(FireShot, BuildFireShot);
        resources.Add(MechaBolt, BuildMechaBolt);
        resources.Add(CoinWheel, BuildCoinWheel);
        resources.Add(Bulldozer, BuildBulldozer);
        resources.Add(GrowMagic, SkillEffects.GrowMagic);
        resources.Add(SpeedFlame, SkillEffects.SpeedFlame);
        resources.Add(PetMagnet, SkillEffects.PetMagnet);
        resources.Add(GoldFlash, SkillEffects.GoldFlash);
        resources.Add(BiteBurst, SkillEffects.BiteBurst);
        resources.Add(MechaHit, BuildMechaHit);
        resources.Add(FlyFix, BuildFlyFix);
    }

    /// <summary>
    /// The probe that each flight sends ahead of the runner: a moved volume that looks for what lies in the way.
    /// </summary>
    private static SceneObject BuildFlyFix()
    {
        // The object's name follows the class name, so renaming FlyFixHelper renames the object
        // too. It does not go through Road, so it has a sphere in place of a box and is not put on
        // the bullet layer.
        var probe = new SceneObject(nameof(FlyFixHelper));
        probe.Add(new SphereVolume { Radius = 1.5f, IsTrigger = true });
        probe.Add(new Body());
        probe.Add(new FlyFixHelper());
        return probe;
    }

    /// <summary>The clearing of the role skill and of the clean-obstacle kind: a spinning funnel of wind.</summary>
    private static SceneObject BuildWhirlwind()
    {
        SceneObject wind = Clearing("Whirlwind", new Vector3(SweepWidth, 4f, 2.4f));
        // Turning the cone over points it downward, and the lift by its own height of 4.2 stands
        // it back on the road. The two rings sit just outside its wall: at 2.9 up the cone is
        // about 1.3 wide in radius against the ring's 1.5, and at 1.6 up about 0.7 against 0.9.
        Shape funnel =
            Cone(1.9f, 4.2f, sides: 14)
                .Turned(x: 180)
                .At(0, 4.2f, 0)
                .Paint(Sky.WithAlpha(0.2f), Snow.WithAlpha(0.65f))
            + Torus(1.5f, 0.16f, sides: 14).At(0, 2.9f, 0).Paint(Snow.WithAlpha(0.8f))
            + Torus(0.9f, 0.13f, sides: 12).At(0, 1.6f, 0).Paint(Ice.WithAlpha(0.8f));
        funnel.Glowing().ToObject("Funnel", wind, ModelMaterials.Glass);
        return wind.Emitting(
                Stream(Dot, rate: 40, size: 0.35f, speed: 5, seconds: 0.7f, Leaf, Lime, Snow)
                    .From(EmitterShape.Ring, 2f)
                    .Tumbling(),
                at: Vector3.Up * 1.5f,
                pitch: -90
            )
            .With(ObstacleClips.Loop(0.5f).Turn("Funnel", phase => Vector3.Up * (360 * phase)));
    }

    /// <summary>The spout-water wave: a curl of water as wide as the road, with spray.</summary>
    private static SceneObject BuildWave()
    {
        SceneObject wave = Clearing("Wave", new Vector3(SweepWidth, 3f, 2f));
        // Keep leaves only what lies above y = 0, so the ellipsoid becomes a half shell standing
        // on the road. The cylinder, laid along x, forms the crest near its top.
        Shape curl =
            Ellipsoid(SweepWidth, 3.2f, 2.2f).Keep(p => p.Y).Paint(Blue.WithAlpha(0.7f), Ice.WithAlpha(0.9f))
            + Cylinder(0.45f, SweepWidth, sides: 10)
                .Turned(z: 90)
                .At(0, 1.45f, 0.5f)
                .Paint(Snow.WithAlpha(0.9f));
        curl.Glowing().ToObject("Curl", wave, ModelMaterials.Glass);
        // The scale keys are phases of the loop, so the swell to 1.08 peaks 0.3 seconds in. The
        // first and last are both 1, which lets the loop repeat without a jump.
        return wave.Emitting(
                Stream(Dot, rate: 70, size: 0.3f, speed: 6, seconds: 0.6f, Snow, Ice, Sky)
                    .From(EmitterShape.Box, 1f)
                    .Tumbling(gravity: 10),
                at: new Vector3(0, 1.5f, 0.4f),
                pitch: -60
            )
            .With(ObstacleClips.Loop(0.6f).Scale("Curl", (0f, 1f), (0.5f, 1.08f), (1f, 1f)));
    }

    /// <summary>What the attacking mount throws: a spinning burr, pooled by its name.</summary>
    private static SceneObject BuildThornBall()
    {
        SceneObject burr = Clearing("ThornBall", new Vector3(1.8f, 1.8f, 1.8f), recycle: true);
        Shape spikes = Shape.Empty;
        for (int i = 0; i < 8; i++)
        {
            // A unit direction. Steps of 45 degrees about x bring the spikes once round in eight:
            // the first points straight up and the fifth, at 180, straight down.
            Vector3 tip = Quaternion.Euler(i * 45, i * 70, 0) * Vector3.Up;
            // The spike starts 0.45 from the centre, inside the ball's radius of 0.55, so no gap
            // shows at its foot. With its length of 0.5 it reaches about 0.95.
            spikes += Cone(0.2f, 0.5f, sides: 5).Pointing(tip).At(tip * 0.45f);
        }
        (Ball(0.55f).Paint(Bark, Timber) + spikes.Paint(Lime, Leaf))
            .ToObject("Burr", burr, null)
            .LocalPosition = Vector3.Up * 0.8f;
        return burr.With(ObstacleClips.Loop(0.4f).Turn("Burr", phase => Vector3.Right * (360 * phase)));
    }

    /// <summary>
    /// Built like a clearing, with the same box and CleanObstacleTrigger, but SkillShipFire takes
    /// the place of SkillCleanObs, which is why it calls Road directly.
    /// </summary>
    private static SceneObject BuildFireShot()
    {
        var shot = new SceneObject("FireShot");
        Road(shot, new Vector3(1.6f, 1.6f, 1.6f));
        shot.Add<CleanObstacleTrigger>();
        shot.Add<SkillShipFire>();
        (Ball(0.5f).Paint(Orange, Lemon) + Ball(0.3f).Paint(Lemon, Snow).At(0, 0, -0.2f))
            .Glowing()
            .ToObject("Flame", shot, null)
            .LocalPosition = Vector3.Up * 0.9f;
        // The negative speed sends the glow backward, so it trails behind the shot.
        return shot.Emitting(
            Stream(Glow, rate: 60, size: 0.6f, speed: -6, seconds: 0.3f, Orange, Red, Lemon).Streaking(0.05f),
            at: Vector3.Up * 0.9f
        );
    }

    /// <summary>A cyan bolt; it hits by its flight, not by a volume.</summary>
    private static SceneObject BuildMechaBolt()
    {
        var bolt = new SceneObject("MechaBolt") { Layer = Layers.Bullet };
        // The capsule lies along z and narrows from 0.26 behind to 0.18 in front. The child is
        // kept in a variable because the bullet component below needs a reference to it.
        SceneObject body = Capsule(new(0, 0, -0.7f), new(0, 0, 0.7f), 0.26f, 0.18f)
            .Paint(Color.Hex(0x6FF2FF), Snow)
            .Glowing()
            .ToObject("Body", bolt, null);
        bolt.Emitting(
            Stream(Glow, rate: 70, size: 0.7f, speed: -3, seconds: 0.2f, Sky, Snow, Teal).Streaking(0.05f)
        );
        bolt.Add(
            new JiJiaBullet
            {
                initObjTrans = body,
                hitEffectPrefab = Resources.Require<SceneObject>(MechaHit),
            }
        );
        return bolt;
    }

    /// <summary>
    /// Both bursts start together and the longer lasts 0.35 seconds, so the 0.6 given to
    /// DestroySelfItem leaves time for them to finish. Raise it if a burst is made longer than
    /// that.
    /// </summary>
    private static SceneObject BuildMechaHit()
    {
        SceneObject hit = new SceneObject("MechaHit")
            .Emitting(Burst(Ring, count: 1, size: 2.2f, speed: 0, seconds: 0.25f, Sky).Swelling())
            .Emitting(
                Burst(Sparkle, count: 8, size: 0.4f, speed: 6, seconds: 0.35f, Snow, Sky).Tumbling(drag: 3)
            );
        hit.Add(new DestroySelfItem { timeTotal = 0.6f });
        return hit;
    }

    /// <summary>The skill mover that lays coins: a big golden coin rolling down the road.</summary>
    private static SceneObject BuildCoinWheel()
    {
        // Has the box and body of a road mover but no CleanObstacleTrigger; SkillCoin is its only
        // behaviour.
        var wheel = new SceneObject("CoinWheel");
        Road(wheel, new Vector3(2f, 2f, 1f));
        Cylinder(1f, 0.3f, sides: 16)
            .Turned(z: 90)
            .Paint(Gold, Lemon)
            .ToObject("Coin", wheel, null)
            .LocalPosition = Vector3.Up * 1.1f;
        wheel.Add(new SkillCoin { moveSpeed = 40f, startDistance = 6f });
        // The clip's length alone sets the spin, one turn in half a second, so a change to
        // moveSpeed does not change how fast the coin appears to roll.
        return wheel.With(ObstacleClips.Loop(0.5f).Turn("Coin", phase => Vector3.Right * (360 * phase)));
    }

    /// <summary>The plain skill mover: a green roller that flattens what it meets.</summary>
    private static SceneObject BuildBulldozer()
    {
        var roller = new SceneObject("Bulldozer");
        Road(roller, new Vector3(SweepWidth, 2f, 1.6f));
        // The radius equals the height it is lifted to, 0.9, so the drum just touches the road.
        // Change the two together.
        Cylinder(0.9f, SweepWidth * 0.9f, sides: 14)
            .Turned(z: 90)
            .Paint(Grass, Lime)
            .Striped(Vector3.Right, 0.6f, Snow)
            .ToObject("Drum", roller, null)
            .LocalPosition = Vector3.Up * 0.9f;
        roller.Add(new SkillMove { moveSpeed = 40f, startDistance = 4f });
        return roller.With(ObstacleClips.Loop(0.6f).Turn("Drum", phase => Vector3.Right * (360 * phase)));
    }

    /// <summary>A road mover that carries a clearing trigger.</summary>
    private static SceneObject Clearing(string name, Vector3 size, bool recycle = false)
    {
        // Callers add their own model and effects to the returned root. Only the thorn ball passes
        // recycle as true.
        var mover = new SceneObject(name);
        Road(mover, size);
        mover.Add<CleanObstacleTrigger>();
        mover.Add(new SkillCleanObs { recycle = recycle });
        return mover;
    }

    /// <summary>A volume that looks for contacts as it moves.</summary>
    private static void Road(SceneObject mover, Vector3 size)
    {
        // The centre is raised by half the height, so the box stands on the mover's origin: a
        // height of 4 gives a centre at 2 and a span from 0 to 4. Movers are therefore placed by
        // their foot, not their middle.
        mover.Layer = Layers.Bullet;
        mover.Add(
            new BoxVolume
            {
                IsTrigger = true,
                Size = size,
                Center = Vector3.Up * (size.Y / 2),
            }
        );
        mover.Add(new Body());
    }
}
