using LaneRunner.Content.Models.Figures;
using LaneRunner.Content.Models.Kit;
using LaneRunner.Engine.Animation;
using LaneRunner.Engine.Rendering.Effects;
using LaneRunner.Game.Meta.Equipment;
using static LaneRunner.Content.Effects.Particles;

namespace LaneRunner.Content.Models.Companions.Aircraft;

/// <summary>
/// Puts an aircraft together. In a run it is worn on the role's fly bone on its back, so it is modelled around
/// that bone: +y runs up the spine and +z out of the chest. Its "Craft" carries the control, and each set beneath
/// it an animator and a "Mesh" of the shapes, which the wearer scales to its size. An aircraft that would hide its
/// upright wearer in the menus has a menu set of its own, which stands at the wearer's feet: +y up, +z forward.
/// </summary>
public static class Craft
{
    public const string CraftName = "Craft";
    public const string RunSetName = "Run";
    public const string MenuSetName = "Menu";
    public const string MeshName = "Mesh";
    public const string RandomFly = "FlyRandomAni_Id";
    public const string ShowTrigger = "IsShowUIAnim";
    public const string StartTrigger = "FlyStartTrigger";
    public const string RoleType = "RoleType";

    /// <param name="parts">Adds the moving parts to the mesh.</param>
    /// <param name="fly">Flies: a loop of about a second.</param>
    /// <param name="stunt">The random flying stunt, played once.</param>
    /// <param name="show">Shows itself off in the menus, played once.</param>
    /// <param name="menu">The shapes and moving parts of a menu set, if the run's would hide the wearer there.</param>
    public static SceneObject Build(
        string name,
        Shape frame,
        Action<SceneObject> parts,
        Clip fly,
        Clip stunt,
        Clip show,
        (Shape Frame, Action<SceneObject> Parts)? menu = null
    )
    {
        var model = new SceneObject(name);
        var craft = new SceneObject(CraftName, model);
        AnimatorGraph graph = Graph(name, fly, stunt, show);
        (Animator runAnimator, SceneObject runMesh) = Set(RunSetName, craft, frame, parts, graph);
        SceneObject trail = Trail(runAnimator.Owner);
        (Animator menuAnimator, SceneObject menuMesh) = menu is { } own
            ? Set(MenuSetName, craft, own.Frame, own.Parts, graph)
            : (runAnimator, runMesh);
        craft.Add(
            new FlyEquipmentModelControl
            {
                m_UIAnimator = menuAnimator,
                m_GameAnimator = runAnimator,
                // The wearer's own holder stands at its feet.
                m_UIEquipNodeName = menu is null ? Biped.FlyBoneName : "",
                m_GameEquipNodeName = Biped.FlyBoneName,
                m_UIModelMesh = menuMesh,
                m_GameModelMesh = runMesh,
                objGameEffect = [trail],
            }
        );
        return model;
    }

    private static (Animator Animator, SceneObject Mesh) Set(
        string name,
        SceneObject craft,
        Shape frame,
        Action<SceneObject> parts,
        AnimatorGraph graph
    )
    {
        var set = new SceneObject(name, craft);
        SceneObject mesh = frame.ToObject(MeshName, set);
        parts(mesh);
        return (set.Add(new Animator { Graph = graph }), mesh);
    }

    /// <summary>The stream of cloud puffs that the aircraft leaves behind it in a run; hidden in the menus.</summary>
    private static SceneObject Trail(SceneObject craft)
    {
        SceneObject trail = new SceneObject("FlyTrail", craft)
        {
            LocalPosition = new Vector3(0, -0.2f, -0.3f),
        }.Emitting(
            Stream(Glow, rate: 16, size: 0.35f, speed: 0.6f, seconds: 0.9f, Palette.Snow, Palette.Sky)
                .From(EmitterShape.Sphere, 0.15f)
        );
        trail.SetActive(false);
        return trail;
    }

    private static AnimatorGraph Graph(string name, Clip fly, Clip stunt, Clip show)
    {
        var graph = new AnimatorGraph(name).Parameter(RoleType);
        AnimatorState flying = graph.State("Fly", fly);
        AnimatorState stunting = graph.State("Stunt", stunt).Then(flying, 0.2f);
        flying.To(stunting).When(RandomFly);
        graph.AnyTo(graph.State("Show", show).Then(flying, 0.2f)).On(ShowTrigger);
        graph.AnyTo(flying).On(StartTrigger).Blend(0.2f);
        return graph;
    }
}
