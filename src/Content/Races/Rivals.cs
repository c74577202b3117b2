/*
 * Builds the characters that run beside the player and registers them by path. Rival and Runner
 * follow the same steps: Body makes the root with its mover, Rig adds the containers, a model goes
 * into the player container, and Wire joins the control to Character, skills and movement states.
 * The order matters, because Wire needs the mover from Body, and Prepare copies references that
 * must already be set on the Character. Register stores functions, so the prefabs and role models
 * have to be available when a character is built.
 */
using LaneRunner.Content.Effects;
using LaneRunner.Content.Models.Kit;
using LaneRunner.Content.Models.Roles;
using LaneRunner.Content.Scenes;
using LaneRunner.Engine.Physics;
using LaneRunner.Game.Gameplay;
using LaneRunner.Game.Gameplay.Combat;
using LaneRunner.Game.Gameplay.Enemies;
using LaneRunner.Game.Gameplay.Presentation;
using LaneRunner.Game.Gameplay.Run;

namespace LaneRunner.Content.Races;

/// <summary>
/// Those who run the lanes beside the player: the race's rivals, one for each role the player is not playing,
/// and the lane runners that carry goods down the endless road.
/// </summary>
public static class Rivals
{
    /// <summary>
    /// Body puts the capsule's centre at half this height, so its foot rests at the root's origin
    /// and a change here keeps it on the ground.
    /// </summary>
    private const float Height = 2;
    private const float Radius = 0.5f;
    private const float ShiftSpeed = 20;
    /// <summary>
    /// Straight lines between four points, steep at first and then slower: halfway to the second
    /// point, at 0.075, the value is 0.575, and at 2.5 it is 1.2.
    /// </summary>
    private static readonly Curve ShiftCurve = Curve.Linear((0, 0.3f), (0.15f, 0.85f), (1, 1), (4, 1.4f));

    /// <summary>The roles, counted from 1, that can run as rivals.</summary>
    public static IEnumerable<int> Roles => Enumerable.Range(1, RoleTemplates.Count);

    /// <summary>The lane runners by id, each its own figure.</summary>
    private static readonly Func<SceneObject>[] Runners = [LaneRunners.Courier, LaneRunners.Baker];

    /// <summary>
    /// The role counts from 1 here and in the object's name, as Roles does, not from 0 as the model
    /// paths do.
    /// </summary>
    public static string RivalPath(int role) =>
        NpcLevelInfo.TemplateFolder + CharacterManager.RivalPrefix + role;

    /// <summary>
    /// The loop variables of foreach are new at each pass, so the stored functions can use them
    /// without a copy.
    /// </summary>
    public static void Register(ResourceCatalog resources)
    {
        foreach (int role in Roles)
            resources.Add(RivalPath(role), () => Rival(role));
        // Ids are places in Runners plus 1, so the courier is 1 and the baker 2. Add new figures
        // at the end, or the existing ids shift. The figure is made inside the stored function,
        // because Runner takes it over and two runners cannot share one.
        foreach (var (index, runner) in Runners.Index())
            resources.Add(PlebManager.TemplatePath + (index + 1), () => Runner(index + 1, runner()));
    }

    /// <summary>
    /// Builds a rival for a role counted from 1. Rig and RoleModel count from 0, hence role - 1:
    /// role 1 wears model 0.
    /// </summary>
    private static SceneObject Rival(int role)
    {
        SceneObject body = Body(CharacterManager.RivalPrefix + role);
        ShipsControl rig = Rig(body, role - 1);
        SceneObject model = RoleModel(rig.PlayerContainer, role - 1);
        var rival = new NPCControl
        {
            roadChecker = body.Add(new NPCRoadChecker()),
            npcModel = model,
            shipsContrl = rig,
            currentSpeed = 30f,
            activitySpeed = 30f,
            endSpurtLevel = RaceLevels.Race,
            speedUpParticle = RunEffects.Hidden(RunEffects.BoostTrail, body),
        };
        return Wire(body, rival);
    }

