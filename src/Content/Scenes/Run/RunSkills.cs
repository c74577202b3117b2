using LaneRunner.Content.Combat;
using LaneRunner.Content.Effects;
using LaneRunner.Content.Models.Companions;
using LaneRunner.Content.Models.Kit;
using LaneRunner.Content.Obstacles;
using LaneRunner.Engine.Physics;
using LaneRunner.Engine.Rendering;
using LaneRunner.Game.Gameplay;
using LaneRunner.Game.Gameplay.Combat;
using LaneRunner.Game.Gameplay.Level;
using LaneRunner.Game.Gameplay.Run;
using static LaneRunner.Content.Models.Kit.Palette;
using static LaneRunner.Content.Models.Kit.Shapes;
using Lane = LaneRunner.Content.Roads.Kit.Lane;

namespace LaneRunner.Content.Scenes;

/// <summary>The player's skill runner with its effects and movers, and the mecha that it merges with.</summary>
public static class RunSkills
{
    /// <summary>Swells past the new size and settles, in about a second.</summary>
    private static readonly Curve GrowCurve = Curve.Smooth((0, 0), (0.45f, 1.15f), (0.75f, 0.95f), (1.1f, 1));

    private const string JawsAuraName = "ShipJawsAura";
    private const float MouthAhead = 2.5f;
    private const float SensorAhead = 7f;
    private const float BiteSeconds = 0.4f;

    private static SceneObject Template(string path) => Resources.Require<SceneObject>(path);

    internal static SkillControl Build(SceneObject body) =>
        body.Add(
            new SkillControl
            {
                growAnim = GrowCurve,
                growUpCameraHeightMulti = 1.5f,
                growUpCameraDistanceMulti = 1.7f,
                shieldPrefab = Template(RunEffects.ShieldBubble),
                flyFixPrefab = Template(SkillTemplates.FlyFix),
                magicEffectPrefab = Template(SkillTemplates.GrowMagic),
                magnetEffectPrefab = Template(SkillTemplates.PetMagnet),
                speedUpEffectPrefab = Template(SkillTemplates.SpeedFlame),
                deathGoOnEffectPrefab = Template(RunEffects.Revival),
                obsToGoldEffectPrefab = Template(SkillTemplates.GoldFlash),
                cleanObsPrefab = Template(SkillTemplates.Whirlwind),
                cleanObsPoint = new Vector3(0, 0, 3),
                waterPrefab = Template(SkillTemplates.Wave),
                driverAttackPrefab = Template(SkillTemplates.ThornBall),
                driverAttackPoint = new Vector3(0, 0, 2),
                driverAttackSoundName = "popShot",
                shipFirePrefab = Template(SkillTemplates.FireShot),
                shipFirePoint = new Vector3(0, 0.5f, 2),
                shipFireSoundName = "popShot",
                shipEatBoomEffect = SkillTemplates.BiteBurst,
                shipActiveObj = ShipJaws(body),
                shipEatEffectName = JawsAuraName,
                shipEatSoundName = "slashHit",
                jiJiaBulletPrefab = Template(SkillTemplates.MechaBolt),
                jiJiaSound = "pushMecha",
                jiJiaSoundDelay = 0.2f,
                shootSound = "popShot",
                JiJiaHeTiAnim = MechaMerge(body, out JiQiangRotHelper left, out JiQiangRotHelper right),
                jiqiangLeftHelper = left,
                jiqiangRightHelper = right,
            }
        );

    /// <summary>
    /// What the mount bites with while the ship eats: a mouth just ahead that eats the harmful obstacles it
    /// touches, a sensor over each lane further on that tells the mount where to strike, and the aura of the bite.
    /// It has a body of its own, so that what it touches is no contact of the runner's.
    /// </summary>
    private static SceneObject ShipJaws(SceneObject body)
    {
        var jaws = new SceneObject("ShipJaws", body) { Layer = Layers.Bullet };
        jaws.Add(new Body());
        Sensor(jaws, "Mouth", new Vector3(0, 1, MouthAhead), new Vector3(Lane.Width * 1.2f, 2.5f, 2f))
            .Add(new CleanObstacleShipEatTrigger { effectVec = Vector3.Up * 0.8f });
        for (int lane = -1; lane <= 1; lane++)
        {
            // Lanes are counted from the left, from 1: the mount's strikes are left, centre and right.
            Sensor(
                    jaws,
                    $"Lane{lane + 2}",
                    new Vector3(lane * Lane.Width, 1, SensorAhead),
                    new Vector3(Lane.Width, 2.5f, 6f)
                )
                .Add(new CleanObstacleShipEatItemTrigger { roadDir = lane + 2 });
        }

        SceneObject aura = JawsAura().Clone(jaws);
        aura.LocalPosition = new Vector3(0, 0.6f, MouthAhead);
        aura.SetActive(false);
        jaws.SetActive(false);
        return jaws;
    }

    private static SceneObject Sensor(SceneObject jaws, string name, Vector3 at, Vector3 size)
    {
        var sensor = new SceneObject(name, jaws) { LocalPosition = at, Layer = Layers.Bullet };
        sensor.Add(new BoxVolume { IsTrigger = true, Size = size });
        return sensor;
    }

    /// <summary>A ring of violet fangs that snaps shut over and over, with a bite's sound each time.</summary>
    private static SceneObject JawsAura()
    {
        var aura = new SceneObject(JawsAuraName);
        Shape fang = Cone(0.12f, 0.45f, sides: 6)
            .Paint(Snow, Violet.Lighter(0.3f))
            .Turned(x: 90)
            .At(0, 0, 0.7f);
        Shape ring = Torus(0.85f, 0.06f, sides: 18).Paint(Violet.WithAlpha(0.8f)).Glowing();
        SceneObject snap = (fang.Ring(8) + ring)
            .Turned(x: 90)
            .ToObject("Snap", aura, ModelMaterials.Glass)
            .With(ObstacleClips.Loop(BiteSeconds).Scale("", (0f, 1.3f), (0.7f, 0.6f), (1f, 1.3f)));
        aura.Add(new SpawnEffectLoopMovie { duration = BiteSeconds, target = snap });
        return aura;
    }

    /// <summary>The mecha round the runner, hidden until the role skill; its guns tilt on their pivots.</summary>
    private static SceneObject MechaMerge(
        SceneObject body,
        out JiQiangRotHelper left,
        out JiQiangRotHelper right
    )
    {
        var merge = new SceneObject("JiJiaHeTiAnim", body);
        SceneObject mecha = Template(CompanionModels.MechaPath).Clone(merge);
        mecha.LocalPosition = Vector3.Back * 0.2f;
        left = mecha
            .Child("Body/GunL")
            .Add(new JiQiangRotHelper { rotAxis = new Vector3(-1.05f, 1.1f, 0.1f) });
        right = mecha
            .Child("Body/GunR")
            .Add(new JiQiangRotHelper { rotAxis = new Vector3(1.05f, 1.1f, 0.1f) });
        new SceneObject("AimCamera", merge)
        {
            LocalPosition = new Vector3(0, 5, -8),
            LocalRotation = Quaternion.Euler(12, 0, 0),
        }.Add(new Camera { IsEnabled = false });
        merge.SetActive(false);
        return merge;
    }
}
