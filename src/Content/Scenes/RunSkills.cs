/*
 * Puts a SkillControl on the runner's body and fills it with effect templates, offsets, sound
 * names and a mecha model. The effects are handed over as templates, whereas the mecha is cloned
 * at once, hung from the body and left hidden. Every template is looked up by path during the
 * build, so the resources must be registered before it runs.
 */
using LaneRunner.Content.Combat;
using LaneRunner.Content.Effects;
using LaneRunner.Content.Models.Companions;
using LaneRunner.Engine.Rendering;
using LaneRunner.Game.Gameplay.Combat;
using LaneRunner.Game.Gameplay.Run;

namespace LaneRunner.Content.Scenes;

/// <summary>The player's skill runner with its effects and movers, and the mecha that it merges with.</summary>
public static class RunSkills
{
    /// <summary>Swells past the new size and settles, in about a second.</summary>
    private static readonly Curve GrowCurve = Curve.Smooth((0, 0), (0.45f, 1.15f), (0.75f, 0.95f), (1.1f, 1));

    /// <summary>
    /// Requires the resource rather than merely finding it, so a path without a template shows up
    /// while the run is built, not when the skill is first used.
    /// </summary>
    private static SceneObject Template(string path) => Resources.Require<SceneObject>(path);

    /// <summary>
    /// The order of the initialisers matters at the end: MechaMerge fills left and right through
    /// its out parameters, so JiJiaHeTiAnim has to be set before the two helpers that read them.
    /// </summary>
    internal static SkillControl Build(SceneObject body) =>
        body.Add(
            new SkillControl
            {
                growAnim = GrowCurve,
                growUpCameraHeightMulti = 1.5f,
                growUpCameraDistanceMulti = 1.7f,
                shieldPrefab = Template(RunEffects.ShieldBubble),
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
                jiJiaBulletPrefab = Template(SkillTemplates.MechaBolt),
                jiJiaSound = "pushMecha",
                jiJiaSoundDelay = 0.2f,
                shootSound = "popShot",
                JiJiaHeTiAnim = MechaMerge(body, out JiQiangRotHelper left, out JiQiangRotHelper right),
                jiqiangLeftHelper = left,
                jiqiangRightHelper = right,
            }
        );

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
        // The guns are found by their path inside the mecha's model, so renaming a part there
        // breaks this lookup. The two axes mirror each other in x, -1.05 against 1.05, and a
        // change to one gun needs its opposite in the other.
        left = mecha
            .Child("Body/GunL")
            .Add(new JiQiangRotHelper { rotAxis = new Vector3(-1.05f, 1.1f, 0.1f) });
        right = mecha
            .Child("Body/GunR")
            .Add(new JiQiangRotHelper { rotAxis = new Vector3(1.05f, 1.1f, 0.1f) });
        // Sits five above and eight behind the merge object, tilted 12 degrees, with its camera
        // disabled so that it does not draw until something enables it.
        new SceneObject("AimCamera", merge)
        {
            LocalPosition = new Vector3(0, 5, -8),
            LocalRotation = Quaternion.Euler(12, 0, 0),
        }.Add(new Camera { IsEnabled = false });
        // Hides the mecha, its guns and the aim camera together, since all hang from this one
        // object.
        merge.SetActive(false);
        return merge;
    }
}