    /// <summary>
    /// Builds a lane runner around a finished figure, which it moves under its own holder. The
    /// figure must not be in use elsewhere.
    /// </summary>
    private static SceneObject Runner(int id, SceneObject figure)
    {
        SceneObject body = Body("Runner" + id);
        // A lane runner plays none of the roles, so the rig gets -1 instead of an index.
        ShipsControl rig = Rig(body, -1);
        var holder = Resources.Require<SceneObject>("Players/Prefab/PlayerPrefab").Clone(rig.PlayerContainer);
        // The figure keeps its local pose under the holder instead of its place in the world, so
        // it goes along with the holder wherever that stands.
        figure.SetParent(holder, keepWorldPose: false);
        // A gold sparkle 2.9 up, above the capsule's height of 2. It starts switched off, and the
        // control holds it as faceEffect.
        var face = new SceneObject("Face", body) { LocalPosition = Vector3.Up * 2.9f };
        face.Part("Sparkle", Shapes.Ball(0.25f, sides: 6).Paint(Palette.Gold));
        face.SetActive(false);
        var runner = new PlebControl
        {
            roadChecker = body.Add(new PlebRoadChecker()),
            npcModel = holder,
            shipsContrl = rig,
            currentSpeed = 18f,
            faceEffect = face,
            hitEffectPath = RaceTemplates.RobberyBurst,
            hitEffectVec = Vector3.Up * 1.5f,
            runAnimList = ["Run_Ani_Normal", "Run_Ani_1"],
            jumpAnimList = ["Jump_0", "Jump_1"],
            rollAnimList = ["Roll_0"],
            turnLeftAnimList = ["Turn_Left"],
            turnRightAnimList = ["Turn_Right"],
            hitPlayerAnimList = ["Hurt"],
        };
        body.Add(new PathRun());
        // Wire has to come before the lines below: it sets runner.character and runner.running,
        // which are read there.
        SceneObject made = Wire(body, runner);
        // A runner is not on the player's chain of pieces: it finds the piece under it by its own ray.
        runner.running.isSelfGround = true;
        runner.pathRun = body.Require<PathRun>();
        // Wire prepares just Running and SplineRun, so this third state is given its references
        // here.
        Prepare(runner.pathRun, runner.character);
        return made;
    }

    /// <summary>
    /// Makes the root that both kinds share. Wire later looks up the CapsuleMover added here.
    /// </summary>
    private static SceneObject Body(string name)
    {
        var body = new SceneObject(name) { Tag = Tags.Npc, Layer = Layers.Player };
        body.WithShadow(1.3f, 1.5f, opacity: 0.5f);
        body.Add(
            new CapsuleMover
            {
                Height = Height,
                Radius = Radius,
                Center = Vector3.Up * (Height / 2),
            }
        );
        return body;
    }

    /// <summary>
    /// Joins a control and its Character, which refer to each other, and returns the same body. It
    /// works for NPCControl and PlebControl alike, so the jump and gravity values set here hold for
    /// both.
    /// </summary>
    private static SceneObject Wire(SceneObject body, CharacterControl runner)
    {
        var skills = body.Add(
            new SkillControl { shieldPrefab = Resources.Require<SceneObject>(RunEffects.ShieldBubble) }
        );
        var character = body.Add(
            new Character { characterController = body.Require<CapsuleMover>(), skillCtrl = skills }
        );
        runner.character = character;
        runner.verticalSpeed = 12f;
        runner.gravity = 44f;
        body.Add(runner);
        // Must be set before the calls to Prepare below, which copy playerCtrl from the character
        // into each state.
        character.playerCtrl = runner;
        runner.running = Prepare(body.Add(new Running { shiftCurve = ShiftCurve }), character);
        runner.splineRun = Prepare(body.Add(new SplineRun()), character);
        return body;
    }

    /// <summary>
    /// Copies the character's references into a state and returns that state in its own type, so a
    /// call can stand inside an assignment. The copy is made once: a later change to the
    /// character's controller does not reach the state.
    /// </summary>
    private static T Prepare<T>(T state, Character character)
        where T : CharacterState
    {
        state.character = character;
        state.characterController = character.characterController;
        state.playerCtrl = character.playerCtrl;
        state.shiftSpeed = ShiftSpeed;
        return state;
    }

    /// <summary>
    /// Hangs three sibling containers under a Rig object and returns the ShipsControl, not the
    /// object. The role is an index from 0, or -1 for none.
    /// </summary>
    private static ShipsControl Rig(SceneObject body, int role)
    {
        var rig = new SceneObject("Rig", body);
        return rig.Add(
            new ShipsControl
            {
                PlayerContainer = new("PlayerContainer", rig),
                PetContainer = new("PetContainer", rig) { LocalPosition = Scenes.RunPlayer.PetPlace },
                DriverContainer = new("DriverContainer", rig),
                playerId = role,
            }
        );
    }

    /// <summary>A role's model in its holder, as the player's rig would dress it.</summary>
    private static SceneObject RoleModel(SceneObject container, int roleIndex)
    {
        SceneObject holder = Resources.Require<SceneObject>("Players/Prefab/PlayerPrefab").Clone(container);
        // The model is cloned into the cloned holder and its local pose reset, so that it sits at
        // the holder's origin. The holder is returned, as in Runner, where npcModel is also the
        // holder and not the figure.
        Resources.Require<SceneObject>(RoleTemplates.ModelPath(roleIndex)).Clone(holder).ResetLocalPose();
        return holder;
    }
}
