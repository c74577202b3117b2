using LaneRunner.Content.Models.Figures;
using LaneRunner.Content.Models.Kit;
using LaneRunner.Engine.Animation;
using LaneRunner.Engine.Rendering.Effects;
using LaneRunner.Game.Meta.Equipment;
using static LaneRunner.Content.Effects.Particles;

namespace LaneRunner.Content.Models.Companions.Aircraft;

/// <summary>
/// Puts an aircraft together. It is worn on the role's fly bone on its back, so it is modelled around that bone:
/// +y runs up the spine and +z out of the chest. Its "Craft" carries the animator and "Mesh" the shapes, which
/// the wearer scales to its size.
/// </summary>
public static class Craft
{
    public const string CraftName = "Craft";
    public const string MeshName = "Mesh";
    public const string RandomFly = "FlyRandomAni_Id";
    public const string ShowTrigger = "IsShowUIAnim";
    public const string StartTrigger = "FlyStartTrigger";
    public const string RoleType = "RoleType";

    /// <param name="parts">Adds the moving parts to the mesh.</param>
    /// <param name="fly">Flies: a loop of about a second.</param>
    /// <param name="stunt">The random flying stunt, played once.</param>
    /// <param name="show">Shows itself off in the menus, played once.</param>
    public static SceneObject Build(
        string name,
        Shape frame,
        Action<SceneObject> parts,
        Clip fly,
        Clip stunt,
        Clip show
    )
    {
        var model = new SceneObject(name);
        var craft = new SceneObject(CraftName, model);
        SceneObject mesh = frame.ToObject(MeshName, craft);
        parts(mesh);
        var animator = craft.Add(new Animator { Graph = Graph(name, fly, stunt, show) });
        SceneObject trail = Trail(craft);
        craft.Add(
            new FlyEquipmentModelControl
            {
                m_UIAnimator = animator,
                m_GameAnimator = animator,
                m_UIEquipNodeName = Biped.FlyBoneName,
                m_GameEquipNodeName = Biped.FlyBoneName,
                m_UIModelMesh = mesh,
                m_GameModelMesh = mesh,
                objGameEffect = [trail],
            }
        );
        return model;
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
